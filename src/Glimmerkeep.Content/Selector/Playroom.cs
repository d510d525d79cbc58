/*
 * Builds the playroom behind and under the toys as two models, one for the room and one for the
 * table with its things. Both are made once, in static fields, and Build wraps them in fresh nodes
 * together with the lighting. The top of the table is at y = 0, which is what the toys and books
 * rest on; the floor lies at FloorY and the wall at WallZ. Tabletop.Statue decides where the pile
 * of books goes and how high it is.
 */
using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Selector;

/// <summary>A sunny playroom: the table with a child's things on it, and the wall and windows behind.</summary>
internal static class Playroom
{
    private const float WallZ = 6.6f;
    private const float FloorY = -2.6f;

    private static readonly Color Pine = Color.Mix(Palette.Wood, Palette.Gold, 0.45f).Lighter(0.38f);
    private static readonly Color Paper = Color.Mix(Palette.Blossom, Palette.Cream, 0.6f);
    /// <summary>
    /// Has to stay above Room and Furniture, as do the two colours before it. Static fields are set
    /// in the order they are written, and the builders called there already read these. Several
    /// builders also index it modulo 5, so its length matters.
    /// </summary>
    private static readonly Color[] Paints = [Palette.Rose, Palette.Gold, Palette.Teal, Palette.Violet, Palette.Meadow];

    private static readonly Model Room = new Model(nameof(Room))
        .Shaded(0)
        .Add(Wall(), Floor(), Window().At(4.3f, 0.9f, WallZ).Mirrored(), Garlands());

    private static readonly Model Furniture = new Model(nameof(Furniture))
        .Still()
        .Shaded(0)
        .Add(Table(), Books(), Toys());

    public static Node Build() =>
        new Node(nameof(Playroom))
            .With(
                new Lighting
                {
                    ToSun = new(-0.55f, 0.9f, -0.6f),
                    SkyFill = new(0.76f, 0.72f, 0.88f),
                    Haze = Palette.Cream.WithAlpha(0.4f),
                    HazeStart = 13,
                    HazeEnd = 24,
                    ShadowArea = Bounds.Around(new(0, 0, 2), new(16, 6, 10)),
                }
            )
            .Holding(Room.ToNode().Pared(), Furniture.ToNode());

    /// <summary>
    /// Built round z = 0 and moved to WallZ at the end. The 41 strips of paper are 0.8 wide but
    /// 0.78 apart, so they overlap slightly. The snow-coloured rail, from 0.3 to 0.5, hides the
    /// upper edge of the teal boards, which end at FloorY + 3 = 0.4.
    /// </summary>
    private static Shape Wall() =>
        Shape
            .Of(
                Shape.Each(
                    41,
                    i =>
                        Shape
                            .Box(0.8f, 11, 0.1f, 0.02f)
                            .At((i - 20) * 0.78f, FloorY, 0.1f)
                            .Paint(i % 2 == 0 ? Paper : Palette.Cream)
                ),
                Shape
                    .Box(1.26f, 3, 0.2f, 0.06f)
                    .Row(26, new(1.22f, 0, 0))
                    .At(0, FloorY)
                    .Paint(Palette.Teal.Lighter(0.45f)),
                Shape.Box(32, 0.2f, 0.36f, 0.07f).At(0, FloorY + 2.9f).Paint(Palette.Snow),
                Shape.Extruded(Outline.Circle(1.75f, 40), 0.16f).At(0, 2.65f).Gilded(),
                Shape
                    .Extruded(Outline.Circle(1.62f, 40), 0.2f, 0.02f)
                    .At(0, 2.65f)
                    .Paint(Palette.Violet, Palette.Violet.Darker(0.45f)),
                Shape
                    .Each(12, i => Trim.Star(0.07f + i % 2 * 0.04f).At(0, 1.38f, -0.1f).Turned(z: i * 30))
                    .At(0, 2.65f),
                Shelf().At(8.6f, 2.1f, -0.35f).Mirrored()
            )
            .Matte()
            .At(0, 0, WallZ);

    /// <summary>
    /// The tops of the boards are at FloorY. Each disc of the rug is 0.01 higher and 0.6 smaller in
    /// radius than the one before, so a ring of each lower one stays visible and no two tops share
    /// a height.
    /// </summary>
    private static Shape Floor() =>
        Shape
            .Box(34, 0.2f, 1.02f, 0.04f)
            .Row(14, Vector3.Forward)
            .At(0, FloorY - 0.2f)
            .Paint(Palette.Wood.Lighter(0.2f))
            .Matte()
        + Shape
            .Each(
                4,
                i =>
                    Shape
                        .Cylinder(1, 0.04f + i * 0.01f, 0.004f, 40)
                        .Scaled(9.4f - i * 0.6f, 1, 6 - i * 0.6f)
                        .Paint(Paints[i].Lighter(0.35f))
            )
            .At(0, FloorY, 0.4f)
            .Matte();

