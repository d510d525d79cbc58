/*
 * Plays the nurturing minigame by what the screen shows: it reads a wish off the bubble,
 * hesitates, then taps, rubs or feeds the phoenix and waits for the bubble to empty. This repeats
 * until the window is gone. The window and the phoenix are waited for on construction and then
 * kept, so create one only when both are about to appear.
 */
using KGM.Nurturing;
using static KGM.Nurturing.NurtureManager;

namespace Playtest.Scenarios.Activities;

/// <summary>Someone who reads the phoenix's bubble and does as it shows.</summary>
internal sealed class Carer(Player player)
{
    private const float ReactionTime = 1;

    /// <summary>One easy stroke: its share of the screen's height, and its seconds.</summary>
    private const float StrokeLength = 0.2f,
        StrokeTime = 0.45f;

    private readonly NurtureWindow window = player.WaitFor<NurtureWindow>();
    private readonly NurturePhoenix phoenix = player.WaitFor<NurturePhoenix>();

    /// <summary>What the bubble shows now.</summary>
    public WishType Wish =>
        window != null && window.m_Bubble.IsActive && window.m_BubbleAnimator.Current.Name == "Shown"
            ? (WishType)window.m_Icons.FindIndex(icon => icon.IsActive)
            : WishType.None;

    private Vector3 Breast => phoenix.Node.Position + Vector3.Up * 0.45f;

    public void WinLevel() =>
        player.Repeat(
            () =>
            {
                if (Wish == WishType.None)
                    player.Wait(0.1f);
                else
                    GrantWish();
            },
            until: () => window == null,
            within: 120
        );

    public void GrantWish()
    {
        // Read once, before the wait, so that the picture and the deed concern the same wish.
        var wish = Wish;
        player.Wait(ReactionTime);
        player.Picture($"It wishes for {wish}");
        Do(wish);
        player.WaitUntil(() => Wish == WishType.None, within: 2);
    }

    /// <summary>
    /// Relies on the order of WishType: values below Tap are rubbed, those above it are fruits.
    /// </summary>
    public void Do(WishType deed)
    {
        // Taps and strokes end when the animation locks, so a lock left from before would pass for
        // their success.
        player.WaitUntil(() => !phoenix.AnimLocked);
        if (deed == WishType.Tap)
            player.Repeat(Poke, until: () => phoenix.AnimLocked, within: 3);
        else if (deed < WishType.Tap)
            Rub(deed == WishType.Vertical ? Vector2.UnitY : Vector2.UnitX);
        else
            player.Drag(Fruit(deed), Breast, seconds: 0.8f);
    }

    public Node Fruit(WishType food) =>
        player.WaitFor<FoodOnTree>(fruit => WishType.Food1 + fruit.m_FoodIndex == food).m_FingerInput.Node;

    private void Poke()
    {
        player.Tap(Breast);
        player.Wait(0.3f);
    }

    private void Rub(Vector2 axis)
    {
        // On a screen 720 pixels high the reach is 0.2 * 720 / 2 = 72 pixels. It changes sign
        // before each move, so the finger goes to -72, then +72.
        var (middle, reach) = (player.PixelOf(Breast), axis * StrokeLength * Screen.Size.Y / 2);
        var finger = player.Press(middle);
        player.Repeat(
            () => finger.MoveTo(middle + (reach = -reach), StrokeTime),
            until: () => phoenix.AnimLocked,
            within: 5
        );
        finger.Lift();
    }
}
