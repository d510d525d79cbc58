/*
 * Builds the telescope's screen: the eyepiece, sights, reticle, zoom slider, gem counter and back
 * button. Build creates the WatchTowerUI first, and the helper methods fill its fields with the
 * images, nodes and animators they make. AsScreen then puts that window on the root. Two animator
 * graphs move the reticle and the slider, and the window is given the names of their triggers and
 * parameters as strings. Clip events and the slider message reach it by method name.
 */
using Glimmerkeep.Content.Windows.Kit;
using KGM.WatchTower;

namespace Glimmerkeep.Content.Minigames;

/// <summary>A brass eyepiece, with the reticle in its middle and the zoom slider at its side.</summary>
internal static class TelescopeWindow
{
    /// <summary>
    /// These strings tie parts together: Spark, Hand, Knob and Prompt name nodes that the clips
    /// look for, while Cancel and Prompt are also animator parameters. Prompt serves both graphs.
    /// </summary>
    private const string Prompt = nameof(Prompt),
        Cancel = nameof(Cancel),
        Spark = nameof(Spark),
        Hand = nameof(Hand),
        Knob = nameof(Knob);
    private const float ReticleSize = 330,
        TrackLength = 300;

    /// <summary>
    /// The animator sits on the reticle and the window on the root, so the event calls the
    /// EventRelay beside the animator and passes it the name of the window's method.
    /// </summary>
    private static readonly Clip Spotted = new Clip(nameof(Spotted), 0.35f)
        .Scale(Clip.Self, [(0, 1.6f), (0.35f, 1, Ease.Overshoot)])
        .Event(0.05f, nameof(EventRelay.Relay), nameof(WatchTowerUI.OnRecticleAppear));
    private static readonly Clip Prompting = Clip.Loop(nameof(Prompting), 1)
        .Show(Prompt)
        .Scale(Prompt, 1 + Curve.Hops(0.15f, 1));
    /// <summary>
    /// The loop of 0.8 holds two waves of 0.4, so it ends where it began.
    /// </summary>
    private static readonly Clip Filling = Clip.Loop(nameof(Filling), 0.8f)
        .Show(Spark)
        .Scale(Spark, 1 + Curve.Wave(0.2f, 0.4f));
    /// <summary>
    /// The reticle starts to fade at 0.1 while it is still growing, and the window is told at 0.4,
    /// when it can no longer be seen.
    /// </summary>
    private static readonly Clip Complete = new Clip(nameof(Complete), 0.4f)
        .Scale(Clip.Self, [(0, 1), (0.4f, 1.35f, Ease.Out)])
        .Fade(Clip.Self, [(0.1f, 1), (0.4f, 0)])
        .AtEnd(nameof(EventRelay.Relay), nameof(WatchTowerUI.OnCompleteDone));

    /// <summary>
    /// The prompt is entered from Spotted alone, so it can't break into a filling ring. Cancel
    /// returns to Spotted, which plays its entrance again.
    /// </summary>
    private static readonly AnimatorGraph Aiming = new AnimatorGraph(Spotted)
        .On(Cancel, Spotted, blend: 0)
        .On(Filling.Name, Filling)
        .On(Complete.Name, Complete, blend: 0)
        .When(Condition.True(Prompt), Prompting, from: Spotted);

    /// <summary>
    /// The hand slides up 0.7 of the track, 210 units, between 0.2 and 1.1, then rests until the
    /// loop ends at 1.4.
    /// </summary>
    private static readonly AnimatorGraph Hinting = new AnimatorGraph(Clip.Loop("Still", 1)).Toggling(
        Prompt,
        Clip.Loop(Prompt, 1.4f)
            .Show(Hand)
            .Move(Hand, y: [(0.2f, 0), (1.1f, 0.7f * TrackLength)])
            .Scale(Knob, 1 + Curve.Hops(0.15f, 0.7f))
    );

    /// <summary>
    /// Shared with the zooming help page, which shows the same ring.
    /// </summary>
    public static Sprite Ring { get; } = Load(nameof(Ring));

