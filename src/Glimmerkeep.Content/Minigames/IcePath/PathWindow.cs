/*
 * Builds the screen of the path and, as templates for it, the thermometer, the gem trail and the
 * glints, along with the flurry of snow. Build fills a NirelPathUI first, because the gem counter
 * writes its parts into that object, and the controls are both a field of it and a branch of the
 * tree. The thermometer's looks are clips that Graph picks by a temperature's name and the Urgent
 * flag.
 */
using Glimmerkeep.Content.Windows.Kit;
using KGM.NirelPath;
using static KGM.NirelPath.NirelPathThermometer;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The path's window, and the thermometer that floats over the heroine.</summary>
internal static class PathWindow
{
    private const string Urgent = nameof(Urgent),
        Gauge = nameof(Gauge);

    /// <summary>
    /// Named after a member of Temperature, as Hot is, so a trigger spelled like that member
    /// reaches it.
    /// </summary>
    private static readonly Clip Cold = Clip.Loop(nameof(Temperature.Cold), 2)
        .Scale(Gauge, 0.62f)
        .Move(Gauge, y: -12 + Curve.Wave(2, 2));
    private static readonly Clip Hot = Clip.Loop(nameof(Temperature.Hot), 1).Scale(Gauge, 0.9f);

    /// <summary>
    /// The turn has a period of 0.175 s, so four shakes fill the 0.7 s loop and it closes smoothly.
    /// The event at 0 sounds again on each pass.
    /// </summary>
    private static readonly Clip Trembling = Clip.Loop(Urgent, 0.7f)
        .Scale(Gauge, 1.1f)
        .Turn(Gauge, z: Curve.Wave(14, 0.175f))
        .Event(0, nameof(NirelPathThermometer.PlayUrgentSFX));

    /// <summary>
    /// Urgent outranks the temperature: Trembling is entered from either look and left only when
    /// the flag falls, and then into Hot. Temperature names have no transition out of Trembling, so
    /// Cold can be reached again only from Hot, by its own trigger.
    /// </summary>
    private static readonly AnimatorGraph Graph = new AnimatorGraph(Cold)
        .When(Condition.True(Urgent), Trembling, from: Cold)
        .When(Condition.True(Urgent), Trembling, from: Hot)
        .When(Condition.False(Urgent), Hot, from: Trembling)
        .On(Hot.Name, Hot, from: Cold)
        .On(Hot.Name, Hot, from: Hot)
        .On(Cold.Name, Cold, from: Hot)
        .On(Cold.Name, Cold, from: Cold);

    public static Node Build()
    {
        var window = new NirelPathUI
        {
            m_DressThermoTemplate = Thermometer(),
            m_GemsTrailTemplate = Treasure.GemTrail(),
            m_GemExplosionTemplate = Weather.Glints(),
            m_TrollAppearFx = Flurry(),
            m_UIGroup = new Node("Controls")
                .Stretched()
                .Holding(ActivityWindow.Pause(nameof(NirelPathUI.OnPauseClicked))),
        };
        return Window
            .Of(WindowEnum.MinigameNirelPathWindow, ActivityWindow.Gems(window), window.m_UIGroup)
            .AsScreen(window);
    }

    private static Node Thermometer()
    {
        // The clips move, turn and scale only the gauge, which leaves the outer node free to be
        // placed. The column starts with a fill of 0 and serves as the front image, with the bulb
        // as the empty one.
        var animator = new Animator { Graph = Graph };
        var gauge = Part(Gauge, nameof(Thermometer))
            .At(0, 74)
            .Holding(
                new Node("Column")
                    .Sized(9, 54)
                    .At(0, 7)
                    .Showing(null, Palette.Rose)
                    .Filled(FillStyle.Upwards, 0)
                    .As(out var column),
                Part("Bulb", "WarmBulb").As(out var bulb)
            );
        return new Node(nameof(Thermometer))
            .Sized(48)
            .Holding(gauge)
            .With(
                animator,
                new NirelPathThermometer
                {
                    m_Animator = animator,
                    m_UrgentBoolean = Animator.Id(Urgent),
                    m_Hot = new() { m_Empty = bulb.Get<Image>(), m_Front = column.Get<Image>() },
                }
            );

        static Node Part(string name, string drawing) =>
            new Node(name).Sized(48, 96).Showing(SvgSprite.Load($"Art/Path/{drawing}.svg"));
    }

    /// <summary>Snow that blows in from the troll's side of the screen.</summary>
    private static Node Flurry() =>
        new Node(nameof(Flurry))
            .Pinned(Anchor.Left, -40)
            .With(
                new Emitter
                {
                    Look = ParticleLook.Snowflake,
                    From = Nozzle.Box(new(40, 720, 0), Vector3.Right),
                    Rate = 30,
                    Loops = false,
                    Speed = (300, 700),
                    Drag = 1.5f,
                    Life = 1.6f,
                    Size = (24, 56),
                    Spin = (-120, 120),
                    Colors = [Palette.Snow, Palette.Sky],
                }
            );
}
