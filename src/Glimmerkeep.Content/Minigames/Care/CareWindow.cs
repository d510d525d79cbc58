/*
 * Builds the window shown during phoenix care and connects its parts to one NurtureWindow. Build
 * sets the effects and objective ids, then passes the window to the helpers for the gems, the
 * gauge and the wish, so it has to exist before them. The gauge pairs a fill image with a pivot
 * that carries the bird's head along the same arc towards a heart with the level. Animator graphs
 * answer to parameters whose names are shared through constants.
 */
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.Tables;
using Glimmerkeep.Content.VisualEffects;
using Glimmerkeep.Content.Windows.Kit;
using KGM.Nurturing;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The window of phoenix care: the wish beside the bird's head, and an arc along which its portrait climbs to a heart.</summary>
internal static class CareWindow
{
    /// <summary>
    /// Increase and Won are handed to the window as parameter names for the heart, and Petting for
    /// the stroking effect. Each also names its clip, so graph and window cannot drift apart.
    /// </summary>
    private const string Increase = nameof(Increase),
        Won = nameof(Won),
        Petting = nameof(Petting);

    /// <summary>From the middle of the gauge's drawing down to the centre of its arc, and the arc's radius.</summary>
    private const float ArcDrop = 215,
        ArcRadius = 230;

    /// <summary>
    /// Duplicates the head out of a fresh model, so the picture shows the head without the body.
    /// </summary>
    private static readonly Sprite Portrait = new ModelSprite(() =>
        Phoenix.Model.ToNode().Descendant(Parts.Head).Duplicate()
    )
    {
        ViewAngles = new(5, 185, 0),
    };

    /// <summary>
    /// Increase swells the heart to 1.3 within 0.12 seconds and settles it back to 1. Won keeps
    /// looping and shows the crown, which it finds by its node name.
    /// </summary>
    private static readonly AnimatorGraph Heartbeat = new AnimatorGraph(Clip.Loop("Still", 1))
        .Once(
            Increase,
            new Clip(Increase, 0.5f).Scale(Clip.Self, [(0, 1), (0.12f, 1.3f, Ease.Out), (0.5f, 1, Ease.Overshoot)])
        )
        .On(Won, Clip.Loop(Won, 1.2f).Show("Crown").Scale(Clip.Self, 1 + Curve.Hops(0.08f, 0.6f)));

    /// <summary>
    /// Pairs a getter with a setter so that a clip can drive the emitter's rate like any other
    /// animated value.
    /// </summary>
    private static readonly Dial Rate = Dial.Of<Emitter>(
        emitter => emitter.Rate,
        (emitter, rate) => emitter.Rate = rate
    );

    /// <summary>
    /// While Petting is on, the clip drives the rate of the node called Hearts at 16.
    /// </summary>
    private static readonly AnimatorGraph Stroking = new AnimatorGraph(Clip.Loop("Still", 1)).Toggling(
        Petting,
        Clip.Loop(Petting, 1).Drive("Hearts", Rate, 16)
    );

    public static Node Build()
    {
        var pause = ActivityWindow.Pause(nameof(NurtureWindow.OnPauseClicked));
        var window = new NurtureWindow
        {
            m_PettingParameter = Petting,
            m_FXPetting = new Node(Petting).Sized(0).With(new Animator { Graph = Stroking }).Holding(Hearts()),
            m_FXPoke = Bursts.Click().Scaled(5),
            m_FXGemBurst = Bursts.Gems().OnCanvas(),
            m_FXHeartBurst = Bursts.Hearts().OnCanvas(),
            m_FXGemTrail = Treasure.GemTrail(),
            m_FXHeartTrail = Treasure.Trail(Icons.Heart, 64),
            m_EnterFirstObjectiveID = ObjectiveIds.CareLevel1,
            m_CompleteLevel3ObjectiveID = ObjectiveIds.CareLevel3,
        };
        var gems = ActivityWindow.Gems(window);
        (window.m_GemCounterAnimator, window.m_GemCounterParameter) = (gems.Get<Animator>(), Meters.Increase);
        return Window
            .Of(
                WindowEnum.NurtureWindow,
                gems,
                pause,
                Gauge(window).Pinned(Anchor.BottomRight, -250, 100),
                WishBubble.Build(window).At(305, 130)
            )
            .AsScreen(window);
    }

    private static Node Gauge(NurtureWindow window)
    {
        var fill = new Node("Fill")
            .Sized(314, 150)
            .Showing(SvgSprite.Load("Art/Care/GaugeFill.svg"))
            .Filled(FillStyle.Rightwards, 0);
        var level = Labels.Plain("Level", 70, 64, TextStyle.Bright with { Size = 50 }).At(0, 4);
        var heart = Pictures
            .Of("Heart", Icons.Heart, 132)
            .Holding(level, Pictures.Of("Crown", Icons.Crown, 76).At(0, 62).Inactive());
        // The head sits one radius above its pivot, so turning the pivot is enough to carry it
        // along the arc.
        var head = Buttons
            .Dome(null, Palette.Teal, 84)
            .At(0, ArcRadius)
            .Holding(Pictures.Of("Portrait", Portrait, 100).At(0, 14));
        // Unturned, the head is at -215 + 230 = 15 above the gauge's middle. Turned 30 degrees
        // clockwise, it moves to about x = 110 and y = -16.
        var pivot = new Node("Pivot").Sized(0).At(-5, -ArcDrop).Holding(head);

        (window.m_XPGauge, window.m_Level) = (fill.Get<Image>(), level.Get<Label>());
        (window.m_PhoenixHeadPivot, window.m_PhoenixHead) = (pivot, head);
        // The animator goes on the heart itself, so Clip.Self scales the level number and the
        // crown along with it.
        window.m_HeartCounterAnimator = heart.Add(new Animator { Graph = Heartbeat });
        (window.m_HeartCounterParameterIncrease, window.m_HeartCounterParameterLevelup) = (Increase, Won);
        return new Node(nameof(Gauge))
            .Sized(350, 150)
            .Showing(SvgSprite.Load("Art/Care/GaugeTrack.svg"))
            .Holding(fill, pivot, heart.At(176, -40));
    }

    /// <summary>
    /// The node takes its name from this method, and the Stroking graph looks for the text
    /// "Hearts". Renaming the method would therefore cut that link.
    /// </summary>
    private static Node Hearts() =>
        new Node(nameof(Hearts)).With(
            new Emitter
            {
                Look = ParticleLook.Heart,
                From = Nozzle.Halo(26),
                Speed = (50, 130),
                Gravity = -160,
                Size = (30, 52),
                Angle = (-25, 25),
                Life = 0.8f,
                Colors = [Palette.Rose, Palette.Blossom],
            }
        );
}