    public static Node Build()
    {
        var window = new WatchTowerUI();
        var root = Window.Of(
            WindowEnum.HUD_WatchTower,
            new Node("Eyepiece").FillingScreen().Showing(Load("Eyepiece"), fit: ImageFit.Cover),
            Pictures.Of("Sights", Load("Sights"), 250),
            Reticle(window),
            ZoomSlider(window).Pinned(Anchor.Right, -76, -20),
            ActivityWindow.Gems(window, 180).Pinned(Anchor.TopRight, -110, -64),
            Buttons.Back().Calling(nameof(WatchTowerUI.OnClickBack))
        );
        // The slider sends OnChangeZoom to its listener, which must be the root because the window
        // component is put there. The search works once Window.Of has joined the slider to the
        // tree.
        root.FindInChildren<Slider>()!.Listener = root;
        return root.AsScreen(window);
    }

    private static Node Reticle(WatchTowerUI window)
    {
        // The fill starts at 0, so the ring is empty until the window moves it through
        // m_RewardCollectProgress.
        var ring = Pictures.Of(nameof(Ring), Ring, ReticleSize, Palette.Lamplight).Filled(FillStyle.Clockwise, 0);
        window.m_RewardCollectProgress = ring.Get<Image>();
        // The pivot has no size and the spark sits 145 units above it, so turning the pivot
        // carries the spark round the ring.
        window.m_FXPivot = new Node("Pivot")
            .Sized(0)
            .Holding(Pictures.Of(Spark, Icons.Star, 64).At(0, 0.44f * ReticleSize).Inactive());
        // The trigger names given to the window must match those in Aiming, so both come from the
        // same clips and constant.
        window.m_ReticleAnimator = new Animator { Graph = Aiming };
        (window.m_FillingTrigger, window.m_CompleteTrigger, window.m_CancelTrigger) = (
            Filling.Name,
            Complete.Name,
            Cancel
        );
        window.m_ZoomFeedbackParameterReticle = Prompt;
        return window.m_Reticle = new Node(nameof(Reticle))
            .Sized(ReticleSize)
            .With(new Group(), window.m_ReticleAnimator, new EventRelay())
            .Holding(
                Pictures.Of("Track", Load(nameof(Reticle)), ReticleSize),
                ring,
                window.m_FXPivot,
                Buttons.Dome(Glyphs.Magnifier, Palette.Teal, 88).Named(Prompt).At(125, -80).Inactive()
            )
            .Inactive();
    }

    private static Node ZoomSlider(WatchTowerUI window)
    {
        var handle = new Node("Handle")
            .Sized(104)
            .Pinned(Anchor.Bottom)
            .Holding(Buttons.Dome(Glyphs.Magnifier, Palette.Teal, 104).Named(Knob));
        window.m_ZoomAnimator = new Animator { Graph = Hinting };
        window.m_ZoomFeedbackParameter = Prompt;
        // The touch area is 430 tall for a track of 300. That leaves 65 beyond each end, enough
        // for the handle, which reaches 52 past its centre. The rail is drawn lying down, 390 by
        // 76, and turned upright.
        return new Node("Zoom")
            .Sized(130, TrackLength + 130)
            .CatchingPointer()
            .With(
                new Slider
                {
                    Handle = handle.Get<Frame>(),
                    IsVertical = true,
                    Message = nameof(WatchTowerUI.OnChangeZoom),
                },
                window.m_ZoomAnimator
            )
            .Holding(
                new Node("Rail").Sized(TrackLength + 90, 76).Turned(z: 90).Showing(Skins.Plate),
                Pictures.Of("Closer", Glyphs.Plus, 38, Palette.Lamplight).At(3, TrackLength / 2),
                Pictures.Of("Wider", Glyphs.Minus, 38, Palette.Lamplight).At(3, -TrackLength / 2),
                new Node("Track").Sized(0, TrackLength).Holding(handle),
                Pictures.Of(Hand, Icons.Hand, 110).At(14, -TrackLength / 2 - 46).Inactive()
            );
    }

    private static Sprite Load(string name) => SvgSprite.Load($"Art/Telescope/{name}.svg");
}
