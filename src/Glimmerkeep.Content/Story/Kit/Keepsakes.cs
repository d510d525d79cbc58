/*
 * Models the props of the story from simple shapes, in toy units that Blocking's Standing and
 * Aloft scale up to the canvas. Shapes pass through Toy, which turns them into a node, and those
 * that should sway go through Turned as well. The two crystal scenes are put together from Plinth
 * and Heart, so a change to either shows in both. Methods build anew on each call, so a caller may
 * place and animate the result freely.
 */
using Glimmerkeep.Content.Scenery;
using Glimmerkeep.Content.Toysets;

namespace Glimmerkeep.Content.Story;

/// <summary>The things that the story turns on.</summary>
internal static class Keepsakes
{
    /// <summary>From the foot of the plinth up to the middle of the crystal over it, on a slide.</summary>
    private const float CrystalHeight = 275;

    private static readonly Color Deep = Color.Hex(0x244A9C);
    private static readonly Color Frozen = Color.Hex(0x4C94F0);
    /// <summary>
    /// The loop lasts exactly one period of the wave, 4 seconds, so the sway joins up with itself
    /// when it repeats.
    /// </summary>
    private static readonly Clip Turning = Clip.Loop(nameof(Turning), 4).Turn(Clip.Self, y: Curve.Wave(24, 4));

    public static Node Crystal() => Turned(nameof(Crystal), Heart(Palette.Rose));

    /// <summary>Blue and still on its plinth, in a crown of ice.</summary>
    public static Node FrozenCrystal() =>
        Plinth()
            .Holding(
                Toy(
                    nameof(FrozenCrystal),
                    Heart(Frozen).At(0, 0.57f, 0.08f),
                    Shape.Each(
                        7,
                        i =>
                            Minerals
                                .Crystal(Palette.Ice, 0.56f - 0.04f * Math.Abs(i - 3))
                                .Turned(z: 21 * (i - 3))
                                .At(0, 0.34f, -0.1f)
                    ),
                    Minerals.Crystal(Palette.Ice, 0.16f).Turned(x: 180).At(0, 0.31f, 0.19f).Around(9),
                    Minerals.Crystals(Palette.Ice, 0.3f).At(0.3f, 0, 0.1f).Mirrored()
                )
            );

    /// <summary>Over its plinth, placed in the middle of a slide.</summary>
    public static Node ShiningCrystal() =>
        new Node(nameof(ShiningCrystal))
            .At(0, Blocking.Floor + CrystalHeight)
            .Holding(Air.Radiance(0, 0, 560), Plinth().Standing(0, -CrystalHeight), Crystal().Aloft(0, 0).Floating());

    /// <summary>
    /// Stacked pieces overlap by 0.01 to leave no gap: the foot ends at 0.04 + 0.24 = 0.28 and the
    /// cup starts at 0.27. The cup's rim is at 0.34, the height at which FrozenCrystal sets its
    /// crown of ice, so the two must change together. ShiningCrystal hangs the plinth 275 below its
    /// own middle at 50, which brings it to the floor at -225.
    /// </summary>
    public static Node Plinth() =>
        Toy(
            nameof(Plinth),
            Shape.Cylinder(0.27f, 0.05f, sides: 28).Paint(Palette.Violet),
            Shape.Cone(0.19f, 0.24f, 0.11f, sides: 28).At(0, 0.04f).Paint(Palette.Stone, Palette.Cream),
            Shape.Cone(0.12f, 0.07f, 0.2f, sides: 28).At(0, 0.27f).Paint(Palette.Gold).Glossy(),
            Shape.Ring(0.19f, 0.035f, 28).At(0, 0.06f).Paint(Palette.Gold).Glossy(),
            Shape.Ball(0.022f, 8).At(0, 0.17f, 0.145f).Around(7).Paint(Palette.Teal).Glossy()
        );

    public static Node Ice(float height) => Toy(nameof(Ice), Minerals.Crystals(Palette.Ice, height));

    /// <summary>
    /// Only the band and its beads are tipped by 70 degrees; the heart is added after the turn and
    /// so stays upright.
    /// </summary>
    public static Node Bracelet() =>
        Turned(
            nameof(Bracelet),
            Shape
                .Of(
                    Shape.Ring(0.09f, 0.04f, 24).Paint(Palette.Gold.Darker(0.08f)),
                    Shape.Ball(0.017f, 10).At(0.09f, 0.018f).Around(6).Paint(Palette.Teal)
                )
                .Turned(x: 70)
                .Glossy() + Minerals.HeartCrystal(0.1f).At(0, -0.085f, 0.06f)
        );

    /// <summary>
    /// The bow's centre at -0.09 and radius of 0.06 bring its top to -0.03, where the rod begins.
    /// Row repeats the tooth 0.05 higher. Gold covers just what stands before the plus, so the gem
    /// keeps its own colour and stronger glow.
    /// </summary>
    public static Node Key() =>
        Turned(
            nameof(Key),
            Shape
                .Of(
                    Shape.Ring(0.06f, 0.032f, 20).Turned(x: 90).At(0, -0.09f),
                    Shape.Rod(new(0, -0.03f, 0), new(0, 0.17f, 0), 0.016f),
                    Shape.Ring(0.02f, 0.018f, 10),
                    Shape.Box(0.06f, 0.026f, 0.022f).At(0.035f, 0.085f).Row(2, new(0, 0.05f, 0))
                )
                .Paint(Palette.Gold)
                .Glossy()
                .Glowing(0.2f) + Shape.Ball(0.036f, 6).Faceted().At(0, -0.09f).Paint(Palette.Water).Glowing(0.4f)
        );

