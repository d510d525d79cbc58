/*
 * Models scenery out of simple painted shapes: a mill, a cottage, a boat, a balloon, a mountain
 * and a sheep. The methods do not depend on one another and keep no state; each returns a new
 * shape, or for the mill a model, because its sails need a joint that can move. Callers scale,
 * turn and place the result. Colours passed in and the seed of the peak let one method give
 * several variants, and Shrine uses the peak for the mountains behind its arches.
 */
using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Minigames;

/// <summary>What there is to see in the valley, each on its origin and showing its front towards −z.</summary>
internal static class Landmarks
{
    /// <summary>
    /// The name of the mill's joint, through which a clip or a lookup can reach the sails.
    /// </summary>
    public const string Sails = nameof(Sails);

    /// <summary>About 2.4 high; its sails are a joint.</summary>
    public static Model Mill()
    {
        // One arm pointing up, with four slats to the right of the rod at heights 0.27, 0.46, 0.65
        // and 0.84, in alternating snow and rose.
        var sail =
            Shape.Rod(default, new(0, 1.05f, 0), 0.025f, sides: 6).Paint(Palette.Wood)
            + Shape.Each(
                4,
                i =>
                    Shape
                        .Box(0.26f, 0.19f, 0.03f)
                        .At(0.14f, 0.27f + i * 0.19f)
                        .Paint(i % 2 == 0 ? Palette.Snow : Palette.Rose)
            );
        // Four copies of the arm, 90 degrees apart about z, with the hub at the origin. The joint
        // below puts that origin in front of the tower, so turning the joint about z spins the
        // sails round their hub.
        var sails = Shape.Each(4, i => sail.Turned(z: i * 90)) + Shape.Ball(0.09f, 9).Gilded();
        // The wall narrows from 0.62 to 0.42 over a height of 1.5, a slope of about 7.6 degrees,
        // so door and window lean back by 7 to lie against it.
        return new Model(nameof(Mill))
            .Add(
                Shape
                    .Cone(0.62f, 1.5f, 0.42f, sides: 18)
                    .Divided(0.4f)
                    .Paint(Palette.Blossom.Lighter(0.4f), Palette.Cream)
                    .Glowing(0.2f),
                Masonry.Roof(0.6f, 0.8f, Palette.Teal).At(0, 1.48f),
                Masonry.Door(0.3f, 0.48f, Palette.Violet).Turned(x: 7).At(0, 0, -0.6f),
                Masonry.Window(0.15f).Turned(x: 7).At(0, 0.75f, -0.52f)
            )
            .Add(sails.Joint(Sails, new(0, 1.45f, -0.68f)));
    }

    /// <summary>1.1 wide.</summary>
    public static Shape Cottage(Color roof)
    {
        // One half of the roof, tilted to match the gable, which drops 0.47 over 0.52 and so
        // slopes at about 42 degrees. The slab begins slightly past the middle, at -0.04, so the
        // two mirrored halves overlap and leave no gap along the ridge.
        var slope = Shape.Box(0.92f, 0.1f, 1.1f, 0.04f).At(0.42f, 0).Turned(z: -42).Paint(roof).Glossy(0.5f);
        // The walls reach 0.2 below the origin, which hides their lower edge on uneven ground.
        // That lowers the tip of the gable from 1.42 to 1.22, just about where the roof halves
        // meet at 1.2. The fittings sit at a depth of -0.45 or -0.46, against the front of walls
        // that are 0.9 deep.
        return Shape.Of(
            Shape
                .Extruded(
                    [new(-0.52f, 0), new(0.52f, 0), new(0.52f, 0.95f), new(0, 1.42f), new(-0.52f, 0.95f)],
                    0.9f,
                    0.011f
                )
                .At(0, -0.2f)
                .Paint(Palette.Blossom.Lighter(0.5f), Palette.Cream)
                .Glowing(0.25f),
            slope.Mirrored().At(0, 1.2f),
            Shape.Extruded(Outline.Arch(0.26f, 0.48f, 6), 0.06f, 0.011f).At(-0.2f, 0, -0.46f).Paint(roof.Darker(0.25f)),
            Masonry.Window(0.18f).At(0.22f, 0.22f, -0.45f),
            Shape.Extruded(Outline.Heart(0.2f), 0.04f, 0).At(0, 0.82f, -0.46f).Paint(Palette.Gold),
            Shape.Box(0.16f, 0.42f, 0.16f, 0.011f).At(0.3f, 0.95f, 0.1f).Paint(Palette.Stone)
        );
    }

