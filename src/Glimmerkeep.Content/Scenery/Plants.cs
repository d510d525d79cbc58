/*
 * Builds plants as shapes from lathed profiles, balls and lumps, painted as they are joined. Small
 * builders feed larger ones: Bush scatters Bloom heads over itself, and Flower sets a Bloom on a
 * Tuft, which Tulip uses as well. Where a seed is taken, the random draws start from it, so their
 * order is part of the look. Swaying is mostly put on last, over the joined parts.
 */
namespace Glimmerkeep.Content.Scenery;

/// <summary>Trees, bushes and flowers, each standing on its origin.</summary>
internal static class Plants
{
    public static readonly Color Foliage = Color.Hex(0x62BE58);
    public static readonly Color[] Petals = [Palette.Rose, Palette.Snow, Palette.Violet, Palette.Gold, Palette.Blossom];

    /// <summary>About 1.3 high, with a crown of puffs, hung with fruit or blossom if given.</summary>
    public static Shape Tree(Color leaves, Color? fruit = null, int seed = 1)
    {
        var trunk =
            Shape.Lathe(Outline.Smooth([new(0.17f, 0), new(0.09f, 0.1f), new(0.07f, 0.4f), new(0.1f, 0.75f)], 2), 9)
            + Shape.Tube([new(0, 0.38f, 0), new(0.16f, 0.52f, 0), new(0.24f, 0.72f, 0)], 0.045f, 0.03f, steps: 2);
        // Puffs and fruit draw from this one sequence. The array below is filled before the crown
        // is built, so the fruit lands on the same puffs that shape the crown. Another draw in
        // between would move the fruit.
        var chance = new Chance(seed);
        (Vector3 At, float Radius)[] puffs =
        [
            (new(0, 1, 0), 0.36f),
            .. Enumerable
                .Range(0, 5)
                .Select(i =>
                    (
                        Quaternion.Euler(0, i * 72 + seed * 31, 0) * new Vector3(0, chance.Between(0.72f, 0.86f), 0.3f),
                        chance.Between(0.22f, 0.28f)
                    )
                ),
        ];
        var crown = Shape
            .Lump(puffs, 14)
            .Paint(leaves.Darker(0.22f), leaves.Lighter(0.25f))
            .Glossy(0.25f)
            .Glowing(0.2f);
        // Twelve fruits over six puffs put two on each, one from i and one from i + 6; the random
        // direction in OnPuff sets them apart.
        if (fruit is { } color)
            crown += Shape
                .Each(12, i => Shape.Ball(0.045f, 7).At(OnPuff(puffs[i % puffs.Length])))
                .Paint(color)
                .Glossy();
        return (trunk.Paint(Palette.Wood) + crown).Swaying(0.035f);

        // Picks a point on the puff's surface, leaning away from the trunk. The height of 0.1
        // keeps the direction from being zero for the middle puff, which stands right over the
        // origin: there it points straight up.
        Vector3 OnPuff((Vector3 At, float Radius) puff) =>
            puff.At + (puff.At.WithY(0.1f).Normalized + chance.Direction() * 0.8f).Normalized * puff.Radius;
    }

    /// <summary>A cheap round tree for the distance, 1 high.</summary>
    public static Shape FarTree(Color leaves) =>
        Shape.Lathe([new(0.08f, 0), new(0.05f, 0.4f)], 5).Paint(Palette.Wood)
        + Shape.Egg(0.66f, 0.76f, 0.15f, 10).At(0, 0.62f).Paint(leaves.Darker(0.2f), leaves.Lighter(0.25f));

    /// <summary>1.3 high, in three tiers.</summary>
    public static Shape Fir(Color needles, bool snowy = false, int sides = 12)
    {
        // The snow line and the colour blend use the tier's own height, because the paint goes on
        // before the tiers are scaled and stacked. So each of the three tiers gets a snowy top of
        // its own.
        var tier = Shape
            .Lathe(
                [
                    new(0, 0.05f),
                    new(0.36f, 0),
                    new(0.42f, 0.04f),
                    new(0.38f, 0.11f),
                    new(0.26f, 0.25f),
                    new(0.22f, 0.3f),
                    new(0.05f, 0.55f),
                    new(0, 0.57f),
                ],
                sides
            )
            .Paint(point =>
                snowy && point.Y > 0.27f
                    ? Palette.Snow
                    : Color.Mix(needles.Darker(0.2f), needles.Lighter(0.2f), point.Y / 0.4f)
            );
        // Upper tiers are narrower and a little flatter, and start inside the one below. The last
        // has its base at 0.2 + 2 * 0.31 = 0.82 and is 0.57 * 0.84 = 0.48 high, which gives the
        // tree its 1.3.
        var tiers = Shape.Each(3, i => tier.Scaled(1 - i * 0.2f, 1 - i * 0.08f, 1 - i * 0.2f).At(0, 0.2f + i * 0.31f));
        return (Shape.Lathe([new(0.1f, 0), new(0.07f, 0.3f)], 7).Paint(Palette.Wood) + tiers.Glossy(0.2f)).Swaying(
            0.02f
        );
    }