    /// <summary>
    /// Apples go in pairs, by whole-number division. The first two lie at x -0.055 and 0.055, and
    /// the third rests between them at x 0, raised from 0.05 to 0.13. A fourth would land at x
    /// 0.11, outside that pyramid, and a single apple sits a little left of the middle.
    /// </summary>
    public static Node Apples(int count) =>
        Toy(
            nameof(Apples),
            Shape.Each(
                count,
                i =>
                    Shape
                        .Of(
                            Shape.Ellipsoid(0.11f, 0.1f, 0.11f, 14).Paint(Palette.Rose).Glossy(),
                            Shape.Ellipsoid(0.05f, 0.02f, 0.025f).Turned(z: 30).At(0.02f, 0.06f).Paint(Palette.Leaf)
                        )
                        .At((i % 2 - 0.5f + i / 2 * 0.5f) * 0.11f, 0.05f + i / 2 * 0.08f)
            )
        );

    /// <summary>
    /// The rings widen from 0.17 to 0.224 as they rise, which makes a bowl. The tilt must come
    /// before the turn: steps of 137 degrees then send the lean in a different direction for each
    /// ring, whereas turning a level ring first would leave them all leaning the same way.
    /// </summary>
    public static Node Nest() =>
        Toy(
            nameof(Nest),
            Shape.Each(
                7,
                i =>
                    Shape
                        .Ring(0.17f + i * 0.009f, 0.04f, 20)
                        .Turned(x: 7)
                        .Turned(y: i * 137)
                        .At(0, 0.02f + i * 0.012f)
                        .Paint(i % 2 == 0 ? Palette.Wood : Palette.Gold.Darker(0.15f))
            )
        );

    /// <summary>
    /// Five overlapping mounds, highest in the middle: 0.1, 0.125, 0.15, 0.125 and 0.1.
    /// </summary>
    public static Node Drift() =>
        Toy(
            nameof(Drift),
            Shape
                .Each(
                    5,
                    i => Shape.Ellipsoid(0.22f, 0.15f - 0.025f * Math.Abs(i - 2), 0.2f, 14).At((i - 2) * 0.13f, 0.04f)
                )
                .Paint(Winter.Shade, Palette.Snow)
        );

    public static Node Fern(Color glow) => Toy(nameof(Fern), Cavern.Fern(glow).Scaled(0.8f));

    /// <summary>A round stone about its middle, with a ring of crystals round its keyhole.</summary>
    public static Node CaveDoor() =>
        Toy(
            nameof(CaveDoor),
            Shape.Ellipsoid(0.84f, 0.84f, 0.3f, 16).Lumpy(0.025f, 0.16f).Faceted().Paint(Cavern.Rock),
            Shape
                .Of(
                    Shape.Ring(0.13f, 0.03f, 24).Paint(Palette.Gold).Glossy(),
                    Shape.Cylinder(0.13f, 0.005f).Paint(Palette.Ink),
                    Shape.Ball(0.04f, 5).Faceted().At(0.28f, -0.035f).Around(8).Paint(Cavern.FernLight).Glowing(0.6f)
                )
                .Turned(x: 90)
                .At(0, 0, 0.175f)
        );

    /// <summary>A dark, cracked patch, tipped towards the viewer like the lake that it lies on.</summary>
    public static Node ThinIce() =>
        Toy(
            nameof(ThinIce),
            Shape
                .Of(
                    Patch(0.54f, 0.006f).PaintEvenly(Palette.Ice),
                    Patch(0.5f, 0.012f).Paint(at => Color.Mix(Deep, Frozen, at.Length() * 1.6f)).Glossy(),
                    Crack().Around(9).PaintEvenly(Palette.Ice)
                )
                .Turned(x: 9)
        );

    /// <summary>Cut in facets, each with a shade of its own, which keeps them apart in the flat light of a slide.</summary>
    private static Shape Heart(Color color) =>
        Minerals
            .HeartCrystal(0.4f, color)
            .Retouched(vertex =>
                Color.Mix(color, color.Lighter(0.75f), 0.15f + 0.9f * vertex.Normal.Y + 0.6f * vertex.Normal.X)
            );

    /// <summary>
    /// Ripples the outline into five lobes by moving points in or out by up to 7 percent, so a
    /// radius of 0.5 varies from 0.465 to 0.535. WithY puts the height back, as the scaling would
    /// otherwise make the surface uneven.
    /// </summary>
    private static Shape Patch(float radius, float height) =>
        Shape
            .Cylinder(radius, height, sides: 45)
            .Warped(at => (at * (1 + 0.07f * MathF.Sin(5 * MathF.Atan2(at.X, at.Z)))).WithY(at.Y));

    /// <summary>
    /// Runs at 0.014, just over the 0.012 of the dark patch, or the ice would hide it. It ends
    /// about 0.461 from the middle, inside the patch's narrowest 0.465, so no crack sticks out past
    /// the edge.
    /// </summary>
    private static Shape Crack() =>
        Shape.Tube(
            [new(0, 0.014f, 0.03f), new(0.04f, 0.014f, 0.17f), new(-0.03f, 0.014f, 0.3f), new(0.03f, 0.014f, 0.46f)],
            0.009f,
            0.003f,
            steps: 1
        );

    /// <summary>
    /// The sway turns this node itself. Standing and Aloft place it by wrapping it in others, so it
    /// does not disturb their facing.
    /// </summary>
    private static Node Turned(string name, Shape shape) => Toy(name, shape).Playing(Turning);

    private static Node Toy(string name, params Shape[] shapes) => new Model(name).Add(shapes).ToNode();
}
