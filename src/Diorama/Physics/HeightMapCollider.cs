/*
 * Turns the part of a height map near a query into triangles, and tells whether a point is
 * underground. Gather halves the grid of cells until single cells remain, dropping regions that
 * the corridor misses; it reads the map anew each time and keeps no tree.
 */
using Diorama.Physics.Geometry;

namespace Diorama.Physics;

/// <summary>The ground of the <see cref="HeightMap"/> on the same node, as it is now. It is solid below its surface.</summary>
public sealed class HeightMapCollider : Collider
{
    public override Bounds Bounds => Map.Bounds;

    private HeightMap Map => Node.Get<HeightMap>();

    internal override bool Buries(Vector3 point)
    {
        var local = Node.PointToLocal(point);
        // Setting the height to 0 tests the footprint alone, so a point counts as buried however
        // deep it lies.
        return Map.LocalBounds.Contains(local.WithY(0)) && local.Y < Map.HeightAt(local.XZ);
    }

    internal override void Gather(in Corridor corridor, List<Convex> pieces) =>
        Gather(Map, new Region(0, 0, Map.Resolution - 1, Map.Resolution - 1), corridor, pieces);

    private void Gather(HeightMap map, Region cells, in Corridor corridor, List<Convex> pieces)
    {
        var (x, z, width, depth) = cells;
        var column = new Bounds(map.PointAt(x, z).WithY(0), map.PointAt(x + width, z + depth).WithY(map.Size.Y));
        if (!corridor.Meets(column.Transformed(Node.ToWorld)))
            return;

        // The longer side is halved, and the second half takes the odd cell: 5 by 5 gives 5 by 2
        // and 5 by 3.
        if (width > depth)
        {
            Gather(map, cells with { Width = width / 2 }, corridor, pieces);
            Gather(map, cells with { X = x + width / 2, Width = width - width / 2 }, corridor, pieces);
        }
        else if (depth > 1)
        {
            Gather(map, cells with { Depth = depth / 2 }, corridor, pieces);
            Gather(map, cells with { Z = z + depth / 2, Depth = depth - depth / 2 }, corridor, pieces);
        }
        else
        {
            // Both triangles share the diagonal, and this order of corners turns their normals
            // upwards.
            pieces.Add(Convex.Triangle(Corner(0, 0), Corner(0, 1), Corner(1, 1)));
            pieces.Add(Convex.Triangle(Corner(0, 0), Corner(1, 1), Corner(1, 0)));
        }

        Vector3 Corner(int right, int ahead) => Node.PointToWorld(map.PointAt(x + right, z + ahead));
    }
}
