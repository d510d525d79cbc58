/*
 * Checks that the level selector never shows a level in a wrong state, not even in its first
 * frame. The test saves known button states, opens the selector from a component's update, and has
 * Looks called within each of 60 steps to record how the first three levels appear. It runs with
 * and without the curtain open.
 */
using Glimmerkeep.Content;
using KGM.FlyingPhoenix;
using QVL.Window;
using static MinigameButtonState;

namespace Glimmerkeep.Tests.Windows;

public sealed class LevelSelectorTests
{
    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ALevelAlreadyWonOrOpenIsDrawnSoFromTheSelectorsFirstFrame(bool behindTheCurtain) =>
        TestGame.Run(
            world =>
            {
                world.Run(0.5f);
                // Level 1 is completed, level 2 new and level 3 locked, which must look like Done,
                // Open and Locked.
                var save = SaveGame.Get<FlightSave>();
                (save.m_Level, save.m_ButtonStates) = (2, [Completed, New, Locked, Locked, Locked, Locked]);
                save.m_ButtonDoAnimStates = [false, false, true, true, true, true];
                save.Save();
                if (behindTheCurtain)
                    WindowEnum.TransitionWindow.Open();

                // Opened during a frame, as a tap opens it.
                Scene.Spawn("Tap").Add<Opener>();
                List<string[]> drawn = [];
                for (var frame = 0; frame < 60; frame++)
                    world.World.Step(TestWorld.FrameTime, () => drawn.Add(Looks()));

                // Only the empty records before the selector appears are skipped; if it vanished
                // later, its empty record would fail.
                Assert.All(
                    drawn.SkipWhile(looks => looks.Length == 0),
                    looks => Assert.Equal(["Done", "Open", "Locked"], looks)
                );
                // Without this, a selector that never opened would pass, as nothing would be left
                // to compare above.
                Assert.NotEmpty(drawn[^1]);
            },
            () => GameCatalog.Build()
        );

    /// <summary>Those of the first three levels, if the selector is there.</summary>
    private static string[] Looks()
    {
        var selector = WindowEnum.Popup_MinigameLevelSelector.Get<LevelSelectorPopup>();
        if (selector == null)
            return [];
        // Single throws unless exactly one of the three looks is active, so overlapping or missing
        // looks fail too.
        return
        [
            .. Enumerable
                .Range(1, 3)
                .Select(level =>
                    new[] { "Locked", "Open", "Done" }.Single(look =>
                        selector.Node.Descendant($"Place{level}").Descendant(look).IsActive
                    )
                ),
        ];
    }

    /// <summary>
    /// Destroys its node in its first update, so the minigame is asked for just once.
    /// </summary>
    private sealed class Opener : Component
    {
        protected override void OnUpdate()
        {
            MinigameManager.Instance.InteractWithMinigame(global::Minigames.Flying);
            Node.Destroy();
        }
    }
}
