/*
 * Resizes the window of one running game through the sizes in order, beginning at a single pixel
 * and ending at 1280 by 720, and lets each stand for three seconds.
 */
namespace Playtest.Scenarios;

internal sealed class OddWindows : Scenario
{
    private static readonly (int Width, int Height)[] Sizes = [(1, 1), (400, 900), (2400, 500), (1280, 720)];

    public override string Summary =>
        "Starts the game and squeezes its window into odd shapes, which must log no error.";

    protected override void Play() =>
        Launch(player =>
        {
            foreach (var (width, height) in Sizes)
            {
                player.Step($"Resize to {width} by {height}");
                player.Resize(width, height);
                player.Wait(3);
            }
        });
}
