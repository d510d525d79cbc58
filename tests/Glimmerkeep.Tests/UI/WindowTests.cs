/*
 * Checks the rules of single windows: their order in the stack, the back key, the events of a
 * window's life, and the answers of a confirmation. The tests open windows through WindowEnum or
 * LoadPopup, let the one-second intros and outros of the plain templates run, and then look at the
 * manager or at what callbacks recorded. Several waits are chosen to land in the middle of a clip.
 */
using QVL.Window;
using static QVL.Window.WindowEnum;

namespace Glimmerkeep.Tests.UI;

public class WindowTests
{
    [Fact]
    public void WindowsStackByLayerThenAgeAndTheBackKeyClosesOnlyTheTopPopup() =>
        PlainWindows.Run(world =>
        {
            var (older, newer, menu) = (Popup_Diary.Open(), Popup_Diary.Open(), WindowEnum.HudWindow.Open());
            Assert.Equal([menu.Node, older.Node, newer.Node], menu.Node.Parent!.Children);
            // The diary template holds a Model at depth 40, and windows below make room for it:
            // the newer diary is at 0, the older at 40, and the menu at 40 + 40 = 80.
            Assert.Equal([80, 40, 0], menu.Node.Parent.Children.Select(node => node.LocalPosition.Z));

            world.Run(2);
            // Each row is what remains after one more press. The third press finds no popup and
            // must leave the menu open.
            foreach (var left in new BaseWindow[][] { [menu, older], [menu], [menu] })
            {
                world.Input.PressBack();
                world.Run(2);
                Assert.Equal(left, WindowManager.Instance.GetAllWindows());
            }
            // GoWindow is not among the templates, so opening it must throw.
            Assert.Contains(
                "Window GoWindow was not found",
                Assert.ThrowsAny<Exception>(WindowEnum.GoWindow.Open).Message
            );
        });

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void AWindowLivesOnceAndCountsAsOpenInItsOutroOnlyIfItClosedItself(bool closesItself) =>
        PlainWindows.Run(world =>
        {
            List<string> heard = [];
            var window = Popup_Diary.Open();
            window.OnIntroEnter += () => heard.Add("intro");
            window.OnIntroExit += () => heard.Add("idle");
            window.OnOutroEnter += () => heard.Add("outro");
            window.OnOutroExit += () => heard.Add("gone");
            world.Run(2);

            if (closesItself)
                window.Close();
            else
                Popup_Diary.Close();
            // Halfway through the outro the window still exists. It counts as open if its own
            // Close was called, but not if it was closed through WindowEnum.
            world.Run(0.5f);
            Assert.Equal(closesItself, Popup_Diary.IsOpen);
            // Closing again during the outro must not restart it, or "outro" would be heard twice.
            window.Close();
            world.Run(1);

            Assert.Equal(["intro", "idle", "outro", "gone"], heard);
            // The variable was never set to null; a destroyed window compares equal to null.
            Assert.True(window == null && !Popup_Diary.IsOpen);
        });

    [Fact]
    public void AnIntroThatEndsJustAfterCloseDoesNotKeepTheWindow() =>
        PlainWindows.Run(world =>
        {
            var window = Popup_Diary.Open();
            world.Run(0.5f);
            window.Close(i_Instant: true);
            // Sends by hand what the intro clip would report at its end, after the window has
            // already been told to go.
            window.OnFadeInComplete();
            world.Step(2);
            Assert.True(window == null);
        });

    /// <summary>
    /// The last row expects no answer: the back button closes the popup without calling any of the
    /// three callbacks.
    /// </summary>
    [Theory]
    [InlineData(nameof(ConfirmationPopup.OnClick_Accept), "accept")]
    [InlineData(nameof(ConfirmationPopup.OnClick_Cancel), "cancel")]
    [InlineData(nameof(ConfirmationPopup.OnClick_Reset), "reset")]
    [InlineData(nameof(ConfirmationPopup.OnBackButton), "")]
    public void AConfirmationAnswersOnceItHasGone(string message, string expected) =>
        PlainWindows.Run(world =>
        {
            // Answers are appended, so a callback that ran twice would show as "acceptaccept".
            var answer = "";
            Assert.True(
                ConfirmationPopup.LoadPopup(popup =>
                {
                    popup.m_CallbackAccept = () => answer += "accept";
                    popup.m_CallbackCancel = () => answer += "cancel";
                    popup.m_CallbackReset = () => answer += "reset";
                })
            );
            // A second confirmation is refused while the first is open.
            Assert.False(ConfirmationPopup.LoadPopup(_ => { }));
            world.Step(3);

            Popup_QuitConfirmation.Get()!.Node.SendRequired(message);
            // The click only starts the closing; the callback must wait until the popup has gone.
            Assert.Equal("", answer);
            world.Step(2);
            Assert.Equal(expected, answer);
            Assert.Empty(PlainWindows.Open());
        });
}
