/*
 * Builds castle parts and garden ornaments from turned profiles, extruded outlines and tubes.
 * Larger pieces reuse smaller ones: Tower sets Window, Roof and scattered bricks on its wall, and
 * Roof carries a Pennant. Parts are usually modelled at the origin, moved out to a wall or rail,
 * and then repeated or turned about the centre, so the order of those calls matters. Several sizes
 * are fixed while others follow the arguments, which sets a least size for some pieces.
 */
namespace Glimmerkeep.Content.Scenery;

/// <summary>The pieces of a toy castle. Each stands on its origin, and shows its front towards −z.</summary>
internal static class Masonry
{
    public static readonly Color Plaster = Palette.Cream;

    private static readonly Color Footing = Color.Mix(Palette.Cream, Palette.Blossom, 0.3f);

    /// <summary>A round tower under a pointed roof, with windows on every side.</summary>
    public static Shape Tower(float radius, float height, Color roof, int seed = 1)
    {
        // Runs from the wide footing up a slightly narrowing wall to the overhanging crown. The
        // fixed offsets need a height above 0.7, or the range for the bricks below turns round.
        Vector2[] profile =
        [
            new(radius * 1.14f, 0),
            new(radius * 1.14f, 0.16f),
            new(radius, 0.22f),
            new(radius * 0.98f, height * 0.45f),
            new(radius * 0.96f, height - 0.3f),
            new(radius * 1.18f, height - 0.14f),
            new(radius * 1.18f, height),
        ];
        // Height 2 gives 10 bricks. Each is set into the front of the wall and then turned by a
        // random angle about the axis, which spreads them round the tower.
        var bricks = Shape.Scatter(
            (int)(height * 5),
            seed,
            chance => Brick().At(0, chance.Between(0.3f, height - 0.4f), -radius * 0.975f).Turned(y: chance.Degrees)
        );
        // A window is 0.75 of the radius high, so subtracting that puts its top 0.42 below the
        // tower's, clear of the crown. With radius 0.4 and height 2 it spans 1.28 to 1.58, and the
        // crown flares from 1.7. The roof's eaves, at 1.38 radii, overhang the crown's 1.18.
        return Shape.Of(
            Shape
                .Lathe(Outline.Rounded(profile, 0.03f, 1), (int)(12 + radius * 20))
                .Paint(Footing, Plaster)
                .Glossy(0.2f)
                .Glowing(0.22f),
            bricks,
            Window(radius * 0.5f).At(0, height - 0.42f - radius * 0.75f, -radius * 0.96f).Around(4),
            Roof(radius * 1.38f, radius * 2.5f, roof).At(0, height - 0.02f)
        );
    }

    /// <summary>Three scalloped tiers, a gold knob and a pennant.</summary>
    public static Shape Roof(float radius, float height, Color color)
    {
        const int scallops = 10;
        // Three sides to each scallop let the mesh follow the wave; the side count should stay a
        // multiple of scallops. The wave is 0.035 deep at the hem and fades out at height 0.3, so
        // the upper part of the tier stays round. It is bent before scaling, so its depth grows
        // with the roof's height.
        var tier = Shape
            .Lathe(
                [new(0.7f, 0.06f), new(0.97f, 0), new(1, 0.04f), new(0.72f, 0.3f), new(0.38f, 0.7f), new(0.03f, 1.35f)],
                scallops * 3
            )
            .Warped(point =>
                point.WithY(
                    point.Y
                        - 0.035f
                            * MathF.Cos(MathF.Atan2(point.X, point.Z) * scallops)
                            * float.Fraction(0.3f, 0, point.Y)
                )
            );
        var tiers = Shape.Each(
            3,
            i =>
            {
                // Radii shrink to 1, 0.72 and 0.44 of the full one. The top tier starts at 0.43 of
                // the height and rises 1.35 * 0.42 = 0.567 more, ending at about 0.997, so the
                // knob at 0.98 covers its tip.
                var share = 1 - i * 0.28f;
                var shade = color.Lighter(i * 0.07f);
                return tier.Paint(shade.Lighter(0.12f), shade.Darker(0.25f))
                    .Scaled(radius * share, height * (0.6f - i * 0.09f), radius * share)
                    .At(0, height * i * 0.215f);
            }
        );
        // The comparison is exact: a lightened Rose still gets a rose pennant.
        return tiers.Glossy(0.65f)
            + (
                Shape.Ball(0.055f, 9).Paint(Palette.Gold).Glossy()
                + Pennant(color == Palette.Rose ? Palette.Teal : Palette.Rose)
            ).At(0, height * 0.98f);
    }

