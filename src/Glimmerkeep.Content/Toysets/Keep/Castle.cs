/*
 * Builds the castle as one shape in the toyset's own coordinates, where a smaller z is nearer the
 * viewer. Build joins five groups that each place their own parts. The terrace, the balcony and
 * both stairs take their measures from KeepPlan, which also lays out the walkable floors, so a
 * bare number changed here can part what is seen from what is walked on.
 */
using Glimmerkeep.Content.Scenery;
using static Glimmerkeep.Content.Scenery.Masonry;
using static Glimmerkeep.Content.Toysets.KeepPlan;

namespace Glimmerkeep.Content.Toysets;

/// <summary>The cream castle with its rose and teal roofs, its terrace and its balcony.</summary>
internal static class Castle
{
    /// <summary>
    /// Equals the terrace's back edge, 0.1 + 1.75, so that the castle's face meets the floor before
    /// it; a new terrace depth needs the same change here.
    /// </summary>
    private const float Front = 1.85f;

    public static Shape Build() => Shape.Of(Halls(), Gatehouse(), Towers(), TerraceFloor(), BalconyFloor());

    private static Shape Halls()
    {
        // The pair is shifted to x = 1.02 before it is mirrored, since mirroring works across the
        // castle's middle and gives the other wing its windows.
        var windows = Window(0.24f).At(0, 1.12f).Row(2, new(0.52f, 0, 0)).At(1.02f, 0).Mirrored();
        return Shape.Of(
            Wall(3.4f, 1.8f, 0.5f).At(0, 0, Front + 0.25f),
            windows.At(0, 0, Front),
            Wall(1.1f, 1.25f, 0.3f, seed: 2).Turned(y: -14).At(-2.4f, 0, Front + 0.08f),
            Bunting(new(0.5f, 2.35f, Front + 0.1f), new(1.5f, 2.1f, Front + 0.05f), 6).Mirrored()
        );
    }

    /// <summary>
    /// The wall's face lies at Front - 0.13, which is 0.02 less half its depth of 0.3, so the ring
    /// and the crystal step out to -0.14 and -0.15 to stay in view. The last door faces backwards
    /// from behind the central tower and stands on the ground, not at terrace height.
    /// </summary>
    private static Shape Gatehouse() =>
        Shape.Of(
            Wall(1.05f, 1.95f, 0.3f, seed: 3).At(0, 0, Front + 0.02f),
            Door(0.6f, 0.86f, Palette.Violet).At(0, TerraceHeight, Front - 0.12f),
            Shape.Ring(0.2f, 0.05f).Turned(x: 90).Paint(Palette.Gold).Glossy().At(0, 1.6f, Front - 0.14f),
            Minerals.HeartCrystal(0.28f).At(0, 1.6f, Front - 0.15f),
            Door(0.45f, 0.62f, Palette.Teal).Turned(y: 180).At(0, 0, Front + 1.03f)
        );

    private static Shape Towers() =>
        Shape.Of(
            Tower(0.5f, 2.75f, Palette.Teal).At(0, 0, Front + 0.5f),
            Tower(0.36f, 2.15f, Palette.Rose, seed: 2).At(1.8f, 0, Front + 0.25f).Mirrored(),
            Tower(0.22f, 2.6f, Palette.Rose, seed: 3).At(0.82f, 0, Front + 0.8f),
            Tower(0.22f, 2.35f, Palette.Violet, seed: 4).At(-0.9f, 0, Front + 0.8f),
            Tower(0.27f, 1.55f, Palette.Teal, seed: 5).At(-3.05f, 0, Front - 0.1f)
        );

