/*
 * Builds the win and the loss popup from a common Stage and Popup. Each has an animator on the
 * node above its card, and the popup object gets that same animator with the ids of the triggers
 * that move it on. A win goes through In, Switch and Out, with the stars giving way to the gems; a
 * loss has no Switch. The animators and Nirel's acting run in real time.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The cards that end a level: stars and then gems for a win, a kind word for a loss.</summary>
internal static class Results
{
    private const string In = nameof(In),
        Switch = nameof(Switch),
        Out = nameof(Out),
        Card = nameof(Card),
        Cheers = nameof(Cheers),
        Prize = nameof(Prize);

    /// <summary>
    /// Holds the card still until 0.25 s, swells it to 1.06 and shrinks it to nothing at 0.7 s.
    /// Both popups share this clip, so whoever adds to it must copy it first.
    /// </summary>
    private static readonly Clip Leaving = new Clip(Out, 0.7f).Scale(
        Card,
        [(0.25f, 1), (0.4f, 1.06f), (0.7f, 0, Ease.In)]
    );

    public static Node Win()
    {
        // The middle star is there from the first frame, so that the rays never turn about nothing; then its sides.
        var arriving = new Clip(In, 1.6f).Scale("Star1", [(0, 0.6f), (0.35f, 1, Ease.Overshoot)]);
        // Visits 0 and 2 only: the left star grows from 0.3 to 0.75 s and the right from 0.6 to
        // 1.05 s, both within the clip's 1.6 s.
        for (var i = 0; i < 3; i += 2)
            arriving.Scale($"Star{i}", [(0.3f + i * 0.15f, 0), (0.75f + i * 0.15f, 1, Ease.Overshoot)]);
        // Cheers and Prize share one place and size, so the first is gone at 0.2 s, just as the
        // second begins to grow there.
        var turning = new Clip(Switch, 0.6f)
            .Scale(Cheers, [(0, 1), (0.2f, 0, Ease.In)])
            .Show(Prize, 0.2f)
            .Scale(Prize, [(0.2f, 0), (0.6f, 1, Ease.Overshoot)]);
        // Out lays turning under the exit with a delay of −1, which puts it past its 0.6 s end
        // from the first frame, so the gems stay and the stars stay away while the card shrinks.
        // Leaving alone moves only the card, and Prize is inactive in the tree as built.
        var animator = new Animator
        {
            InRealTime = true,
            Graph = new AnimatorGraph(arriving)
                .On(In, arriving)
                .On(Switch, turning, blend: 0)
                .On(Out, Leaving.Copy().Along(turning, delay: -1), blend: 0),
        };

        var card = Stage(Palette.Rose, Gestures.Cheer, out var title)
            .Holding(
                new Node(Cheers)
                    .Sized(440, 300)
                    .At(130, -10)
                    .Holding(
                        Pictures.Of("Rays", Flourishes.Rays, 400, Palette.Gold).At(0, 30).Spinning(seconds: 20),
                        Pictures.Of("Star0", Icons.Star, 130).At(-135, 20).Turned(z: 14),
                        Pictures.Of("Star2", Icons.Star, 130).At(135, 20).Turned(z: -14),
                        Pictures.Of("Star1", Icons.Star, 180).At(0, 50),
                        Labels.Localized(LocEnum.id_Result_Screen_Completed, 420, 70, TextStyle.Heading).At(0, -115)
                    ),
                new Node(Prize)
                    .Sized(440, 300)
                    .At(130, -10)
                    .Inactive()
                    .Holding(
                        Pictures.Showcased("Gem", Icons.Gem, 170).At(0, 50),
                        Labels.Plain("Count", 300, 110, TextStyle.Cheer).At(0, -105).As(out var count)
                    )
            );
        return Popup(
            WindowEnum.Popup_MinigameResults_Win,
            card,
            animator,
            new MinigameWinPopup
            {
                m_Title = title,
                m_CountGem = count.Get<Label>(),
                m_ResultAnimator = animator,
                m_ParameterSwitch = Animator.Id(Switch),
                m_ParameterOut = Animator.Id(Out),
            }
        );
    }

    public static Node Loss()
    {
        // An empty loop, so the card stands as built until Out.
        var waiting = Clip.Loop(In, 1);
        var animator = new Animator
        {
            InRealTime = true,
            Graph = new AnimatorGraph(waiting).On(In, waiting).On(Out, Leaving),
        };
        var card = Stage(
                Palette.Violet,
                Clip.Loop("Waving", 2.6f).Along(Gaits.Idle).Along(Gestures.Wave),
                out var title
            )
            .Holding(
                Pictures.Showcased("Heart", Icons.Heart, 130, Palette.Blossom).At(130, 70),
                Labels.Localized(LocEnum.id_Result_Screen_Failed2, 430, 70, TextStyle.Heading).At(130, -45),
                Meters.Counter("Gems", Icons.Gem, out var count).At(140, -130)
            );
        return Popup(
            WindowEnum.Popup_MinigameResults_Lose,
            card,
            animator,
            new MinigameLosePopup
            {
                m_Title = title,
                m_CountGem = count,
                m_ResultAnimator = animator,
                m_ParameterOut = Animator.Id(Out),
            }
        );
    }

    /// <summary>A card with Nirel on its left.</summary>
    private static Node Stage(Color ribbon, Clip acting, out Label title) =>
        Cards
            .Plain(840, 480)
            .At(0, -14)
            .Holding(
                Pictures.Of("Glow", Flourishes.Glow, 380, Palette.Lamplight).At(-235, -25),
                Nirel
                    .Build()
                    .At(-235, -180)
                    .Turned(x: 6, y: 165)
                    .Scaled(470)
                    .With(ClipPlayer.Of(acting, inRealTime: true)),
                Cards.Ribbon(620, ribbon, out title).Pinned(Anchor.Top, 0, -16)
            );

    /// <summary>
    /// The animator sits on a parent of the card, since Leaving scales the card itself by name.
    /// </summary>
    private static Node Popup(WindowValue name, Node card, Animator animator, BaseWindow window) =>
        Window.Of(name, new Node("Sequence").Stretched().With(animator).Holding(card)).AsPopup(window);
}
