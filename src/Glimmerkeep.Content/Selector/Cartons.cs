/*
 * Builds the toy box in separate pieces: the printed body, the lid, the chains with their padlock,
 * and the stand that takes the box's place. The constants for size, front and print height are
 * shared, so that the pieces fit when they are put together. Things on the front are layered by
 * depth: the panel first, then its small reliefs, the sprite 0.07 in front of the box and the
 * chains 0.16. The lid measures from the top of the box, the other pieces from its bottom.
 */
using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Selector;

/// <summary>The pieces of a toy box, which stands on its origin with its print towards −z.</summary>
internal static class Cartons
{
    public const float Width = 2.5f,
        Height = 1.85f,
        Depth = 1.3f;

    /// <summary>
    /// The front face looks towards −z, so anything laid on it needs a smaller z than this.
    /// </summary>
    private const float Front = -Depth / 2;
    /// <summary>
    /// Height of the print's centre, a little below the box's own middle of 0.925 to leave room for
    /// the lid. The panel is 1.46 high and ends at 1.59, while the lid's ribbon hangs down to 1.85
    /// - 0.225 = 1.625.
    /// </summary>
    private const float PrintMiddle = 0.86f;

    public static Node Printed(ToyRange range) =>
        new Model("Body")
            .Shaded(0)
            .Add(Shape.Box(Width, Height, Depth, 0.09f).Paint(range.Color).Glossy(0.4f), Panel(range.Sky), SideStars())
            .ToNode()
            .Holding(
                new Node("Print")
                    .At(0, PrintMiddle, Front - 0.07f)
                    .With(new SpriteRenderer { Sprite = range.Print, Size = new(1.5f) })
            );

    /// <summary>With a ribbon and bow. Its origin is the middle of the box's top.</summary>
    public static Model Lid(Color color)
    {
        // The ring is stood up, stretched and moved off the knot before the tilt, so it tilts
        // about the knot. Mirroring it later gives the second loop.
        var loop = Shape.Ring(0.17f, 0.12f, 14).Turned(x: 90).Scaled(1.45f, 0.85f, 2).At(0.27f, 0).Turned(z: 24);
        // The ribbon's boxes are larger than the lid's by 0.015 above and below and 0.02 at each
        // end. Were they flush, the two surfaces would fight for the same pixels. The four dots
        // start at x = 0.35, clear of the ribbon, and are mirrored to the other side.
        return new Model(nameof(Lid))
            .Shaded(0)
            .Add(
                Shape
                    .Box(Width + 0.14f, 0.3f, Depth + 0.14f, 0.08f)
                    .At(0, -0.21f)
                    .Paint(color.Lighter(0.22f))
                    .Glossy(0.5f),
                Shape
                    .Of(
                        Shape.Box(0.26f, 0.33f, Depth + 0.18f, 0.04f).At(0, -0.225f),
                        Shape.Box(Width + 0.18f, 0.33f, 0.24f, 0.04f).At(0, -0.225f),
                        (loop.Mirrored() + Shape.Ball(0.12f, 10)).At(0, 0.19f)
                    )
                    .Paint(Palette.Cream)
                    .Glossy(0.6f)
                    .Glowing(0.25f),
                Shape
                    .Ellipsoid(0.11f, 0.11f, 0.03f, 8)
                    .Row(4, new(0.26f, 0, 0))
                    .At(0.74f, -0.07f, Front - 0.07f)
                    .Mirrored()
                    .Paint(Palette.Cream)
            );
    }

    /// <summary>Two chains across the print, which meet at a padlock.</summary>
    public static Node Padlock()
    {
        var link = Shape.Ring(0.085f, 0.055f, 8).Scaled(1.5f, 1, 1);
        // Thirteen links lie 0.2 apart from -1.2 to 1.2, rolled by 20 and 90 degrees in turn so
        // that they interlock. The finished chain is tilted by 30 degrees, and its mirror image
        // makes the crossing one.
        var chain = Shape.Each(13, i => link.Turned(x: i % 2 * 70 + 20).At((i - 6) * 0.2f, 0)).Turned(z: 30);
        var keyhole = Shape.Ellipsoid(0.15f, 0.15f, 0.04f, 10) + Shape.Box(0.07f, 0.2f, 0.04f, 0.02f).At(0, -0.2f);
        var padlock = Shape.Of(
            Shape.Ring(0.21f, 0.11f, 16).Turned(x: 90).Scaled(1, 1.2f, 1).Paint(Palette.Snow.Darker(0.1f)).Glossy(),
            Shape.Box(0.74f, 0.58f, 0.22f, 0.11f).At(0, -0.59f).Gilded(),
            keyhole.At(0, -0.25f, -0.11f).PaintEvenly(Palette.Ink)
        );
        // The padlock gets a joint of its own, so it can move without the chains. Joint and method
        // share one name through nameof: renaming the method renames the joint.
        return new Model("Chains")
            .Shaded(0)
            .Add(chain.Mirrored().Paint(Palette.Stone).Glossy())
            .Add(padlock.Joint(nameof(Padlock), new(0, 0.12f, -0.12f)))
            .ToNode()
            .At(0, PrintMiddle, Front - 0.16f);
    }

    /// <summary>What is left of the box once it is open: an oval stand for the miniature.</summary>
    public static Shape Stand(Color color, float width, float depth, float height) =>
        Shape.Of(
            Shape.Cylinder(0.5f, height, 0.02f, 40).Scaled(width, 1, depth).Paint(color).Glossy(0.5f),
            Shape.Each(
                9,
                i =>
                {
                    // Nine stars spread over the front half, from 104 to 256 degrees, with the
                    // middle one at 180, towards −z.
                    var heading = 180 + (i - 4) * 19;
                    var outwards = Quaternion.Euler(0, heading, 0) * Vector3.Forward;
                    // Multiplying by half the width and depth puts the star on the rim of the
                    // oval, which is scaled from a cylinder of radius 0.5 by the same two values.
                    return Trim.Star(0.075f)
                        .Turned(y: heading)
                        .At((outwards * new Vector3(width, 0, depth) / 2).WithY(height * 0.42f));
                }
            )
        );

    /// <summary>
    /// The sky is 0.14 smaller than the gilded plate both ways, which leaves a rim of 0.07. It is
    /// also thicker, 0.08 against 0.06, or the plate would hide it. The clouds are squashed to 0.02
    /// of their depth to lie on it as reliefs.
    /// </summary>
    private static Shape Panel(Color sky) =>
        Shape
            .Of(
                Shape.Extruded(Outline.Rectangle(2.24f, 1.46f, 0.26f), 0.06f).Gilded(),
                Shape
                    .Extruded(Outline.Rectangle(2.1f, 1.32f, 0.2f), 0.08f, 0.01f)
                    .Paint(Palette.Cream, sky)
                    .Matte()
                    .Glowing(0.6f),
                Skies.Cloud(1).Scaled(0.2f, 0.2f, 0.02f).At(-0.72f, 0.28f, -0.04f),
                Skies.Cloud(2).Scaled(0.16f, 0.16f, 0.02f).At(0.76f, -0.42f, -0.04f),
                Trim.Star(0.11f).Turned(z: 15).At(0.8f, 0.4f, -0.04f),
                Trim.Star(0.07f).Turned(z: -12).At(-0.82f, -0.42f, -0.04f)
            )
            .At(0, PrintMiddle, Front);

    private static Shape SideStars() =>
        Trim.Jewel(Outline.Star(0.36f), Palette.Lamplight, 0.05f).Turned(y: 90).At(Width / 2, PrintMiddle).Mirrored();
}
