/*
 * Builds the popup in which a level is picked: a card with a place for each level, dots between
 * them and a title ribbon. Each place stacks a locked, an open and a done dome in one button, and
 * the clips of Looks show the one that fits. LevelButton gets both animators and the names of
 * their triggers, and LevelSelectorPopup gets the buttons in the order of the levels.
 */
using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Minigames;

/// <summary>Six levels along a dotted trail: locked, open or done.</summary>
internal static class LevelSelector
{
    private const float Size = 160;
    private const string Locked = nameof(Locked),
        Open = nameof(Open),
        Done = nameof(Done),
        Star = nameof(Star),
        Halo = nameof(Halo),
        Earned = nameof(Earned);

    private static readonly Clip Waiting = Clip.Loop("AlreadyUnlocked", 1.4f)
        .Hide(Locked)
        .Show(Open)
        .Show(Halo)
        .Scale(Open, 1.03f + Curve.Wave(0.04f, 1.4f));

    private static readonly Clip Resting = Clip.Loop("AlreadyComplete", 1).Hide(Locked).Show(Done);

    /// <summary>
    /// Two shakes of 0.15 s, then the swap at 0.3 s, when the lock goes as the open dome and its
    /// halo come. Open ends at scale 1, close to the 1.03 about which Waiting pulses.
    /// </summary>
    private static readonly Clip Unlocking = new Clip("Unlock", 0.8f)
        .Turn(Locked, z: Curve.Wave(14, 0.15f))
        .Hide(Locked, 0.3f)
        .Show(Open, 0.3f)
        .Show(Halo, 0.3f)
        .Scale(Open, [(0.3f, 0.6f), (0.8f, 1, Ease.Overshoot)]);

    private static readonly Clip Completing = new Clip("Complete", 0.8f)
        .Along(Resting)
        .Scale(Done, [(0, 0.7f), (0.4f, 1, Ease.Overshoot)])
        .Scale(Star, [(0.15f, 0), (0.45f, 1.8f, Ease.Out), (0.8f, 1, Ease.Overshoot)]);

    /// <summary>
    /// The first state moves nothing, so the tree shows as it was built, with the lock visible and
    /// the other domes inactive. Triggers take their names from the clips, and LevelButton is given
    /// the same names. Only Unlocking leads on by itself.
    /// </summary>
    private static readonly AnimatorGraph Looks = new AnimatorGraph(Clip.Loop(Locked, 1))
        .On(Completing.Name, Completing, blend: 0)
        .On(Unlocking.Name, Unlocking, blend: 0)
        .On(Resting.Name, Resting, blend: 0)
        .On(Waiting.Name, Waiting, blend: 0)
        .After(Unlocking, Waiting);

    private static readonly AnimatorGraph Pickaxe = new AnimatorGraph(
        Clip.Loop("Sway", 2).Turn(Clip.Self, z: Curve.Wave(9, 2))
    ).On(
        Earned,
        new Clip(Earned, 1.2f)
            .Scale(Clip.Self, [(0, 1), (0.6f, 2.2f, Ease.Overshoot)])
            .Turn(Clip.Self, z: [(0, 0), (0.8f, -360)])
    );

    public static Node Build()
    {
        // Made into a list because it is read twice, for the card and for the popup's buttons. A
        // lazy query would build a second set of nodes, and the popup would hold buttons that are
        // not on the card.
        var levels = Enumerable.Range(1, BaseMinigameSave.NB_OF_LEVEL).Select(Level).ToList();
        var card = Cards
            .Plain(900, 560)
            .At(0, -20)
            .Holding(Cards.Well("Well", 790, 430).At(0, -18))
            .Holding(new[] { 1, 2, 4, 5 }.Select(TrailAfter))
            .Holding(levels)
            .Holding(
                Cards.Ribbon(600, Palette.Teal, out var title).Pinned(Anchor.Top, 0, -16),
                Buttons.Close().Calling(nameof(LevelSelectorPopup.OnBackClicked)).As(out var close)
            );
        return Window
            .Of(WindowEnum.Popup_MinigameLevelSelector, card)
            .AsPopup(
                new LevelSelectorPopup
                {
                    m_Title = title,
                    m_Buttons = [.. levels.Select(level => level.Get<LevelButton>())],
                    m_CloseButton = close.Get<EventButton>(),
                }
            );
    }

