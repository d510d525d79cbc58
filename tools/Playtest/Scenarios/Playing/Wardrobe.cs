/*
 * Opens the dressing room by tapping the wardrobe, taps any tutorial away, drags one robe onto the
 * heroine and goes back to the toyset.
 */
using Playtest.Scenarios.Activities;

namespace Playtest.Scenarios;

/// <summary>The keep's wardrobe, where the heroine changes her robe.</summary>
internal static class Wardrobe
{
    public static void ChangeRobes(Player player, int robe)
    {
        player.Step("Change robes");
        new Puppeteer(player).TapOn(Puppeteer.Placed("Wardrobe").Node);
        player.Wait(2);
        Veteran.TapThrough(player, until: () => !WindowEnum.Popup_TutorialImage.IsOpen);
        player.Picture("The dressing room");
        player.Drag(
            Target.Any<DraggableRobe>(each => each.m_Index == robe),
            DressupDecoration.Nirel.Node.Position + Vector3.Up * 0.3f
        );
        // The sound is what shows that the drop took; no look at the robe itself follows.
        player.WaitToHear(AudioID_Global.mg_dressup_dress_change);
        player.Wait(1);
        player.Step("Leave the dressing room");
        player.Back();
        player.Wait(3);
        player.ExpectEqual(CameraState.Focused, ToysetCamera.Instance.CurrentState);
    }
}
