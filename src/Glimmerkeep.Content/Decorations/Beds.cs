/*
 * Builds two sleeping places, a bed and a snowy cave, each with a fixed body on the Whole joint, a
 * separate quilt and a star. Pillow and Bedding are shared and are placed from the same surface
 * height, so they stay level with each other. Both props answer use through TuckingIn, which
 * stretches the quilt between the sleeper's arrival and departure.
 */
using Glimmerkeep.Content.Scenery;
using static Diorama.Animation.Curve;
using static Glimmerkeep.Content.Cast.Staging;
using static Glimmerkeep.Content.Decorations.Antics;

namespace Glimmerkeep.Content.Decorations;

/// <summary>Places to sleep.</summary>
internal static class Beds
{
    /// <summary>
    /// Joint name that ties the quilt made in Bedding to the stretch in TuckingIn.
    /// </summary>
    private const string Quilt = nameof(Quilt);

    public static Prop Bed()
    {
        var bed = Shape
            .Of(
                Shape.Box(0.7f, 0.07f, 0.37f).At(0, 0.04f).Paint(Palette.Violet),
                Shape.Box(0.67f, 0.08f, 0.34f).At(0, MattressHeight - 0.08f).Paint(Palette.Snow).Matte(),
                Board(0.34f).At(0.355f, 0),
                Board(0.25f).At(-0.355f, 0),
                Pillow(Palette.Cream).At(0.23f, MattressHeight + 0.01f)
            )
            .Joint(Whole)
            .Add(
                Bedding(Palette.Rose, MattressHeight),
                Trim.Star(0.065f).Joint(Charm, new(0.355f, 0.43f, 0)).Turned(y: -40)
            );
        return Piece(nameof(Bed), bed).Answering(Idle().Twinkling(), use => TuckingIn(use).Twirling());

        // The quarter turn lays the panel's width along z, which is why the two posts are also
        // spaced along z, at 0.36 for a panel 0.35 wide. Posts stop at 85 percent of the height,
        // leaving the arch above them.
        static Shape Board(float height) =>
            Shape
                .Extruded(Outline.Arch(0.35f, height, 8), 0.035f)
                .Turned(y: 90)
                .At(0, 0.04f)
                .Paint(Palette.Violet.Lighter(0.15f))
            + (
                Shape.Rod(default, new(0, height * 0.85f, 0), 0.02f, sides: 6)
                + Shape.Ball(0.034f, 7).At(0, height * 0.85f + 0.02f)
            )
                .Row(2, new(0, 0, 0.36f))
                .Gilded();
    }

    public static Prop Cave()
    {
        // Subtracted after scaling in Vault, so the outer dome and the smaller hollow open on the
        // same plane, z = -0.06.
        const float lip = 0.06f;
        var dome = Shape.Sheet(14, 6, (u, v) => Vault(u, v, 1));
        // Running across backwards flips the sheet to face inwards, so it is seen from inside. The
        // 0.93 size keeps it clear of the outer dome.
        var hollow = Shape.Sheet(12, 5, (u, v) => Vault(1 - u, v, 0.93f));
        // Nine boulders follow the opening from one foot to the other: across goes from 0.04 to
        // 0.96 while the tilt goes from 0 to 180 degrees. The fifth sits at 0.5, the top of the
        // arch, turned 90.
        var mouth = Shape.Each(
            9,
            i =>
                Shape
                    .Ellipsoid(0.12f, 0.24f, 0.17f, 10)
                    .Lumpy(0.012f, 0.1f, i)
                    .Turned(z: i * 22.5f)
                    .At(Vault(0.04f + i * 0.115f, 0, 1))
        );
        // Snow is blended over the colour already on each vertex, so this has to follow Paint. It
        // starts at height 0.42 and is complete at 0.52.
        var rock = (dome + mouth)
            .Paint(Palette.Stone.Darker(0.15f), Palette.Stone)
            .Retouched(vertex =>
                Color.Mix(vertex.Color, Palette.Snow, float.SmoothFraction(0.42f, 0.52f, vertex.Position.Y))
            );
        // The floor ellipsoid is centred on the ground and twice DenHeight tall, so its top lies
        // at DenHeight, where pillow and quilt rest.
        var cave = Shape
            .Of(
                rock.Matte(),
                hollow.Paint(Palette.Ember.Lighter(0.3f), Palette.Violet).Glowing(0.5f),
                Shape.Ellipsoid(0.72f, DenHeight * 2, 0.5f, 14).At(0, 0, -0.04f).Paint(Palette.Meadow).Matte(),
                Pillow(Palette.Cream).At(0.21f, DenHeight),
                Minerals.Crystal(Palette.Sky, 0.18f).Turned(z: 20).At(-0.21f, 0.43f, -0.06f)
            )
            .Joint(Whole)
            .Add(Bedding(Palette.Teal, DenHeight), Trim.Star(0.06f).Joint(Charm, new(0, 0.41f, -0.03f)));
        return Piece(nameof(Cave), cave).Answering(Idle().Twinkling().Turn(Charm, z: Wave(10, 2.4f)), TuckingIn);

        // Maps two fractions onto a half dome. Across sweeps the arch from one foot over the top
        // to the other; back runs from the mouth to the rear. At size 1, (0, 0) gives (0.49, 0,
        // -0.06), (0.5, 0) gives the peak at height 0.56, and back = 1 draws all points together
        // at z = -0.36.
        static Vector3 Vault(float across, float back, float size)
        {
            var (rise, side) = MathF.SinCos(across * MathF.PI);
            var (depth, girth) = MathF.SinCos(back * MathF.PI / 2);
            return new Vector3(side * girth * 0.49f, rise * girth * 0.56f, -depth * 0.3f) * size
                + new Vector3(0, 0, -lip);
        }
    }

    private static Shape Pillow(Color color) =>
        Shape.Box(0.17f, 0.06f, 0.27f, 0.029f).At(0, -0.02f).Paint(color).Matte();

    /// <summary>
    /// Divided must come before Warped, since a plain box has too few vertices to bend. The warp
    /// makes the middle 1.2 times as high and the edges at z = 0.18 about 0.68 times.
    /// </summary>
    private static Model Bedding(Color color, float height) =>
        (
            Shape.Box(0.36f, 0.07f, 0.36f, 0.034f).Paint(color)
            + Shape.Box(0.07f, 0.078f, 0.37f, 0.034f).At(0.16f, 0).Paint(Palette.Cream)
        )
            .Divided(0.11f)
            .Warped(point => point.WithY(point.Y * (1.2f - point.Z * point.Z * 16)))
            .Matte()
            .Joint(Quilt, new(-0.155f, height - 0.05f, 0));

    /// <summary>The quilt swells over the sleeper and breathes with her.</summary>
    private static Clip TuckingIn(Clip use) =>
        use.Stretch(Quilt, y: 1 + (1.5f + Wave(0.1f, 1.3f)) * During(Contact - 0.2f, Leaving + 0.1f, 0.25f));
}
