/*
 * Builds the slides for the two gifts: the bracelet and the gate it opens, then the key and the
 * cave door it opens. Shown wraps a gift in its glow and twinkles, and the four public methods
 * place that group and move it. The opening slides run as a chain of timed steps, in which the
 * gift acts first and the light follows the opening.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Toysets;
using static Glimmerkeep.Content.Story.Blocking;

namespace Glimmerkeep.Content.Story;

/// <summary>The bracelet that opens Thornarch, and the key that opens Fernhollow.</summary>
internal static class Gifts
{
    /// <summary>
    /// Must stay above SwingingOpen: static fields are set in the order they are written, so the
    /// clip would otherwise read this curve before it exists.
    /// </summary>
    private static readonly Curve Swing = [(1.4f, 0), (3.2f, 72)];

    /// <summary>
    /// The leaves take the same curve with opposite signs, so they part evenly, up to 72 each way.
    /// The clip lasts as long as the slide and does not loop, so the gate stays open.
    /// </summary>
    private static readonly Clip SwingingOpen = new Clip(nameof(SwingingOpen), Slide.Seconds)
        .Turn(GardenGate.LeftLeaf, y: -Swing)
        .Turn(GardenGate.RightLeaf, y: Swing);

    /// <summary>
    /// The bracelet starts at 110, -60, on the Queen's side, and glides to 0, 20 between 0.4 and
    /// 2.2.
    /// </summary>
    public static Node Bracelet() =>
        Slide.Of(
            LocEnum.id_Script_Thornarch1,
            Places.Courtyard.AtNight,
            Nirel.Build().Acting(Mime.Marvel).Standing(-250, -250, Right, 1.25f),
            Queen.Build().Acting(Mime.Bless).Standing(250, -250, Left, 1.35f),
            Shown(Keepsakes.Bracelet(), 0, 20, size: 1.5f).Arriving(110, -80, 0.4f, 2.2f, Ease.Smooth)
        );

    /// <summary>
    /// Arch and leaves are separate nodes, and the clip plays on the leaves alone; the shared
    /// parent turns and scales them as one. The glow appears at 1.4, when the leaves start to move.
    /// </summary>
    public static Node Gate() =>
        Slide.Of(
            LocEnum.id_Script_Thornarch2,
            Places.Garden,
            Air.Radiance(110, -20, 640).Appearing(at: 1.4f),
            new Node(nameof(Gate))
                .Holding(GardenGate.Arch().Joint("Arch").ToNode(), GardenGate.Leaves.ToNode().Playing(SwingingOpen))
                .Aloft(110, -205, facing: 180, size: 0.46f),
            Nirel.Build().Acting(Mime.HoldHigh).Standing(-270, facing: 20),
            Shown(Keepsakes.Bracelet(), -410, 20, size: 0.8f),
            Air.Petals()
        );

    public static Node Key() =>
        Slide.Of(
            LocEnum.id_Script_Fernhollow1,
            Places.Camp,
            Nirel.Build().Acting(Mime.Marvel).Standing(-240, facing: Right, size: 1.1f),
            Tobrin.Build().Acting(Mime.HoldHigh).Standing(170, facing: -15, size: 1.1f),
            Shown(Keepsakes.Key(), 10, 50).Appearing(at: 0.6f),
            Air.Snow()
        );

    /// <summary>
    /// The steps depend on each other: the key turns from 0.5 to 1.1 and vanishes at 1.3, the door
    /// rolls away from 1.4 to 3.2, and the ferns light up at 2.2 and 2.5 behind it. The door's
    /// slide and roll share times and easing, so it seems to roll along the ground.
    /// </summary>
    public static Node Cave() =>
        Slide.Of(
            LocEnum.id_Script_Fernhollow2,
            Places.Cave,
            Air.Twinkles(0, 60, 420).Appearing(at: 1.3f),
            Keepsakes
                .CaveDoor()
                .Aloft(0, 50)
                .Moving(x: [(1.4f, 0), (3.2f, 820, Ease.In)], roll: [(1.4f, 0), (3.2f, -240, Ease.In)]),
            Shown(Keepsakes.Key(), 0, 70, size: 0.8f).Moving(roll: [(0.5f, 0), (1.1f, -90)]).Vanishing(at: 1.3f),
            Keepsakes.Fern(Cavern.FernLight).Standing(-160, -250).Appearing(at: 2.2f),
            Keepsakes.Fern(Palette.Blossom).Standing(160, -250).Appearing(at: 2.5f),
            Nirel.Build().Acting(Mime.Marvel).Standing(-380, facing: Right),
            Tobrin.Build().Acting(Mime.Point).Standing(380, facing: Left),
            Air.Glimmer()
        );

    /// <summary>
    /// Glow and twinkles grow with the gift: size 1.5 gives 480 and 285. They hang on one floating
    /// node, so whatever a caller adds, such as Arriving or Vanishing, applies to the whole group.
    /// </summary>
    private static Node Shown(Node gift, float x, float y, float size = 1.2f) =>
        new Node(nameof(Shown))
            .At(x, y)
            .Holding(Air.Radiance(0, 0, 320 * size), gift.Aloft(0, 0, size: size), Air.Twinkles(0, 0, 190 * size))
            .Floating();
}
