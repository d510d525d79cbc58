/*
 * Builds four outfits from simple shapes and turns each into a Model once, when the class is first
 * used. One method per robe fills the torso, arm and skirt slots of a Figure and leaves out head
 * and face; the starlight robe fills the forearm as well. The model list runs these methods in
 * robe-number order and names each result from the same index.
 */
using static Glimmerkeep.Content.Cast.Tailor;

namespace Glimmerkeep.Content.Cast;

/// <summary>Nirel's four robes, by robe number. Each has the figure's joints, so her clips move it with her.</summary>
internal static class Robes
{
    /// <summary>
    /// A robe's number is its index here and in All, so the order must match the calls there. Keep
    /// this above All: static fields initialise in textual order, and All reads it.
    /// </summary>
    public static readonly string[] Names = ["KeeperRobe", "SunriseRobe", "StarlightRobe", "ForestRobe"];

    public static readonly Model[] All =
    [
        .. new[] { Keeper(), Sunrise(), Starlight(), Forest() }.Select((robe, i) => robe.ToModel(Names[i])),
    ];

    /// <summary>Teal, knee-long, with a gold sash and her crystal.</summary>
    private static Figure Keeper() =>
        new()
        {
            Torso = Shape.Of(
                Bodice(Palette.Teal),
                Band(0.028f, 0.016f, Palette.Cream).At(0, 0.128f),
                Sash(Palette.Gold),
                Jewel(Palette.Ice, 0.034f).At(0, 0.088f, 0.05f)
            ),
            Arm = PuffSleeve(Palette.Teal.Lighter(0.15f), Palette.Cream),
            Skirt = Skirt(Palette.Teal, Palette.Cream, length: 0.14f, width: 0.118f),
        };

    /// <summary>Two short flounces, from rose through ember to gold.</summary>
    private static Figure Sunrise() =>
        new()
        {
            Torso = Shape.Of(
                Bodice(Palette.Gold),
                Sash(Palette.Rose),
                Shape.Extruded(Outline.Star(0.024f, 8, 0.68f), 0.008f).Paint(Palette.Ember).At(0, 0.085f, 0.048f)
            ),
            Arm = Skirt(Palette.Ember, Palette.Gold, 0.09f, 0.085f, pleats: 3).Scaled(0.42f),
            Skirt = Shape.Of(
                Skirt(Palette.Rose, Palette.Blossom, 0.125f, 0.145f, pleats: 7, scallop: 0.012f),
                Skirt(Palette.Ember, Palette.Gold, 0.066f, 0.128f, pleats: 7, scallop: 0.01f)
            ),
        };

    /// <summary>A ball gown of night sky, sewn with stars, with little wings and long sleeves.</summary>
    private static Figure Starlight()
    {
        var night = Color.Hex(0x4A4FC4);
        // At steps of 36 degrees from 0, angle * 5 moves on by 180, so the cosine flips between 1
        // and -1 and the radius between 0.018 and 0.009. That gives five points.
        var star = Shape
            .Extruded(Outline.Polar(10, angle => MathF.Cos(angle * 5) > 0 ? 0.018f : 0.009f), 0.005f, 0)
            .PaintEvenly(Palette.Lamplight)
            .Glowing(0.7f);
        // The upper ring of six stars is turned by 30 degrees, half the 60 between neighbours, so
        // that each sits between two of the lower ring.
        return new()
        {
            Torso = Shape.Of(
                Bodice(night.Lighter(0.15f)),
                Band(0.049f, 0.018f, Palette.Ice).Scaled(1, 1, 0.88f).At(0, 0.028f),
                star.Scaled(1.3f).At(0, 0.085f, 0.049f),
                Shape
                    .Extruded(Outline.Leaf(0.1f, 0.14f), 0.008f)
                    .Paint(Palette.Sky, Palette.Ice)
                    .Turned(y: 20, z: -62)
                    .At(0, 0.075f, -0.05f)
                    .Mirrored()
            ),
            Arm = UpperArm(night.Lighter(0.15f), 0.021f),
            Forearm = Shape
                .Cone(0.032f, 0.05f, 0.017f, sides: 9)
                .At(0, -0.046f)
                .Paint(Palette.Ice, night.Lighter(0.15f)),
            Skirt = Shape.Of(
                Skirt(night, Palette.Ice, 0.205f, 0.15f, pleats: 6, scallop: 0.004f),
                star.Turned(x: -14).At(0, -0.11f, 0.152f).Around(6),
                star.Scaled(0.7f).Turned(x: -30).At(0, -0.045f, 0.119f).Turned(y: 30).Around(6)
            ),
        };
    }

    /// <summary>A tunic of overlapping leaves with a flower at the belt.</summary>
    private static Figure Forest()
    {
        // Bends the edges back and leaves the midline in place: at x = 0.0375, z drops by 4 *
        // 0.0014 = 0.0056. It stays unpainted because each use gives it its own colours.
        var leaf = Shape
            .Extruded(Outline.Leaf(0.075f, 0.15f, 10), 0.01f)
            .Warped(point => point.WithZ(point.Z - 4 * point.X * point.X));
        // Around circles the upright axis, so the belt flower's petal is tipped flat, copied five
        // times and tipped up again to face forward. Seven skirt leaves stand about 51 degrees
        // apart; turning the shorter layer by 26 puts its leaves over the gaps.
        return new()
        {
            Torso = Shape.Of(
                Bodice(Palette.Leaf),
                Band(0.05f, 0.018f, Palette.Wood).Scaled(1, 1, 0.88f).At(0, 0.028f),
                Features
                    .Dot(0.02f, 0.02f, 0.008f, 6)
                    .At(0, 0.014f)
                    .Turned(x: -90)
                    .Around(5)
                    .Turned(x: 90)
                    .PaintEvenly(Palette.Blossom)
                    .At(0, 0.03f, 0.054f),
                Button(Palette.Gold).At(0, 0.03f, 0.06f)
            ),
            Arm =
                leaf.Scaled(0.5f)
                    .Turned(x: 160, z: 180)
                    .Turned(z: 180)
                    .Turned(y: 90)
                    .At(0.008f, 0.022f)
                    .Paint(Palette.Meadow) + PuffSleeve(Palette.Leaf, Palette.Meadow).Scaled(0.8f),
            Skirt = Shape.Of(
                Shape.Cone(0.085f, 0.11f, 0.045f, sides: 10).At(0, -0.065f).Paint(Palette.Leaf),
                Hanging(leaf, 30).Paint(Palette.Leaf.Lighter(0.1f), Palette.Leaf).Around(7),
                Hanging(leaf.Scaled(0.72f), 42)
                    .Paint(Palette.Meadow.Lighter(0.2f), Palette.Meadow)
                    .Turned(y: 26)
                    .Around(7)
            ),
        };

        // The half turn is about z, so the tip points down while the curled edges still bend
        // towards the body. Tipping by -lift then swings the tip outwards, further for a larger
        // lift, before the leaf is moved to the waist.
        static Shape Hanging(Shape leaf, float lift) => leaf.Turned(z: 180).Turned(x: -lift).At(0, 0.045f, 0.045f);
    }

    private static Shape Sash(Color color) =>
        Band(0.049f, 0.022f, color).Scaled(1, 1, 0.88f).Glossy().At(0, 0.028f)
        + Bow(color, 0.11f).At(0, 0.032f, -0.062f);
}
