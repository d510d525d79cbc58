/*
 * Makes the garden's roses and hedges as shapes round their own origin, for the wall, mound,
 * gazebo and rim to place. Head is the building block: hedgerow, climber and potted standard each
 * set heads on a green body and choose the colour by a seed or kind. The same arguments give the
 * same plant, so neighbours need different seeds to look different.
 */
using Glimmerkeep.Content.Scenery;

namespace Glimmerkeep.Content.Toysets;

/// <summary>What grows in Thornarch.</summary>
internal static class Roses
{
    public static readonly Color Hedge = Color.Hex(0x46AE62);

    /// <summary>
    /// Picked by position in Head, so reordering recolours existing plants.
    /// </summary>
    private static readonly Color[] Colors = [Color.Hex(0xF2456E), Palette.Blossom, Palette.Rose, Palette.Cream];

    /// <summary>A rose head, 0.16 across, facing up: rings of petals round a bud.</summary>
    public static Shape Head(int kind)
    {
        // Wraps round, so seed + i may run past the end: kind 5 gives colour 1. A negative kind
        // would give a negative index and throw.
        var color = Colors[kind % Colors.Length];
        return Shape
            .Lathe(
                [
                    new(0.02f, -0.02f),
                    new(0.08f, 0.025f),
                    new(0.05f, 0.035f),
                    new(0.052f, 0.062f),
                    new(0.024f, 0.058f),
                    new(0, 0.085f),
                ],
                7
            )
            .Warped(point => Quaternion.Euler(0, point.Y * 700, 0) * point)
            .Paint(point => point.Y is > 0.03f and < 0.06f ? color.Darker(0.22f) : color.Lighter(0.1f))
            .Glowing(0.4f);
    }

    /// <summary>A clipped length of hedge along x, in bloom.</summary>
    public static Shape Hedgerow(float length, float height, int seed) =>
        Shape.Box(length, height, 0.28f, 0.11f).Paint(Hedge.Darker(0.15f), Hedge.Lighter(0.22f)).Glossy(0.15f)
        + Shape.Each(
            3,
            i =>
                Head(seed + i)
                    .Turned(x: (i + seed) % 2 * 50 - 25)
                    .At((i - 1) * length * 0.3f, height - 0.01f, (i + seed) % 2 * 0.12f - 0.06f)
        );

    /// <summary>A climber that follows the points, in leaf and flower, showing its blooms towards −z.</summary>
    public static Shape Climber(Vector3[] points, float leafSize, int seed)
    {
        // Size is drawn before direction for each point in turn, so an added or reordered draw
        // changes the plants after it too. A head is first raised by 0.85 of the leaf size and
        // then pointed, which swings it round to the surface of its ball.
        var chance = new Chance(seed);
        return Shape.Of(
            points.Select(
                (point, i) =>
                    (
                        Shape
                            .Ball(leafSize * chance.Between(0.85f, 1.15f), 8)
                            .Paint(Hedge.Darker(0.1f), Hedge.Lighter(0.25f))
                            .Glossy(0.15f)
                        + Head(seed + i)
                            .At(0, leafSize * 0.85f)
                            .Pointing(new Vector3(0, 0.4f, -1) + chance.Direction() * 0.5f)
                    ).At(point)
            )
        );
    }

    /// <summary>A ball of roses on a stem, in a pot.</summary>
    public static Shape Standard(int seed) =>
        Shape.Of(
            Shape.Cone(0.1f, 0.17f, 0.14f, sides: 10).Paint(Palette.Teal).Glossy(0.7f),
            Shape.Rod(default, new(0, 0.5f, 0), 0.018f, sides: 5).Paint(Palette.Wood),
            (
                Shape.Ball(0.19f, 12).Paint(Hedge.Darker(0.1f), Hedge.Lighter(0.25f))
                + Shape.Each(6, i => Head(seed).Scaled(0.8f).At(0, 0.175f).Turned(x: 40 + i % 2 * 45, y: i * 60))
            ).At(0, 0.6f)
        );
}
