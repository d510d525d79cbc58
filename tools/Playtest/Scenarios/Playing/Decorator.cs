/*
 * Drives the decoration panel with fingers and then checks what came of it. Open comes before the
 * other actions and Close after them. Buy, Place and AskForTooMuch bring an entry into view
 * through ScrollTo, while Move, Recycle and DropAstray take hold of a decoration that stands
 * already through PickUp; Place and Move both end in Drop. The toyset and the HUD are looked up
 * afresh at each use.
 */
namespace Playtest.Scenarios;

/// <summary>Works a toyset's decoration panel.</summary>
internal sealed class Decorator(Player player)
{
    private const float LongPress = 0.7f;

    /// <summary>
    /// A place that takes only one decoration is left out even when it is empty.
    /// </summary>
    public static List<DecorationLocation> FreePlaces =>
        [
            .. Scene
                .All<DecorationLocation>()
                .Where(place => place.m_DroppableDecors.Count > 1 && place.CurrentDecoration == null),
        ];

    private static ToysetManager Toyset => ToysetManager.Instance;
    private HudWindow Hud => player.WaitFor<HudWindow>();

    public void Open()
    {
        player.WaitToPress(Hud.m_DecorationButton);
        player.Tap(Hud.m_DecorationButton);
        player.Wait(1.5f);
        player.ExpectEqual(ToysetManager.InteractionState.Decoration, Toyset.CurrentState);
    }

    public void Close()
    {
        player.Tap(Hud.m_DecorationCloseButton);
        player.WaitUntil(() => Toyset.CurrentState == ToysetManager.InteractionState.Menu);
        player.Wait(2);
    }

    /// <summary>Unless it is owned already, as one that two toysets sell may be.</summary>
    public void Buy(string id)
    {
        if (Toyset.IsDecorationUnlocked(id))
            return;
        player.Tap(ScrollTo(id).m_ButtonBuy);
        player.WaitUntil(() => Toyset.IsDecorationUnlocked(id), within: 1);
    }

    public void Place(string id, DecorationLocation place) =>
        Drop(player.Press(ScrollTo(id).m_Icon.Position.OnCanvas()).MoveBy(-0.15f, 0, seconds: 0.2f), id, place);

    public void Move(string id, DecorationLocation place) => Drop(PickUp(id), id, place);

    /// <summary>
    /// Recycling clears the place but keeps the ownership, so Buy would do nothing for this
    /// decoration afterwards.
    /// </summary>
    public void Recycle(string id)
    {
        PickUp(id).MoveTo(Target.Any<RecycleBin>()).Rest(0.3f).Lift();
        player.Wait(0.5f);
        player.Expect(!Toyset.IsDecorationPlaced(id) && Toyset.IsDecorationUnlocked(id));
    }

    /// <summary>Lets it go where nothing may stand, from where it springs back.</summary>
    public void DropAstray(string id)
    {
        var home = Puppeteer.Placed(id).Node.Parent;
        PickUp(id).MoveTo(Target.OnScreen(0.4f, 0.85f)).Rest(0.2f).Lift();
        player.WaitToHear(AudioID_Global.ui_decorativeitem_dropped_invalid, within: 0.5f);
        player.Wait(0.6f);
        player.Expect(Puppeteer.Placed(id).Node.Parent == home);
    }

    /// <summary>Taps a price that the wallet can't pay, which says no and shakes.</summary>
    public void AskForTooMuch()
    {
        var entry = player.WaitFor<PanelDecorationItem>(item => item.m_NotEnoughtGems.IsActive, within: 1);
        var price = ScrollTo(entry.Data.m_UniqueID).m_NotEnoughtGems;
        // Read after scrolling and before the tap, as the place of rest. The wait for it to differ
        // must come first, or the wait for its return could pass before any shaking.
        var still = price.LocalPosition;
        player.Tap(price);
        player.WaitToHear(AudioID_Global.ui_decorativeitem_notenoughgems, within: 0.5f);
        player.WaitUntil(() => price.LocalPosition != still, within: 0.5f);
        player.Picture("shaken");
        player.WaitUntil(() => price.LocalPosition == still, within: 1);
    }

    private Finger PickUp(string id) => player.Press(Puppeteer.Placed(id)).Rest(LongPress);

    private void Drop(Finger finger, string id, DecorationLocation place)
    {
        finger.MoveTo(place.Node.Position).Rest(0.2f).Lift();
        player.Wait(0.6f);
        // The saved link and the node's parent are checked apart, as either could be right without
        // the other.
        player.ExpectEqual(id, Toyset.ToysetSave.DecorationLink[place.m_UniqueGUID]);
        player.Expect(Puppeteer.Placed(id).Node.Parent == place.Node);
    }

    private PanelDecorationItem ScrollTo(string id)
    {
        var entry = player.WaitFor<PanelDecorationItem>(item => item.Data.m_UniqueID == id);
        var list = Hud.m_DecorationScrollRect.Node.Position.OnCanvas();
        // Drags by 0.2 at a time towards the middle: an entry at 0.9 of the screen's height gets
        // -0.2, one at 0.1 gets +0.2. Between 0.2 and 0.8 it stops.
        player.Repeat(
            () => player.Press(list).MoveBy(0, -0.2f * MathF.Sign(Height() - 0.5f)).Rest(0.3f).Lift(),
            until: () => Height() is > 0.2f and < 0.8f || IsAtEnd()
        );
        player.Wait(0.4f);
        return entry;

        float Height() => entry.m_Icon.Position.OnCanvas().Y / Screen.Size.Y;
        // An entry near either end of the list may never reach the middle band, so the end on its
        // side of the screen also stops the drags.
        bool IsAtEnd() =>
            Height() > 0.5f
                ? Hud.m_DecorationScrollRect.VerticalProgress > 0.99f
                : Hud.m_DecorationScrollRect.VerticalProgress < 0.01f;
    }
}

file static class CanvasPoints
{
    public static Vector2 OnCanvas(this Vector3 point) => WindowManager.Instance.UICamera.WorldToScreen(point).XY;
}
