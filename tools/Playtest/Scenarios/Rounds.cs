/*
 * Walks from the title into the playroom, then in and out of the toysets in turn, ending in the
 * playroom. Each trip waits for the new scene and for the curtain to go before the next tap. The
 * two pixels pressed at the start are handed out through FirstPresses, which is set only once the
 * launch has ended.
 */
using Playtest.Scenarios.Activities;

namespace Playtest.Scenarios;

/// <summary>Changes scene many times over, so that what one scene leaves behind would pile up.</summary>
public sealed class Rounds : Scenario
{
    public const int SceneChanges = 200;

    private static readonly ToysetType[] Toysets =
    [
        ToysetType.Glimmerkeep,
        ToysetType.Thornarch,
        ToysetType.Fernhollow,
    ];

    public override string Summary =>
        $"Goes from the playroom into a toyset and back until the scene has changed {SceneChanges} times.";

    /// <summary>Where the first round pressed Play on the title and then the first box, in pixels from the bottom left.</summary>
    public (Vector2 Play, Vector2 Box) FirstPresses { get; private set; }

    protected override void Play()
    {
        PrepareSaves(Veteran.WriteSaves);
        FirstPresses = Launch(player =>
        {
            player.Step("Title");
            player.WaitToPress("TitleWindow/Play");
            player.Wait(1);
            // Taken before the tap, while the button is still there to be located.
            var play = player.PixelToPress("TitleWindow/Play");

            player.Step("Playroom");
            player.Tap(play);
            AwaitCurtain(player, SceneEnum.ToySetSelector.Name);
            var box = player.PixelToPress($"ToySetSelectorWindow/{Toysets[0]}");

            player.Step($"{Toysets[0]}");
            player.Tap(box);
            AwaitCurtain(player, $"{Toysets[0]}");

            player.Step("Rounds");
            // Entering the first toyset is one change, rounds 1 to 99 make two each, and the last
            // leaving makes one: 1 + 198 + 1 = 200. The way from the title to the playroom is not
            // counted.
            for (var round = 1; 2 * round < SceneChanges; round++)
            {
                Leave(player);
                var toyset = Toysets[round % Toysets.Length];
                player.Tap($"ToySetSelectorWindow/{toyset}");
                AwaitCurtain(player, $"{toyset}");
            }
            Leave(player);
            return (play, box);
        });
    }

    private static void Leave(Player player)
    {
        player.WaitToPress("HudWindow/Back");
        player.Tap("HudWindow/Back");
        AwaitCurtain(player, SceneEnum.ToySetSelector.Name);
    }

    /// <summary>
    /// A closed curtain alone proves nothing, as it is closed before the trip too, so the scene is
    /// awaited first.
    /// </summary>
    private static void AwaitCurtain(Player player, string scene)
    {
        player.WaitForScene(scene);
        player.WaitUntil(() => !WindowEnum.TransitionWindow.IsOpen);
    }
}
