/*
 * Turns a level grid into a node with everything seen or bumped into on the lake. Build places the
 * floes, rocks and firs by PathLevels.PlaceOf, then adds the banks, a walkable floor and colliders
 * along the shore. Floes picks from five ready shapes of each kind of ice and merges them into one
 * mesh per group of columns. The shapes are static and seeded, so they are shared by all lakes and
 * look the same on each run.
 */
using Glimmerkeep.Content.Scenery;
using static Glimmerkeep.Content.Minigames.PathLevels;

namespace Glimmerkeep.Content.Minigames;

/// <summary>One level's lake: floes of safe and thin ice, what stands on them, and the banks all round.</summary>
internal static class Lake
{
    /// <summary>Columns to a mesh, so that what is out of view costs nothing.</summary>
    private const int Stretch = 4;
    private const float ObstacleRadius = 0.62f;

    private static readonly Color Depths = Color.Hex(0x1D4C9E),
        ThinIce = Color.Hex(0x2C78CC);

    private static readonly Shape[] SafeFloes = [.. Enumerable.Range(0, 5).Select(SafeFloe)];
    private static readonly Shape[] ThinFloes = [.. Enumerable.Range(0, 5).Select(ThinFloe)];

    private static readonly Model Rock = new Model("Rock").Add(Winter.Boulder(1.5f, 2)).Still();
    private static readonly Model Fir = new Model("Fir")
        .Add(Winter.Fir().Scaled(1.5f), Winter.Drift(1.5f, 0.4f, 3))
        .Still();

    public static Node Build(LevelGrid grid)
    {
        var (length, breadth) = (grid.Width * TileSize, Rows * TileSize);
        // Tiles are centred on their places, so the lake runs from -TileSize / 2 to length -
        // TileSize / 2. With 20 columns the length is 31.25 and the middle lies at x = 14.84.
        var middle = new Vector3((length - TileSize) / 2, 0, 0);
        return new Node(nameof(Lake))
            .Holding(Enumerable.Range(0, grid.Width).Chunk(Stretch).Select(columns => Floes(grid, columns)))
            .Holding(grid.PlacesOf('o').Select(tile => Blocking(Rock, tile)))
            .Holding(grid.PlacesOf('A').Select(tile => Blocking(Fir, tile)))
            .Holding(
                Banks.Around(length).At(-TileSize / 2, 0),
                new Node("Floor").At(middle).With(WalkableFloor.Rectangle(length, breadth, clearance: 0.3f)),
                Wall(middle + Vector3.Forward * (breadth + 1) / 2, length, 1),
                Wall(middle + Vector3.Back * (breadth + 1) / 2, length, 1),
                Wall(middle + Vector3.Right * (length + 1) / 2, 1, breadth)
            );
    }

    /// <summary>
    /// Each box is 1 thick and its centre lies half of that beyond the lake, so its inner face
    /// falls exactly on the edge.
    /// </summary>
    private static Node Wall(Vector3 place, float width, float depth) =>
        new Node("Shore").At(place).With(new BoxCollider { Size = new(width, 4, depth) });

    /// <summary>
    /// The turn only varies the look from column to column; collider and obstacle are round, so it
    /// doesn't change what they block. Obstacle takes full widths, hence the doubled radius.
    /// </summary>
    private static Node Blocking(Model model, (int Row, int Column) tile) =>
        model
            .ToNode()
            .At(PlaceOf(tile))
            .Turned(y: tile.Column * 67)
            .With(
                new CapsuleCollider { Radius = ObstacleRadius, Height = 4 },
                new Obstacle { IsRound = true, Size = new(ObstacleRadius * 2, 2, ObstacleRadius * 2) }
            );

    private static Node Floes(LevelGrid grid, int[] columns)
    {
        // The pick depends on row and column alone, so a grid always gives the same floes. Row 2,
        // column 3 gives 18 % 5 = 3 and a turn of 11 × 90°. Only quarter turns keep the square
        // tiles flush with each other.
        var floes =
            from column in columns
            from row in Enumerable.Range(0, Rows)
            let kinds = IsThin(grid[row, column]) ? ThinFloes : SafeFloes
            select kinds[(row * 3 + column * 2 + row * column) % kinds.Length]
                .Turned(y: (row + column * 3) * 90)
                .At(PlaceOf((row, column)));
        return new Node(nameof(Floes)).With(new MeshRenderer { Mesh = Shape.Of(floes).ToMesh(), CastsShadow = false });
    }