    /// <summary>Stands on its sill, with a painted view and curtains tied back.</summary>
    private static Shape Window()
    {
        // The pane is thicker than the frame's solid arch, 0.2 against 0.16, so it shows in front
        // of it and leaves a rim of 0.15 at the sides. Hills and clouds are flattened and step
        // forward in z, still behind the bars at -0.18. The sill and the panel below it cover the
        // lower halves of the hills.
        var view = Shape.Of(
            Shape.Extruded(Outline.Arch(2.3f, 2.8f), 0.2f, 0.01f).Paint(Palette.Ice, Palette.Sky.Darker(0.08f)),
            Shape.Ellipsoid(1.5f, 1.1f, 0.06f, 16).At(-0.38f, 0, -0.1f).Paint(Palette.Meadow),
            Shape.Ellipsoid(1.3f, 0.8f, 0.06f, 16).At(0.48f, 0, -0.13f).Paint(Plants.Foliage),
            Skies.Cloud(1).Scaled(0.32f, 0.32f, 0.02f).At(0.5f, 1.75f, -0.11f),
            Skies.Cloud(3).Scaled(0.24f, 0.24f, 0.02f).At(-0.6f, 0.9f, -0.11f)
        );
        var frame = Shape.Of(
            Shape.Extruded(Outline.Arch(2.6f, 2.95f), 0.16f),
            Shape.Box(0.09f, 2.8f, 0.1f).At(0, 0, -0.18f),
            Shape.Box(2.35f, 0.09f, 0.1f).At(0, 1.45f, -0.18f),
            Shape.Box(3, 0.16f, 0.6f).At(0, -0.08f, -0.15f),
            Shape.Box(2.6f, 0.55f, 0.4f).At(0, -0.58f)
        );
        // Four tubes make the folds of one curtain. They are 0.24 apart at the top, 0.09 at a
        // height of 1 and 0.15 at the hem, which gives the look of cloth tied back.
        var curtain = Shape.Each(
            4,
            i =>
                Shape
                    .Tube(
                        [
                            new(0.85f + i * 0.24f, 3.15f, 0),
                            new(1.05f + i * 0.19f, 2, 0),
                            new(1.36f + i * 0.09f, 1, 0),
                            new(1.25f + i * 0.15f, -0.1f, 0),
                        ],
                        0.15f,
                        0.13f,
                        7
                    )
                    .Paint(Palette.Rose.Lighter(0.15f + i % 2 * 0.12f))
        );
        // The ring goes round the gathered folds, whose middle at y = 1 is (1.36 + 1.63) / 2,
        // about 1.5. Move it if the curtain's third point changes. The rod starts at x = 0, so its
        // mirror image completes it.
        var fittings = Shape.Of(
            Shape.Ring(0.25f, 0.1f, 12).At(1.5f, 1),
            Shape.Rod(new(0, 3.2f, -0.1f), new(1.85f, 3.2f, -0.1f), 0.06f),
            Shape.Ball(0.14f, 10).At(1.9f, 3.2f, -0.1f)
        );
        return Shape.Of(
            view.Matte().Glowing(0.8f),
            frame.Paint(Palette.Snow),
            (curtain.Matte() + fittings.Gilded()).Mirrored().At(0, 0, -0.42f)
        );
    }

    /// <summary>
    /// A string is 1.5 long and scaled by 3, which equals the spacing of 4.5, so the six join end
    /// to end.
    /// </summary>
    private static Shape Garlands() =>
        Masonry
            .Bunting(new(-0.75f, 0, 0), new(0.75f, 0, 0), 7)
            .Scaled(3)
            .Row(6, new(4.5f, 0, 0))
            .At(0, 5.35f, WallZ - 0.4f);

    /// <summary>
    /// The remainder of i * 5 by 3 runs 0, 2, 1 and over again, so the heights go 0.9, 1.18, 1.04
    /// without forming a staircase.
    /// </summary>
    private static Shape Shelf() =>
        Shape.Box(2.8f, 0.14f, 0.7f).Paint(Palette.Snow)
        + Shape.Each(
            7,
            i =>
                Shape.Box(0.28f, 0.9f + i * 5 % 3 * 0.14f, 0.55f, 0.04f).At(i * 0.3f - 0.9f, 0.14f).Paint(Paints[i % 5])
        );

    /// <summary>
    /// The planks hang below y = 0, so their upper faces form the tabletop. The legs are 2.6 - 0.3
    /// = 2.3 high and end at -0.3, inside the planks, whose underside is at -0.36. Two legs in a
    /// row, mirrored, make four.
    /// </summary>
    private static Shape Table() =>
        Shape
            .Of(
                Shape.Each(
                    7,
                    i =>
                        Shape
                            .Box(13.4f, 0.36f, 1.1f, 0.05f)
                            .At(0, -0.36f, i * 1.08f - 1.75f)
                            .Paint(Pine.Darker(i % 2 * 0.04f))
                ),
                Shape.Box(12.4f, 0.7f, 6.8f).At(0, -0.95f, 1.5f).Paint(Pine.Darker(0.15f)),
                Shape
                    .Cone(0.25f, -FloorY - 0.3f, 0.4f)
                    .Row(2, new(0, 0, 6.2f))
                    .At(5.9f, FloorY, 1.5f)
                    .Mirrored()
                    .Paint(Pine.Darker(0.1f))
            )
            .Glossy(0.25f);

