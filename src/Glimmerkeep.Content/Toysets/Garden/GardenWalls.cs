/*
 * Models the garden's fixed stonework as shapes and leaves it to the caller to join them into a
 * model. The wall is laid along the rim by heading, while mound, gazebo and fountain are each
 * modelled round their own origin and moved to their place in GardenPlan as the last step. Heading
 * 0 is the back (+z) and 180 the front (−z), where the mound's garland and the gazebo's columns
 * leave a gap. Roses supplies the climbers, which have to be given points already in their final
 * proportions.
 */
using Glimmerkeep.Content.Scenery;
using static Glimmerkeep.Content.Toysets.GardenPlan;

namespace Glimmerkeep.Content.Toysets;

/// <summary>Thornarch's stonework: the wall, the mound with its gazebo, and the fountain.</summary>
internal static class GardenWalls
{
    public static readonly Color Sandstone = Color.Hex(0xFFD9BC);

    /// <summary>
    /// The height is that of the shaft alone: cap and ball come on top of it, so a pillar ends
    /// higher than the figure passed in.
    /// </summary>
    public static Shape Pillar(float height) =>
        Shape.Of(
            Shape.Box(0.24f, height, 0.24f, 0.011f).Divided(0.4f).Paint(Sandstone, Palette.Cream).Glowing(0.2f),
            Shape.Box(0.31f, 0.12f, 0.31f, 0.03f, steps: 1).Paint(Palette.Stone),
            Shape.Box(0.32f, 0.07f, 0.32f, 0.03f, steps: 1).At(0, height).Paint(Palette.Cream),
            Shape.Ball(0.09f, 10).At(0, height + 0.14f).Paint(Palette.Violet).Glossy()
        );

    /// <summary>Round the back: bays with a rounded top between pillars, every other one under a climbing rose.</summary>
    public static Shape Wall()
    {
        // Eleven headings from -90 to 90 in steps of 18, which puts bay 5 at heading 0, the middle
        // of the back.
        float[] bays = [.. Enumerable.Range(0, 11).Select(i => -90f + i * 18)];
        // Pillars stand half a step (9 degrees) before each bay, and the extra one at 99 closes
        // the row: 12 pillars for 11 bays. Pillar i lies between bays i - 1 and i, hence its
        // height is read at i - 0.5.
        return Isle.AlongRim(bays, Bay, 0.95f)
            + Isle.AlongRim([.. bays.Select(heading => heading - 9).Append(99)], i => Pillar(Height(i - 0.5f)), 0.96f);

        // A parabola over the bay number, highest in the middle: 1.25 at bay 5, 0.65 at bays 0 and
        // 10, and about 0.52 at the outermost pillars, -0.5 and 10.5. It falls to zero a little
        // over 7 bays from the middle, so a longer wall needs a flatter curve.
        static float Height(float bay) => 1.25f - 0.024f * (bay - 5) * (bay - 5);

        static Shape Bay(int i)
        {
            // Bays narrow from a half width of 0.62 in the middle to 0.5 at the ends. Their
            // shoulders stay 0.15 under the curve to leave room for the crest, which rises 0.22
            // above them.
            var (half, height) = (float.Mix(0.62f, 0.5f, Math.Abs(i - 5) / 5f), Height(i) - 0.15f);
            // Runs from +half to -half, so that it continues the two foot points below into one
            // closed outline without crossing itself.
            var crest = Outline.Smooth(
                [
                    new(half, height),
                    new(half * 0.5f, height + 0.1f),
                    new(0, height + 0.22f),
                    new(-half * 0.5f, height + 0.1f),
                    new(-half, height),
                ],
                2
            );
            var wall = Shape
                .Extruded([new(-half, 0), new(half, 0), .. crest], 0.15f, 0)
                .Divided(0.45f)
                .Paint(Sandstone, Palette.Cream)
                .Glowing(0.2f);
            // Follows the same crest points as the wall's edge. They lie at z = 0, so the stretch
            // in z broadens the coping over the wall's thickness without shifting it.
            var coping = Shape
                .Tube([.. crest.Select(point => point.WithZ(0))], 0.05f, sides: 6, steps: 1)
                .Scaled(1, 1, 2.2f)
                .Paint(Palette.Rose);
            // A little deeper than the wall's 0.15, so its faces stand proud of the wall's instead
            // of lying in the same plane and flickering.
            var niche = Shape
                .Extruded(Outline.Arch(0.42f, height * 0.75f, 6), 0.17f, 0)
                .At(0, 0.15f)
                .Paint(Palette.Teal, Palette.Teal.Lighter(0.55f))
                .Glowing(0.3f);
            // Held at z = -0.09, just clear of the wall's front face, on the side to which Climber
            // turns its blooms. The last point reaches 0.12 + 4/4.5 of the shoulder height, about
            // 1.1 in the middle bay.
            Vector3[] vine =
            [
                .. Enumerable
                    .Range(0, 5)
                    .Select(n => new Vector3(0.22f * MathF.Sin(n * 2.2f), 0.12f + n * height / 4.5f, -0.09f)),
            ];
            return wall + coping + (i % 2 == 0 ? Roses.Climber(vine, 0.13f, i) : niche);
        }
    }

