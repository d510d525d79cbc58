/*
 * Follows changes of scene behind the curtain by noting, frame by frame, which scene is loaded and
 * which windows are open. Watch steps the world and collects the states that Seen writes as text,
 * and the tests compare those lists or their last entry. They cover the order of steps, a second
 * change asked for during a first, and the back key.
 */
using QVL;
using QVL.Scene;
using QVL.Window;

namespace Glimmerkeep.Tests.UI;

public class SceneChangeTests
{
    /// <summary>
    /// Must outlast a whole change, because tests take the last state seen within it as the final
    /// one.
    /// </summary>
    private const int FramesOfAChange = 165;

    [Theory]
    [InlineData(1f)]
    [InlineData(0f)]
    public void AChangeTakesItsStepsInOrderEvenWhileGameTimeStandsStill(float timeScale) =>
        PlainWindows.Run(world =>
        {
            Clock.Scale = timeScale;
            WindowEnum.TitleWindow.Open();
            Utilities.LoadToyset(SceneEnum.Thornarch, 0.5f);
            List<string> callbacks = [];
            LoadingWindow.WaitForWindowLoaded(() => callbacks.Add(Seen()));
            // The inner callback is registered while the close callbacks are being called, and
            // must still be heard once the curtain has gone.
            LoadingWindow.WaitForWindowClose(() => LoadingWindow.WaitForWindowClose(() => callbacks.Add(Seen())));

            // The title's outro may end at any point behind the curtain; the callbacks show that it has by then.
            Assert.Equal(
                [
                    ": TransitionWindow",
                    "Navigation: TransitionWindow",
                    "Thornarch: TransitionWindow",
                    "Thornarch: HudWindow TransitionWindow",
                    "Thornarch: HudWindow",
                ],
                Watch(world, FramesOfAChange).Select(seen => seen.Replace("TitleWindow ", "")).Distinct()
            );
            Assert.Equal(["Thornarch: HudWindow TransitionWindow", "Thornarch: HudWindow"], callbacks);
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASecondChangeInAnyFrameGivesOneCurtainAndEndsWhereItAsked(bool isRepeat) =>
        PlainWindows.Run(world =>
        {
            // The second request comes 0, 1, 2 and up to 164 frames after the first. The passes
            // share one world, so each starts where the last one ended.
            for (var frame = 0; frame < FramesOfAChange; frame++)
            {
                Utilities.LoadToyset(SceneEnum.Thornarch, 0.5f);
                world.Step(frame);
                if (isRepeat)
                    Utilities.LoadLastToyset();
                else
                    Utilities.LoadToysetSelector();

                // Leaves time for two full changes, one after the other.
                var seen = Watch(world, 2 * FramesOfAChange);
                Assert.DoesNotContain(seen, state => state.Contains("TransitionWindow TransitionWindow"));
                // These are whole states without a curtain, so a scene may be paired with the
                // other's window only while TransitionWindow covers it.
                Assert.DoesNotContain(
                    seen,
                    state => state is "ToySetSelector: HudWindow" or "Thornarch: ToySetSelectorWindow"
                );
                Assert.Equal(isRepeat ? "Thornarch: HudWindow" : "ToySetSelector: ToySetSelectorWindow", seen[^1]);
            }
        });

    [Fact]
    public void TheBackKeyDoesNotReachAnExceptedWindowBehindTheCurtain() =>
        PlainWindows.Run(world =>
        {
            // The diary is opened as the argument is built, then passed as the window that the
            // change leaves open.
            Utilities.LoadSceneWithUI(SceneEnum.none, WindowEnum.HudWindow, 0, [WindowEnum.Popup_Diary.Open()]);
            world.Input.PressBack();
            Assert.Equal(": HudWindow Popup_Diary", Watch(world, FramesOfAChange)[^1]);
        });

    private static string Seen() => $"{Scene.Name}: {string.Join(' ', PlainWindows.Open())}";

    /// <summary>Each different pairing of scene and open windows that the next frames show.</summary>
    private static List<string> Watch(TestWorld world, int frames)
    {
        // The state before the first step counts too, so the list has a last entry even for 0
        // frames.
        List<string> seen = [Seen()];
        for (var i = 0; i < frames; i++)
        {
            world.Step();
            // Compares with the last entry only, so a state that comes back later is listed again.
            if (Seen() != seen[^1])
                seen.Add(Seen());
        }
        return seen;
    }
}