    /// <summary>
    /// The hull is an ellipsoid with everything above 0.02 pressed flat to make a deck. That
    /// happens before it is raised by 0.15, so the deck ends up at 0.17 and the keel at about -0.1,
    /// a little under the waterline when the origin is set on the water.
    /// </summary>
    public static Shape Boat(Color sail) =>
        Shape.Of(
            Shape
                .Ellipsoid(1.3f, 0.5f, 0.5f, 12)
                .Warped(point => point.WithY(MathF.Min(point.Y, 0.02f)))
                .At(0, 0.15f)
                .Paint(Palette.Wood),
            Shape.Rod(default, new(0, 1.35f, 0), 0.022f, sides: 6).Gilded(),
            Shape
                .Extruded([new(0.05f, 0.3f), new(0.65f, 0.3f), new(0.05f, 1.3f)], 0.03f, 0)
                .Paint(Palette.Snow)
                .Glowing(0.4f),
            Shape.Extruded([new(-0.05f, 0.3f), new(-0.05f, 1.1f), new(-0.5f, 0.3f)], 0.03f, 0).Paint(sail).Glowing(0.4f)
        );

    /// <summary>
    /// The stripe colour depends on the direction a vertex faces: the sine of six times the heading
    /// changes sign every 30 degrees, giving six stripes of each colour. Faceting has to come
    /// first, so that the corners of a face share one normal and the face gets a single colour with
    /// a sharp edge. The ropes start at 0.15, just inside the rim of the basket, which is 0.16
    /// high.
    /// </summary>
    public static Shape Balloon(Color stripe) =>
        Shape.Of(
            Shape
                .Egg(1, 1.2f, -0.25f, 24)
                .Faceted()
                .Retouched(vertex =>
                    MathF.Sin(MathF.Atan2(vertex.Normal.X, vertex.Normal.Z) * 6) > 0 ? stripe : Palette.Cream
                )
                .Glowing(0.35f)
                .At(0, 1),
            Shape.Rod(new(0.08f, 0.15f, 0), new(0.2f, 0.55f, 0), 0.008f, sides: 4).Around(4).Paint(Palette.Ink),
            Shape.Cone(0.1f, 0.16f, 0.13f, sides: 8).Paint(Palette.Wood)
        );

    /// <summary>1 high, under a cap of snow.</summary>
    public static Shape Peak(int seed) =>
        Shape
            .Lathe(
                Outline.Smooth([new(1.05f, -0.1f), new(0.62f, 0.3f), new(0.3f, 0.72f), new(0.1f, 0.96f), new(0, 1)], 3),
                18
            )
            .Lumpy(0.07f, 0.5f, seed)
            .Paint(point =>
                Color.Mix(
                    Color.Mix(Palette.Teal.Lighter(0.2f), Palette.Violet, point.Y * 2.2f),
                    Palette.Snow,
                    float.SmoothFraction(0.6f, 0.66f, point.Y + 0.06f * MathF.Sin(MathF.Atan2(point.X, point.Z) * 6))
                )
            )
            .Matte();

    /// <summary>About 0.7 long.</summary>
    public static Shape Sheep() =>
        Shape.Of(
            Shape
                .Ellipsoid(0.62f, 0.44f, 0.44f, 12)
                .Lumpy(0.025f, 0.14f)
                .At(0, 0.34f)
                .Paint(Palette.Snow)
                .Matte()
                .Glowing(0.3f),
            (Shape.Egg(0.2f, 0.24f, -0.2f, 8) + Shape.Ellipsoid(0.34f, 0.06f, 0.07f, 6).At(0, 0.05f))
                .At(0.28f, 0.44f, -0.14f)
                .Paint(Palette.Ink.Lighter(0.3f)),
            Shape.Ball(0.02f, 5).At(0.04f, 0).Mirrored().At(0.28f, 0.47f, -0.23f).PaintEvenly(Palette.Snow),
            Shape.Cylinder(0.035f, 0.2f, 0.005f, 5).At(0.15f, 0, -0.08f).Mirrored().Paint(Palette.Ink.Lighter(0.3f))
        );
}
