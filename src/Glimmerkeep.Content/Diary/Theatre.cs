using Glimmerkeep.Content.Story;
using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Diary;

/// <summary>The diary drawn close, with one picture across both pages. A veil of paper hides each change of slide.</summary>
internal static class Theatre
{
    private const string Turn = nameof(Turn);
    private const float PictureHeight = 56;

    private static readonly Clip Lifting = new Clip(nameof(Lifting), 0.5f).Fade(Clip.Self, [(0.05f, 1), (0.5f, 0)]);

    private static readonly AnimatorGraph Veiling = new AnimatorGraph(Lifting).On(
        Turn,
        new Clip(Turn, 3 * Slide.Parting).Fade(Clip.Self, Curve.During(0, 2.4f * Slide.Parting, Slide.Parting)),
        blend: 0
    );

    private static readonly Clip Nearing = new Clip(nameof(Nearing), 0.4f).Scale(
        Clip.Self,
        [(0, 0.92f), (0.4f, 1, Ease.Out)]
    );

    public static Node Build(CutscenePlayer player)
    {
        (player.m_TransitionAnimator, player.m_FXTrigger) = (new Animator { Graph = Veiling }, Turn);
        // The story hides the room behind the diary entirely, so the room need not be drawn meanwhile.
        var darkness = new Node("Darkness").FillingScreen().Showing(null, Palette.Ink);
        var book = Book.Open(1276, 716)
            .With(ClipPlayer.Of(Nearing))
            .Holding(
                new Node("Screen")
                    .At(0, PictureHeight)
                    .Holding(
                        new Node("Captions").As(out player.m_TextParent),
                        new Node("Slides").As(out player.m_VisualParent),
                        new Node("Veil")
                            .Sized(Slide.Size)
                            .Showing(null, Palette.Cream)
                            .With(player.m_TransitionAnimator),
                        Book.MountFor(Slide.Size)
                    )
            );
        return new Node(nameof(Theatre)).Holding(darkness, book).As(out player.m_Overlay);
    }
}