    /// <summary>About 0.55 wide, dotted with flowers if given.</summary>
    public static Shape Bush(Color leaves, Color? flowers = null, int seed = 1)
    {
        // Only the smaller ball is mirrored, which makes three puffs. The flowers below rely on
        // the middle one: its centre is at 0.12 and its radius 0.18, so a bloom at 0.178 sits just
        // in its surface.
        var puffs = Shape.Ball(0.18f, 11).At(0, 0.12f) + Shape.Ball(0.13f, 9).At(0.17f, 0.07f, -0.02f).Mirrored();
        var bush = puffs.Paint(leaves.Darker(0.2f), leaves.Lighter(0.2f)).Glossy(0.2f);
        return flowers is { } color
            ? bush
                + Shape.Scatter(
                    4,
                    seed,
                    chance => Bloom(color).At(0, 0.178f).Pointing(chance.Direction(0.1f)).At(0, 0.12f)
                )
            : bush;
    }

    /// <summary>A five-petalled head, 0.11 across, facing up.</summary>
    public static Shape Bloom(Color petals)
    {
        // The cosine of 2.5 times the angle, without its sign, peaks five times in a turn, once
        // per petal. It scales the radius between about 0.59 in the notches and 1.13 at the tips,
        // so 0.05 becomes 0.056 at most. WithY puts back the height, which the scaling would
        // otherwise change too.
        var head = Shape
            .Lathe([new(0.05f, 0.004f), new(0.036f, 0.017f), new(0, 0.008f)], 20)
            .Warped(point =>
                (
                    point
                    * (0.5f + 0.62f * MathF.Sqrt(MathF.Abs(MathF.Cos(MathF.Atan2(point.X, point.Z) * 2.5f)) + 0.02f))
                ).WithY(point.Y)
            );
        // The heart of a gold bloom turns ember, as gold on gold would not show.
        var heart = Shape.Lathe([new(0.019f, 0.012f), new(0.013f, 0.026f), new(0, 0.03f)], 6);
        return (
            head.PaintEvenly(petals) + heart.PaintEvenly(petals == Palette.Gold ? Palette.Ember : Palette.Gold)
        ).Glowing(0.25f);
    }

    /// <summary>On a short stalk, nodding towards −z.</summary>
    public static Shape Flower(Color petals) =>
        (Tuft(Palette.Leaf, 0.09f) + Bloom(petals).Turned(x: -28).At(0, 0.085f)).Swaying(0.014f);

    public static Shape Tulip(Color petals)
    {
        // The last point drops from 0.082 back to 0.06 on the axis, which hollows the cup instead
        // of closing it with a dome.
        var cup = Shape.Lathe(
            [new(0, 0), new(0.034f, 0.018f), new(0.036f, 0.05f), new(0.022f, 0.082f), new(0, 0.06f)],
            6
        );
        return (Tuft(Palette.Leaf, 0.17f) + cup.Paint(petals, petals.Lighter(0.3f)).At(0, 0.14f)).Swaying(0.02f);
    }

    /// <summary>Three blades of grass.</summary>
    public static Shape Tuft(Color color, float height = 0.11f)
    {
        var blade = Shape.Lathe([new(0.008f, 0), new(0.016f, height * 0.4f), new(0, height)], 4);
        return (blade + blade.Scaled(0.8f).Turned(z: 32).At(-0.01f, 0).Mirrored())
            .Paint(color, color.Lighter(0.3f))
            .Swaying(0.012f);
    }

    /// <summary>
    /// One spot is tilted to lie on the slope of the cap and then repeated five times round the
    /// axis. Its height and distance follow the cap's profile, so they have to change together.
    /// </summary>
    public static Shape Toadstool(Color cap) =>
        Shape.Of(
            Shape.Lathe([new(0.04f, 0), new(0.028f, 0.11f)], 7).Paint(Palette.Cream),
            Shape
                .Lathe(Outline.Smooth([new(0, 0.1f), new(0.095f, 0.1f), new(0.07f, 0.16f), new(0, 0.185f)], 2), 10)
                .Paint(cap)
                .Glossy(0.7f),
            Shape
                .Ellipsoid(0.036f, 0.014f, 0.036f, 6)
                .Turned(x: 42)
                .At(0, 0.162f, 0.064f)
                .Around(5)
                .PaintEvenly(Palette.Snow)
        );
}