    private static Shape TerraceFloor()
    {
        // Terrace is a Rect in x and z, so its Y values are depths here.
        var middle = new Vector3(Terrace.Center.X, 0, Terrace.Center.Y);
        var (left, front) = (Terrace.Min.X + 0.05f, Terrace.Min.Y + 0.03f);
        var niche = Shape
            .Extruded(Outline.Arch(0.2f, 0.26f, 6), 0.03f, 0)
            .Paint(Palette.Violet.Lighter(0.45f))
            .At(0, 0.02f, Terrace.Min.Y - 0.03f);
        // The tiles fit this terrace alone: 14 × 0.35 = 4.9 wide and 5 × 0.35 = 1.75 deep. The
        // front rails stop at x = ±0.62 to leave room for stairs 1.1 wide, and the side rail
        // starts 0.16 behind the corner, where the front rail already ends.
        return Shape.Of(
            Shape
                .Box(Terrace.Width + 0.08f, TerraceHeight - 0.06f, Terrace.Height + 0.08f, 0.011f)
                .Divided(0.4f)
                .At(middle)
                .Paint(Palette.Stone, Plaster),
            Shape
                .Box(Terrace.Width + 0.16f, 0.08f, Terrace.Height + 0.16f, 0.035f)
                .At(middle.WithY(TerraceHeight - 0.084f))
                .PaintEvenly(Plaster),
            Tiles(14, 5, 0.35f, Palette.Cream, Palette.Blossom.Lighter(0.3f)).At(middle.WithY(TerraceHeight)),
            Shape.Box(0.6f, 0.01f, 1.7f).Divided(0.3f).At(0, TerraceHeight, 0.9f).PaintEvenly(Palette.Rose).Matte(),
            niche.Row(6, new(0.37f, 0, 0)).At(-1.75f, 0) + niche.Row(3, new(0.37f, 0, 0)).At(1.2f, 0),
            Balustrade([
                    .. Spaced(new(-0.62f, 0, front), new(left, 0, front)),
                    .. Spaced(new(left, 0, front + 0.16f), new(left, 0, 1.4f)),
                ])
                .At(0, TerraceHeight),
            Balustrade(Spaced(new(0.62f, 0, front), new(1.9f, 0, front))).At(0, TerraceHeight),
            GrandStairs.Build(Plaster, Palette.Rose),
            Lantern().At(0.68f, 0, -0.4f).Mirrored()
        );
    }

    private static Shape BalconyFloor()
    {
        const float r = BalconyRadius,
            top = BalconyHeight;
        // Pairs of radius and height, from the foot up and out to the lip, then inwards to 0.96,
        // which leaves the top open.
        Vector2[] drum =
        [
            new(r - 0.1f, 0),
            new(r - 0.1f, 0.14f),
            new(r - 0.17f, 0.2f),
            new(r - 0.17f, top - 0.28f),
            new(r + 0.05f, top - 0.1f),
            new(r + 0.05f, top),
            new(r - 0.06f, top),
        ];
        // Closes the drum's top: the radii run from 0.97 to 0 in four equal steps, and the first
        // overlaps the lip by 0.01.
        var floor = Shape
            .Lathe([.. Enumerable.Range(0, 5).Select(i => new Vector2((r - 0.05f) * (1 - i / 4f), top))], 32)
            .PaintEvenly(Palette.Teal.Lighter(0.62f));
        // The rail leaves a gap on the left, where the stairs arrive.
        var posts = Enumerable
            .Range(0, 34)
            .Select(i => Quaternion.Euler(0, -88 + i * 9.55f, 0) * new Vector3(0, top, r - 0.01f));
        // The drum is made round the origin and already rises to its full height, so it moves by
        // Balcony without its y. The stairs are in toyset coordinates and join after that move.
        // The posts run from heading -88 to about 227, and the gap of some 45 degrees takes in the
        // stairs' top, at about -114.
        return Shape
                .Of(
                    Shape.Lathe(Outline.Rounded(drum, 0.03f, 1), 32).Paint(Palette.Stone, Plaster),
                    floor,
                    Shape.Slab(Outline.Star(0.55f, 8, 0.6f), 0.004f, 0).At(0, top).PaintEvenly(Palette.Cream),
                    Window(0.17f).At(0, 0.28f, 0.17f - r).Around(9),
                    Balustrade([.. posts])
                )
                .At(Balcony.WithY(0)) + BalconyStairs.Build(Plaster, Palette.Teal);
    }
}