    public static Shape MoundTop()
    {
        // The mound is turned on a unit circle and stretched to an oval afterwards, so radii below
        // are shares of the half size, while heights are real.
        var scale = new Vector3(MoundSize.X / 2, 1, MoundSize.Y / 2);
        var side = Shape.Lathe(
            Outline.Rounded(
                [
                    new(1, 0),
                    new(1, MoundHeight - 0.1f),
                    new(1.04f, MoundHeight - 0.08f),
                    new(1.04f, MoundHeight),
                    new(0.96f, MoundHeight),
                ],
                0.02f,
                1
            ),
            40
        );
        // Six rings, each 0.16 wide: the first starts at 0.96, where the side's lip ends, and the
        // last runs from 0.16 to 0, which closes the top.
        var paving = Shape.Each(
            6,
            ring =>
                Shape
                    .Lathe([new(0.96f - ring * 0.16f, MoundHeight), new(0.8f - ring * 0.16f, MoundHeight)], 40)
                    .PaintEvenly(ring % 2 == 0 ? Palette.Violet.Lighter(0.68f) : Palette.Cream)
        );
        // The points are stretched here, before the roses are made, so the garland follows the
        // oval but its flowers stay round. Headings run from 158 to 80 and are mirrored, leaving
        // 44 degrees free at the front.
        Vector3[] garland =
        [
            .. Enumerable
                .Range(0, 7)
                .Select(i => Quaternion.Euler(0, 158 - i * 13, 0) * new Vector3(0, 0.17f, 1.03f) * scale),
        ];
        // Heights already count from the ground, hence WithY(0). The stairs carry their own
        // position, so they are added after the move.
        return (
                (side.Paint(Sandstone.Darker(0.1f), Palette.Cream) + paving).Scaled(scale.X, 1, scale.Z)
                + Roses.Climber(garland, 0.12f, 2).Mirrored()
            ).At(Mound.WithY(0)) + MoundStairs.Build(Palette.Cream, Palette.Violet.Lighter(0.3f));
    }

    public static Shape GazeboHouse()
    {
        // Ring, dome, star and swag are all set from this, so the roof stays on its columns when
        // it changes.
        const float height = 1.3f;
        var column = Shape
            .Lathe(
                [new(0.07f, 0), new(0.07f, 0.07f), new(0.04f, 0.11f), new(0.035f, height - 0.1f), new(0.07f, height)],
                9
            )
            .Paint(Palette.Cream)
            .Glowing(0.25f);
        // Eight shallow ribs: the radius swings by 3.5 percent, eight times round. The factor
        // scales the whole point, so WithY puts the height back.
        var dome = Shape
            .Lathe(
                Outline.Smooth([
                    new(0.74f, 0),
                    new(0.7f, 0.24f),
                    new(0.42f, 0.52f),
                    new(0.12f, 0.7f),
                    new(0.02f, 0.92f),
                ]),
                32
            )
            .Warped(point => (point * (1 + 0.035f * MathF.Cos(MathF.Atan2(point.X, point.Z) * 8))).WithY(point.Y));
        Vector3[] swag =
        [
            .. Enumerable.Range(0, 7).Select(i => Quaternion.Euler(0, 105 + i * 25, 0) * new Vector3(0, height, 0.76f)),
        ];
        // No column stands in front, where figures go in.
        return Shape
            .Of(
                Shape.Of(
                    new float[] { 0, 62, 122, -62, -122 }.Select(heading =>
                        column.At(0, 0, GazeboRadius).Turned(y: heading)
                    )
                ),
                Shape.Cylinder(0.76f, 0.1f, sides: 24).At(0, height - 0.04f).Paint(Palette.Cream),
                dome.At(0, height + 0.05f).Paint(Palette.Violet.Darker(0.1f), Palette.Blossom).Glossy(0.8f),
                Shape.Extruded(Outline.Star(0.13f), 0.05f).At(0, height + 1.05f).Paint(Palette.Gold).Glossy(),
                Roses.Climber(swag, 0.075f, 4)
            )
            .At(Gazebo);
    }

    public static Shape FountainBasins()
    {
        // The parts overlap on purpose: the stem starts at 0.1, under the water at 0.15, and ends
        // at 0.52, inside the upper basin that begins at 0.5.
        return Shape
            .Of(
                Basin(FountainRadius, 0.2f),
                Shape
                    .Lathe(
                        Outline.Smooth([new(0.14f, 0.1f), new(0.06f, 0.3f), new(0.1f, 0.42f), new(0.3f, 0.52f)], 2),
                        12
                    )
                    .Paint(Palette.Cream),
                Basin(0.33f, 0.09f).At(0, 0.5f),
                Shape.Egg(0.13f, 0.24f, 0.4f, 10).At(0, 0.68f).Paint(Palette.Gold).Glossy()
            )
            .At(Fountain);

        // The water lies at three quarters of the height and reaches to radius - 0.06, slightly
        // into the stone, so that no gap shows at its edge.
        static Shape Basin(float radius, float height) =>
            Shape
                .Lathe(
                    Outline.Rounded(
                        [
                            new(radius * 0.9f, 0),
                            new(radius, height),
                            new(radius - 0.07f, height),
                            new(radius - 0.08f, height / 2),
                        ],
                        0.03f
                    ),
                    24
                )
                .Paint(Palette.Stone, Palette.Cream)
            + Shape
                .Lathe([new(radius - 0.06f, height * 0.75f), new(0, height * 0.75f)], 24)
                .Paint(point => Color.Mix(Palette.Water, Palette.Ice, point.XZ.Length() / radius - 0.4f))
                .Glossy()
                .Glowing(0.6f);
    }
}