    public static Shape Pennant(Color color)
    {
        // The factor 1.03 - u narrows the cloth from about 0.175 at the pole to 0.005 at the tip,
        // so the end is never quite a point.
        var cloth = Shape
            .Sheet(6, 1, (u, v) => new(u * 0.36f, 0.25f + (v - 0.5f) * 0.17f * (1.03f - u), 0.03f * MathF.Sin(u * 7)))
            .PaintEvenly(color)
            .Glowing(0.4f);
        // A sheet has one visible side, so a reversed copy supplies the back. The sway grows with
        // the square of the distance: none at the pole, about 0.09 at the tip.
        return Shape.Rod(default, new(0, 0.35f, 0), 0.01f, sides: 5).Paint(Palette.Gold)
            + (cloth + cloth.InsideOut()).Swaying(point => point.X * point.X * 0.7f);
    }

    /// <summary>Lamplit, in a violet frame with a sill. Its back half is sunk in a wall, and so left out.</summary>
    public static Shape Window(float width)
    {
        var height = width * 1.5f;
        // Depths rise from frame 0.06 to pane 0.07 to bars 0.08, so each stands in front of the
        // one before and no faces coincide. The cut at z = 0.015 comes last, so it trims the back
        // of them all.
        return Shape
            .Of(
                Shape
                    .Extruded(Outline.Arch(width * 1.28f, height + width * 0.14f, 6), 0.06f, 0.011f)
                    .Paint(Palette.Violet),
                Shape
                    .Extruded(Outline.Arch(width, height, 6), 0.07f, 0)
                    .Paint(Palette.Gold, Palette.Lamplight.Lighter(0.5f))
                    .Glowing(),
                (Bar(0.018f, height) + Bar(width, 0.018f).At(0, height * 0.55f)).PaintEvenly(Palette.Violet),
                Shape.Box(width * 1.5f, 0.04f, 0.12f, 0.011f).At(0, -0.03f).Paint(Palette.Gold)
            )
            .Without(point => point.Z > 0.015f);

        // Stands on y = 0, centred in x, so the crossbar needs lifting and the upright does not.
        // Its width and height are its own, not the window's.
        static Shape Bar(float width, float height) =>
            Shape.Extruded(
                [new(-width / 2, 0), new(width / 2, 0), new(width / 2, height), new(-width / 2, height)],
                0.08f,
                0
            );
    }

    /// <summary>Two leaves in a gold arch.</summary>
    public static Shape Door(float width, float height, Color color) =>
        Shape.Of(
            Shape.Extruded(Outline.Arch(width, height), 0.1f, 0.01f).Divided(0.25f).Paint(color.Darker(0.2f), color),
            Shape
                .Tube(
                    [
                        .. Outline
                            .Arch(width, height, 8)
                            .Skip(1)
                            .Append(new(-width / 2, 0))
                            .Select(point => point.WithZ(-0.04f)),
                    ],
                    0.05f,
                    steps: 1
                )
                .Paint(Palette.Gold)
                .Glossy(),
            Shape.Box(0.014f, height - 0.04f, 0.11f).PaintEvenly(color.Darker(0.5f)),
            Shape
                .Extruded(Outline.Heart(0.09f), 0.03f)
                .At(0.085f, height * 0.42f, -0.055f)
                .Mirrored()
                .Paint(Palette.Gold)
                .Glossy()
        );

    /// <summary>A stretch of wall along x, with battlements.</summary>
    public static Shape Wall(float length, float height, float thickness, int seed = 1)
    {
        // Rounds down, so length 2 gives 6 merlons 0.33 apart, each 0.18 wide. The length must be
        // at least 0.3, since the spacing below divides by this count.
        var merlons = (int)(length / 0.3f);
        // Bricks keep 5% of the length away from each end and lie on either face, half sunk in it.
        // The height must exceed 0.45 for the range to run upwards.
        var bricks = Shape.Scatter(
            (int)(length * height * 5),
            seed,
            chance =>
                Brick()
                    .At(
                        chance.Between(-0.45f, 0.45f) * length,
                        chance.Between(0.2f, height - 0.25f),
                        chance.Pick(-0.5f, 0.5f) * thickness
                    )
        );
        return Shape.Of(
            Shape
                .Box(length, height, thickness, 0.011f)
                .Divided(0.34f)
                .Paint(Footing, Plaster)
                .Glossy(0.2f)
                .Glowing(0.22f),
            bricks,
            Shape.Box(length, 0.1f, thickness + 0.1f).At(0, height - 0.08f).Paint(Palette.Blossom),
            Shape
                .Box(0.18f, 0.17f, thickness + 0.06f, 0.035f, steps: 1)
                .At(0, height)
                .Row(merlons, Vector3.Right * length / merlons)
                .Paint(Plaster)
        );
    }

