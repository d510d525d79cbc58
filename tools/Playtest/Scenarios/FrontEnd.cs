/*
 * Walks through title, settings and credits in two launches. The first opens and closes the popups
 * by pointer and by back key and leaves the music off. The second relies on that to show that the
 * switches are remembered.
 */
using QVL.Save;
using QVL.UI;
using QVL.Window;

namespace Playtest.Scenarios;

internal sealed class FrontEnd : Scenario
{
    public override string Summary => "Goes through title, settings and credits by pointer and by back key.";

    protected override void Play()
    {
        Launch(player =>
        {
            player.Step("Title");
            player.WaitToPress("TitleWindow/Play");
            player.Wait(1);

            player.Step("Settings");
            Open(player, "TitleWindow/Settings", WindowEnum.Popup_Settings);
            // An open popup must keep the title's buttons out of reach.
            player.Expect(!player.CanPress("TitleWindow/Play"));

            player.Step("Music off");
            player.Tap("Popup_Settings/Music");
            player.Wait(0.5f);
            player.Expect(!SaveGame.Get<AudioSettingsSave>().m_IsVolumeOn);

            player.Step("Credits");
            Open(player, "Popup_Settings/Credits", WindowEnum.Popup_Credits);

            player.Step("Close both by pointer");
            player.Tap("Popup_Credits/Close");
            player.Tap("Popup_Settings/Close");
            player.WaitUntil(() => !WindowEnum.Popup_Settings.IsOpen && !WindowEnum.Popup_Credits.IsOpen);

            player.Step("Close both by back key");
            Open(player, "TitleWindow/Settings", WindowEnum.Popup_Settings);
            Open(player, "Popup_Settings/Credits", WindowEnum.Popup_Credits);
            // One press closes only the credits. Settings must be pressable again before the next
            // press, so that each press is matched to one popup.
            player.Back();
            player.WaitUntil(() => !WindowEnum.Popup_Credits.IsOpen);
            player.WaitToPress("Popup_Settings/Close");
            player.Back();
            player.WaitUntil(() => !WindowEnum.Popup_Settings.IsOpen);
            // With no popup left, the back key must leave the title as it is.
            player.Back();
            player.WaitToPress("TitleWindow/Play");
        });

        Launch(player =>
        {
            player.Step("The switches are remembered");
            Open(player, "TitleWindow/Settings", WindowEnum.Popup_Settings);
            player.Expect(!player.WaitFor("Popup_Settings/Music").Get<EventToggle>().toggled);
            // Sounds were never touched, so they must still be on while music is off.
            player.Expect(player.WaitFor("Popup_Settings/Sounds").Get<EventToggle>().toggled);
        });
    }

    private static void Open(Player player, string button, WindowValue popup)
    {
        player.Tap(button);
        // The popup counts as open only once its Close button can be pressed, so callers may tap
        // inside it straight away.
        player.WaitToPress($"{popup.Name}/Close");
    }
}
