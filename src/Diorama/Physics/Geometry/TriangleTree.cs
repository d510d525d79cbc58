/*
 * Splits a mesh's triangles into a binary tree of boxes, and gathers those near a query as convex
 * pieces in world space. The tree is built at a mesh's first use and then reused, so it holds the
 * corners as they were then. Gather goes down from the root past boxes that the corridor misses; a
 * leaf it reaches adds all its triangles, even those outside the corridor.
 */
using System.Runtime.CompilerServices;

namespace Diorama.Physics.Geometry;

/// <summary>A mesh's triangles in nested boxes, so that a query visits only those near it.</summary>
internal sealed class TriangleTree
{
    private const int LeafSize = 6;

    private static readonly ConditionalWeakTable<Mesh, TriangleTree> ByMesh = [];

    private readonly ArraySegment<Corners> triangles;
    private readonly Bounds bounds = Bounds.Empty;
    private readonly TriangleTree[] halves = [];

    private TriangleTree(ArraySegment<Corners> triangles)
    {
        foreach (var (a, b, c) in triangles)
            bounds = bounds.Including(a).Including(b).Including(c);
        if (triangles.Count <= LeafSize)
        {
            this.triangles = triangles;
            return;
        }

        var size = bounds.Size;
        var longest = Enumerable.Range(0, 3).MaxBy(axis => size[axis]);
        // The sum of the corners is three times the centre and sorts alike. This reorders the
        // segment in place, so it must come before the slicing.
        triangles.Select(each => (each.A + each.B + each.C)[longest]).ToArray().AsSpan().Sort(triangles.AsSpan());
        // Halving by count ends even when all centres coincide: 7 triangles make leaves of 3 and
        // 4.
        halves = [new(triangles[..(triangles.Count / 2)]), new(triangles[(triangles.Count / 2)..])];
    }

    public static TriangleTree Of(Mesh mesh) => ByMesh.GetValue(mesh, Build);

    public void Gather(in Corridor corridor, in Matrix4x4 toWorld, List<Convex> pieces)
    {
        if (bounds.IsEmpty || !corridor.Meets(bounds.Transformed(toWorld)))
            return;
        foreach (var half in halves)
            half.Gather(corridor, toWorld, pieces);
        foreach (var (a, b, c) in triangles.AsSpan())
        {
            // A mirroring matrix flips the winding; swapping two corners keeps the normal, U cross
            // V, on the same side of the surface.
            var (second, third) = toWorld.GetDeterminant() < 0 ? (c, b) : (b, c);
            pieces.Add(
                Convex.Triangle(
                    Vector3.Transform(a, toWorld),
                    Vector3.Transform(second, toWorld),
                    Vector3.Transform(third, toWorld)
                )
            );
        }
    }

    private static TriangleTree Build(Mesh mesh)
    {
        var triangles = new Corners[mesh.TriangleCount];
        for (var i = 0; i < triangles.Length; i++)
            triangles[i] = new Corners(Corner(3 * i), Corner(3 * i + 1), Corner(3 * i + 2));
        return new TriangleTree(triangles);

        Vector3 Corner(int index) => mesh.Vertices[mesh.Indices[index]].Position;
    }

    private readonly record struct Corners(Vector3 A, Vector3 B, Vector3 C);
}