    /// <summary>A pale cushion of ice, frosted in the middle.</summary>
    private static Shape SafeFloe(int seed)
    {
        var chance = new Chance(seed);
        // Seeds run from 0 to 4, so seed / 4f spans 0 to 1; a larger set of floes needs another
        // divisor.
        var ice = Color.Mix(Palette.Ice, Color.Hex(0xD5E2FF), seed / 4f);
        var cushion = Square(
                [(1, -0.16f), (0.985f, -0.05f), (0.92f, -0.005f), (0.55f, 0), (0, 0)],
                point =>
                    Color.Mix(
                        Palette.Sky,
                        Color.Mix(Palette.Snow, ice, point.XZ.Length() * 1.7f),
                        float.Fraction(-0.13f, 0, point.Y)
                    )
            )
            .Glossy(0.8f);
        // The cosine alternates in sign over the 12 points, giving long and short radii by turns:
        // a star of six arms.
        var frost = Shape
            .Slab(Outline.Polar(12, angle => MathF.Cos(angle * 6) > 0 ? 0.2f : 0.06f), 0.006f, 0)
            .PaintEvenly(Palette.Snow)
            .Glowing(0.6f);
        // Only the floes with odd seeds, 1 and 3, carry frost.
        return seed % 2 == 0 ? cushion : cushion + frost.Scaled(chance.Between(0.7f, 1)).At(chance.OnRing(0.3f, 0.45f));
    }

    /// <summary>A dark pane, sunk a little, with a star of cracks.</summary>
    private static Shape ThinFloe(int seed)
    {
        var chance = new Chance(seed);
        var heart = chance.OnRing(0, 0.2f);
        // All rings share one height, so Square treats the whole pane as rim and its corners stay
        // sharp.
        var pane = Square(
                [(1, -0.05f), (0.5f, -0.05f), (0, -0.05f)],
                point => Color.Mix(Depths, ThinIce, point.XZ.Length() * 1.3f)
            )
            .Glossy()
            .Glowing(0.3f);
        // Seven steps of 51° make 357°, nearly a full circle. The jitter of up to 18° either way
        // still leaves neighbours at least 15° apart.
        var cracks = Shape.Each(
            7,
            i =>
            {
                // The bends are drawn once per crack, outside the sheet's function, so both edges
                // follow the same line.
                Vector3[] line =
                [
                    Vector3.Zero,
                    new(chance.Between(-0.04f, 0.04f), 0, 0.22f),
                    new(chance.Between(-0.08f, 0.08f), 0, 0.45f),
                    new(chance.Between(-0.08f, 0.08f), 0, chance.Between(0.55f, 0.72f)),
                ];
                // The crack narrows from 0.042 at the heart to 0.014 at its tip.
                return Shape
                    .Sheet(1, 3, (u, v) => Along(line, v * 3) + Vector3.Right * (u - 0.5f) * (0.042f - 0.028f * v))
                    .Turned(y: i * 51 + chance.Between(-18, 18));
            }
        );
        var rings = Shape.Of(
            new[] { 0.2f, 0.43f }.Select(radius =>
                Shape
                    .Lathe([new(radius + 0.022f, 0), new(radius, 0)], 7)
                    .Warped(point => point + Noise.Drift(point * 4, seed).WithY(0) * 0.12f)
            )
        );
        // The pane lies at -0.05, so the cracks at -0.04 stay just above it and aren't hidden.
        return pane + (cracks + rings).PaintEvenly(Palette.Sky.Lighter(0.35f)).Glowing(0.7f).At(heart.WithY(-0.04f));
    }

    private static Vector3 Along(Vector3[] line, float place)
    {
        // The cap keeps the last point reachable: on four points, place 3 gives corner 2 and a
        // share of 1, not an index past the end. Place 1.5 lies halfway between points 1 and 2.
        var corner = Math.Min((int)place, line.Length - 2);
        return Vector3.Mix(line[corner], line[corner + 1], place - corner);
    }

    /// <summary>Square rings, each at a share of the tile's size and a height; the inner ones have round corners.</summary>
    private static Shape Square((float Share, float Height)[] rings, Func<Vector3, Color> paint) =>
        Shape
            .Lathe([.. rings.Select(ring => new Vector2(ring.Share * TileSize / 2, ring.Height))], 24)
            .Warped(point =>
            {
                // Pushes each circle out to a square by dividing its radius by the point's reach.
                // A point at 45° on a circle of radius 1 has a square reach of 0.707 and lands on
                // (1, 1); the ninth-power reach is 0.764, so it stops at 0.926 and the corner is
                // round. Only points within 0.01 of the first ring's height or lower get the sharp
                // form, so neighbouring tiles meet without gaps. Near the centre the point is
                // kept, which avoids dividing by zero.
                var (across, along) = (MathF.Abs(point.X), MathF.Abs(point.Z));
                var square = MathF.Max(across, along);
                var rounded = MathF.Pow(MathF.Pow(across, 9) + MathF.Pow(along, 9), 1 / 9f);
                var reach = point.Y <= rings[0].Height + 0.01f ? square : rounded;
                return reach < 0.01f ? point : (point * point.XZ.Length() / reach).WithY(point.Y);
            })
            .Paint(paint);
}