    /// <summary>A gold rail on cream posts, one under each point.</summary>
    public static Shape Balustrade(params Vector3[] posts)
    {
        // Ends at 0.17, the height at which the rail runs.
        var post = Shape
            .Lathe([new(0.03f, 0), new(0.016f, 0.03f), new(0.032f, 0.07f), new(0.014f, 0.17f)], 6)
            .Paint(Plaster);
        var newel =
            Shape.Cylinder(0.04f, 0.19f, 0.01f, 8).Paint(Plaster)
            + Shape.Ball(0.046f, 8).At(0, 0.225f).Paint(Palette.Teal).Glossy();
        // At least one point is needed, as the first and last are read directly. The end posts are
        // drawn too, but the thicker newels enclose them.
        return Shape.Of(posts.Select(post.At))
            + newel.At(posts[0])
            + newel.At(posts[^1])
            + Shape.Tube(posts, 0.02f, sides: 6, steps: 1).At(0, 0.17f).Paint(Palette.Gold).Glossy();
    }

    /// <summary>Points evenly along a line, about <paramref name="gap"/> apart.</summary>
    public static Vector3[] Spaced(Vector3 from, Vector3 to, float gap = 0.16f)
    {
        // Rounding makes the real gap differ a little: length 1 with gap 0.16 gives 6 steps of
        // 0.167 and 7 points, both ends included. The line must be longer than half a gap, or the
        // count is 0 and the division has no meaning.
        var count = (int)MathF.Round(Vector3.Distance(from, to) / gap);
        return [.. Enumerable.Range(0, count + 1).Select(i => Vector3.Mix(from, to, (float)i / count))];
    }

    /// <summary>A chequered floor, centred on the origin.</summary>
    public static Shape Tiles(int columns, int rows, float side, Color first, Color second) =>
        Shape.Each(
            columns * rows,
            i =>
                Shape
                    .Sheet(
                        2,
                        2,
                        (u, v) => new Vector3(i % columns + u - columns / 2f, 0, i / columns + v - rows / 2f) * side
                    )
                    .PaintEvenly((i % columns + i / columns) % 2 == 0 ? first : second)
        );

    /// <summary>Little flags on a sagging string.</summary>
    public static Shape Bunting(Vector3 from, Vector3 to, int flags)
    {
        Color[] colors = [Palette.Rose, Palette.Gold, Palette.Teal, Palette.Violet];
        // Turned to the string's level direction alone, so flags hang upright even when one end is
        // higher. The sway is nothing at the string and 0.0225 at the tip.
        var flag = Shape
            .Extruded([new(-0.06f, 0), new(0, -0.15f), new(0.06f, 0)], 0.008f, 0)
            .Swaying(point => -point.Y * 0.15f)
            .Turned(Quaternion.Between(Vector3.Right, (to - from).WithY(0)));
        return Shape
                .Tube([from, On(0.25f), On(0.5f), On(0.75f), to], 0.006f, sides: 4, steps: 2)
                .PaintEvenly(Palette.Ink.Lighter(0.3f))
            + Shape.Each(
                flags,
                i => flag.PaintEvenly(colors[i % colors.Length]).Glowing(0.3f).At(On((i + 0.5f) / flags))
            );

        // A parabola that is zero at both ends and sags most in the middle, by 0.7 * 0.25 = 0.175,
        // whatever the length. The string and flags both use it, so the flags stay on the string.
        Vector3 On(float share) => Vector3.Mix(from, to, share) + Vector3.Down * 0.7f * share * (1 - share);
    }

    /// <summary>
    /// The height is that of the post alone; ball and cap add 0.18, so the default stands 0.73
    /// tall. The ball dips into the post and the cap, which leaves no gaps.
    /// </summary>
    public static Shape Lantern(float height = 0.55f) =>
        Shape.Of(
            Shape
                .Lathe([new(0.06f, 0), new(0.02f, 0.06f), new(0.016f, height - 0.03f), new(0.045f, height)], 8)
                .Paint(Palette.Violet),
            Shape.Ball(0.062f, 9).At(0, height + 0.05f).Paint(Palette.Gold, Palette.Lamplight.Lighter(0.6f)).Glowing(),
            Shape
                .Lathe([new(0, 0), new(0.075f, 0), new(0.025f, 0.045f), new(0, 0.09f)], 8)
                .At(0, height + 0.09f)
                .Paint(Palette.Violet)
        );

    // Square cornered: a brick is too small on screen for rounded corners to show.
    private static Shape Brick() =>
        Shape
            .Extruded([new(-0.07f, 0), new(0.07f, 0), new(0.07f, 0.065f), new(-0.07f, 0.065f)], 0.03f, 0)
            .PaintEvenly(Color.Mix(Palette.Cream, Palette.Blossom, 0.6f));
}