    /// <summary>
    /// Three to a row: level 2 gives (1 % 3 − 1) × 260 = 0 at height 78, and level 6 gives 260 at
    /// −118. A seventh would land on the fourth.
    /// </summary>
    private static Vector3 PlaceOf(int level) => new(((level - 1) % 3 - 1) * 260, level <= 3 ? 78 : -118, 0);

    /// <summary>
    /// Sits halfway to the next level; after level 1 that is x = −130, with dots at −158, −130 and
    /// −102. Build asks for none after 3, where it would lie in mid-card between the rows, nor
    /// after 6, which has no next.
    /// </summary>
    private static Node TrailAfter(int level) =>
        new Node("Trail")
            .Sized(90, 20)
            .At((PlaceOf(level) + PlaceOf(level + 1)) / 2)
            .Holding(Enumerable.Range(-1, 3).Select(i => Pictures.Of("Dot", Skins.LitDot, 22).At(i * 28, 0)));

    private static Node Level(int level)
    {
        var button = Buttons
            .Custom(
                $"Level{level}",
                Size,
                Size,
                Buttons
                    .Dome(null, Palette.Stone, Size * 0.9f)
                    .Named(Locked)
                    .Holding(Pictures.Of("Lock", Icons.Lock, 84).At(0, 4)),
                Numbered(Open, Buttons.Green, out var openNumber),
                Numbered(Done, Palette.Violet, out var doneNumber)
                    .Holding(Pictures.Of(Star, Icons.Star, 72).At(-56, -50))
            )
            .Calling(nameof(LevelSelectorPopup.OnLevelPressed), level);
        // Disabled at first, to match the locked look that each place starts with.
        button.Get<EventButton>().m_EnabledAtStart = false;

        var (looks, pickaxe) = (
            new Animator { Graph = Looks, InRealTime = true },
            new Animator { Graph = Pickaxe, InRealTime = true }
        );
        return new Node($"Place{level}")
            .Sized(Size)
            .At(PlaceOf(level))
            .Holding(
                Pictures.Of(Halo, Flourishes.Rays, Size * 1.7f, Palette.Gold).Spinning(seconds: 16).Inactive(),
                button,
                Pictures.Of(nameof(Pickaxe), Icons.Pickaxe, 92).At(66, 52).With(pickaxe).Inactive()
            )
            .With(
                looks,
                new LevelButton
                {
                    m_Animator = looks,
                    m_PickaxeAnimator = pickaxe,
                    m_Labels = [openNumber, doneNumber],
                    m_CompleteTrigger = Completing.Name,
                    m_UnlockTrigger = Unlocking.Name,
                    m_AlreadyComplete = Resting.Name,
                    m_AlreadyUnlocked = Waiting.Name,
                    m_PickaxeNEW = Earned,
                    m_AudioIcepickEarned = nameof(AudioID_Global.ui_icepick_earned),
                    m_AudioNewLevelAppears = nameof(AudioID_Global.mg_levelselector_level_appears),
                }
            );
    }

    /// <summary>
    /// The open and the done dome each have their own label, so the label is passed out for Level
    /// to hand both to LevelButton. The dome stays inactive until a clip shows it by its name.
    /// </summary>
    private static Node Numbered(string name, Color color, out Label number)
    {
        var text = Labels
            .Plain("Number", 110, 110, TextStyle.Outlined(Skins.ShadeOf(color)) with { Size = 84 })
            .At(0, 4);
        number = text.Get<Label>();
        return Buttons.Dome(null, color, Size).Named(name).Holding(text).Inactive();
    }
}
