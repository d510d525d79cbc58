using Glimmerkeep.Content.Windows.Kit;
using QVL;
using QVL.Localization;
using QVL.Window;

namespace Glimmerkeep.Content.Windows.FrontEnd;

/// <summary>A starry theatre curtain that sweeps shut over every change of scene, with the Heart Crystal on its seam.</summary>
internal static class Curtain
{
    /// <summary>The seconds that a scene change may wait before it names its target, which the intro must outlast.</summary>
    public const float LongestDelay = 1;

    private const float IntroTime = LongestDelay + 0.1f;
    private const float OutroTime = 0.7f;
    private const float ValanceLift = 190;

    /// <summary>Seconds into the intro when the drapes have met, and into the outro when they begin to part.</summary>
    private const float Shut = 0.6f;
    private const float Parting = 0.12f;

    private const string Backing = nameof(Backing);
    private const string Drape = nameof(Drape);
    private const string Valance = nameof(Valance);
    private const string Emblem = nameof(Emblem);

    public static Node Build() =>
        Window
            .Of(
                WindowEnum.TransitionWindow,
                new Node("Stage")
                    .FillingScreen()
                    .CatchingPointer()
                    .Holding(
                        // Plain and opaque, so that nothing behind the shut curtain is drawn, the scene included.
                        new Node(Backing) { Active = false }
                            .FillingScreen()
                            .Showing(null, Palette.Ink),
                        Half(),
                        new Node("Mirror").Stretched().Turned(y: 180).Holding(Half()),
                        new Node(Valance)
                            .Spanning(Anchor.TopLeft, Anchor.TopRight)
                            .Pivoted(Anchor.Top)
                            .Sized(0, 140)
                            .Showing(SvgSprite.Load("Art/Curtain/Valance.svg"), fit: ImageFit.Stretch),
                        new Node(Emblem).Holding(
                            Pictures.Showcased("Crystal", Icons.HeartCrystal, 250, Palette.Lamplight),
                            Cards.Ribbon(LocEnum.id_Loading_Screen, 560).At(0, -196)
                        )
                    )
            )
            .AsWindow(new LoadingWindow { m_MinimumDisplayTime = 0.3f }, Layer.Group.Loading, Intro(), Outro());

    /// <summary>The left drape, which gathers towards its outer edge when it is narrowed.</summary>
    private static Node Half() =>
        new Node(Drape)
            .Spanning(Anchor.BottomLeft, Anchor.Top)
            .Pivoted(Anchor.Left)
            .Sized(2, 0)
            .Showing(SvgSprite.Load("Art/Curtain/Drape.svg"), fit: ImageFit.Stretch);

    private static Clip Intro() =>
        new Clip("Shut", IntroTime)
            .Move(Valance, y: [(0, ValanceLift), (0.35f, 0, Ease.Out)])
            .Stretch(Drape, x: [(0, 0), (Shut, 1.04f), (0.85f, 1)])
            .Show(Backing, from: Shut)
            .Scale(Emblem, [(0.5f, 0), (0.9f, 1, Ease.Overshoot)]);

    private static Clip Outro() =>
        new Clip("Open", OutroTime)
            .Scale(Emblem, [(0, 1), (0.07f, 1.1f), (0.24f, 0, Ease.In)])
            .Stretch(Drape, x: [(Parting, 1), (OutroTime, 0)])
            .Show(Backing, until: Parting)
            .Move(Valance, y: [(0.35f, 0), (OutroTime, ValanceLift, Ease.In)])
            .Event(OutroTime / 2, nameof(LoadingWindow.OnOutroHalfFinished));
}
