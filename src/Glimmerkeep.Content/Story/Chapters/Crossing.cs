/*
 * Builds the slides set on the frozen lake, from Nirel and Tobrin waving to the troll's hug. Each
 * public method takes nothing and returns a new Node, which fits the Func<Node> slides of a
 * Chapter. Slide.Of receives the script line, the place and then the figures and effects, and
 * times count in seconds from the start of the slide. The two clips at the top are the troll's own
 * moves for these scenes.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Decorations;
using static Glimmerkeep.Content.Story.Blocking;

namespace Glimmerkeep.Content.Story;

/// <summary>The frozen lake, and the lonely troll on it.</summary>
internal static class Crossing
{
    /// <summary>
    /// The sway has the period of the loop, 1.6 seconds, and the squash half of it, so both come
    /// back to their start when the clip repeats. Another loop length would need periods that
    /// divide it, or the troll would jump.
    /// </summary>
    private static readonly Clip Hugging = Clip.Loop(nameof(Hugging), 1.6f)
        .Turn(Parts.Body, z: 6 + Curve.Wave(3, 1.6f))
        .Squash(Troll.Ball, 1 + Curve.Wave(0.03f, 0.8f))
        .Turn(Joints.LeftArm, x: -35, z: -25)
        .Turn(Joints.RightArm, x: -70)
        .Beaming()
        .Laughing();

    /// <summary>
    /// Adds a lean and laughter to the troll's walk, for the slides where he comes in moving.
    /// </summary>
    private static readonly Clip OpenArms = Clip.Loop(nameof(OpenArms), 0.6f)
        .Along(TrollClips.Walk)
        .Turn(Parts.Body, x: -6)
        .Laughing();

    /// <summary>
    /// Distance is shown by size and height: Tobrin is 0.6 and high up at -35, Nirel 1.25 and low
    /// at -250.
    /// </summary>
    public static Node Waving() =>
        Slide.Of(
            LocEnum.id_Script_Nirel_Path1,
            Places.Lake,
            Air.Radiance(220, 60, 340),
            Tobrin.Build().Acting(Mime.Greet).Standing(220, -35, -15, 0.6f),
            Nirel.Build().Acting(Mime.Point).Standing(-270, -250, 55, 1.25f),
            Air.Snow()
        );

    /// <summary>
    /// The ice swells from 0.75 to full size between 0.3 and 1.2 seconds, with a spring at the end.
    /// </summary>
    public static Node ThinIce() =>
        Slide.Of(
            LocEnum.id_Script_Nirel_Path2,
            Places.Lake,
            Tobrin.Build().Acting(Mime.Shiver).Standing(300, -35, -15, 0.5f),
            Keepsakes.ThinIce().Aloft(110, -160).Moving(size: [(0.3f, 0.75f), (1.2f, 1, Ease.Spring)]),
            Nirel.Build().Acting(Mime.Teeter).Standing(-200, -205, Right, 1.2f),
            Air.Snow()
        );

    /// <summary>
    /// Troll and hearts share one node so that a single Arriving carries both, starting 300 to the
    /// side and ending in place at 3.5 seconds.
    /// </summary>
    public static Node TrollComes() =>
        Slide.Of(
            LocEnum.id_Script_Nirel_Path3,
            Places.Lake,
            new Node("Suitor")
                .Holding(Troll.Build().Playing(OpenArms).Standing(-170, -205, Right, 1.4f), Air.Hearts(-170, 150))
                .Arriving(-300, 0, 0, 3.5f),
            Nirel.Build().Acting(Gestures.Startle, from: 1).Standing(240, facing: Left, size: 1.05f),
            Air.Snow()
        );

    /// <summary>
    /// Nirel startles at 0.9 and the flurry appears at 1, just before the troll stops at 1.2, so
    /// the catch reads as one moment.
    /// </summary>
    public static Node Caught() =>
        Slide.Of(
            LocEnum.id_Script_Nirel_Caught_By_Troll1,
            Places.Lake,
            Troll.Build().Playing(OpenArms).Standing(-130, -205, Right, 1.45f).Arriving(-330, 0, 0, 1.2f),
            Nirel.Build().Acting(Gestures.Startle, from: 0.9f).Standing(130, facing: -20, size: 1.1f),
            Air.Flurry(20, -150).Appearing(at: 1)
        );

    /// <summary>
    /// The pair share a node, so placing and scaling it keeps the hug together. Nirel's offset of
    /// -0.44 is in the figures' own small units, not the slide's. The troll's 1.3 is his alone and
    /// comes to about 1.5 with the node's 1.15.
    /// </summary>
    public static Node Hug() =>
        Slide.Of(
            LocEnum.id_Script_Nirel_Caught_By_Troll2,
            Places.Lake,
            Air.Radiance(0, -30, 760, Palette.Blossom),
            new Node(nameof(Hug))
                .Holding(
                    Troll.Build().Playing(Hugging).Turned(y: -18).Scaled(1.3f),
                    Nirel.Build().Acting(Mime.Squeezed).At(-0.44f, 0, 0.3f).Turned(y: 35, z: -9)
                )
                .Standing(-90, -215, size: 1.15f),
            Air.Hearts(130, 195)
        );

    public static Node Giggles() =>
        Slide.Of(
            LocEnum.id_Script_Nirel_Caught_By_Troll3,
            Places.Lake,
            Troll.Build().Acting(TrollClips.Idle, TrollClips.Hoot, from: 2).Standing(-270, -170, 25, 1.15f),
            Nirel.Build().Acting(Mime.Giggle).Standing(90, -245, size: 1.35f),
            Air.Flurry(90, -150)
        );
}