    /// <summary>The pile that the statue stands on.</summary>
    private static Shape Books()
    {
        const int count = 4;
        // Divides the statue's height among the books, so the top of the pile ends up exactly
        // there. It has to stay above 0.1, as the block of pages is that much thinner than the
        // book.
        var thickness = Tabletop.Statue.Y / count;
        // The row is centred on its origin, so it is raised by half the thickness less half a
        // board: the lower cover then starts at 0 and the upper one ends at the full thickness.
        // The pages reach 0.02 into both covers, which leaves no gap.
        var book = (Color cover) =>
            Shape
                .Box(2.6f, 0.07f, 1.9f, 0.03f)
                .Row(2, new(0, thickness - 0.07f, 0))
                .At(0, thickness / 2 - 0.035f)
                .Paint(cover)
            + Shape.Box(0.14f, thickness, 1.9f, 0.06f).At(-1.26f, 0).Paint(cover)
            + Shape.Box(2.45f, thickness - 0.1f, 1.76f, 0.02f).At(0, 0.05f).Paint(Palette.Cream);
        // The turns alternate between 6 and 176 degrees, so the spines face opposite sides in
        // turn.
        return Shape
            .Each(count, i => book(Paints[(i + 1) % 5]).Turned(y: i % 2 * 170 + 6).At(0, i * thickness))
            .At(Tabletop.Statue.WithY(0));
    }

    /// <summary>
    /// Toys rest on y = 0, apart from the block at 0.62, which stands on the one below it, and the
    /// ball, which is built round its centre and so is raised by half its height.
    /// </summary>
    private static Shape Toys() =>
        Shape.Of(
            Block(0).Turned(y: 20).At(-2.5f, 0, 3.6f),
            Block(2).Turned(y: -8).At(-1.85f, 0, 3),
            Block(3).Turned(y: 12).At(5.75f, 0, 2.7f),
            Block(4).Turned(y: 40).At(5.75f, 0.62f, 2.7f),
            StackingRings().At(2.25f, 0, 3.4f),
            StripedBall().Turned(20, 0, 25).At(-5.85f, 0.6f, 2.8f),
            Crayon(Palette.Ember).Turned(y: 65).At(-1.68f, 0, -1.05f),
            Crayon(Palette.Sky).Turned(y: -55).At(1.68f, 0, -1.1f)
        );

    private static Shape Block(int paint) =>
        Shape.Box(0.62f, 0.62f, 0.62f, 0.07f).Paint(Paints[paint])
        + Trim.Jewel(Outline.Star(0.2f), Palette.Cream).At(0, 0.31f, 0.31f).Around(4);

    private static Shape StackingRings() =>
        Shape.Each(5, i => Shape.Ring(0.42f - i * 0.065f, 0.28f, 18).At(0, 0.14f + i * 0.25f).Paint(Paints[i]).Glossy())
        + Shape.Ball(0.2f, 12).At(0, 1.4f).Gilded();

    /// <summary>
    /// Six flattened balls share a centre, each pushed out by 0.06 and turned a further 60 degrees.
    /// An end reaches 0.61 on the pushed side and only 0.49 on the other, where the opposite ball
    /// covers it, so six stripes show. The odd ones take the first three paints, as i / 2 gives 0,
    /// 1 and 2.
    /// </summary>
    private static Shape StripedBall() =>
        Shape.Each(
            6,
            i =>
                Shape
                    .Ellipsoid(1.1f, 1.2f, 0.92f, 14)
                    .At(0.06f, 0)
                    .Turned(y: i * 60)
                    .Paint(i % 2 == 0 ? Palette.Snow : Paints[i / 2])
                    .Glossy()
        );

    /// <summary>
    /// Built upright, 0.59 + 0.17 = 0.76 long, then lowered by half of that so it lies centred once
    /// turned on its side. The last lift equals the radius of the paper band, its widest part, and
    /// brings it to rest on the table.
    /// </summary>
    private static Shape Crayon(Color color) =>
        Shape
            .Of(
                Shape.Cylinder(0.06f, 0.6f, sides: 10).Paint(color),
                Shape.Cone(0.055f, 0.17f, 0.012f, sides: 10).At(0, 0.59f).Paint(color),
                Shape.Cylinder(0.066f, 0.3f, sides: 10).At(0, 0.15f).Paint(Palette.Cream)
            )
            .At(0, -0.38f)
            .Turned(z: 90)
            .At(0, 0.066f);
}
