namespace Diorama.Desktop.Gpu;

/// <summary>
/// A big mesh's triangles in groups that lie close together, face much the same way and either all keep still or all
/// may sway, so that a draw can pass over the groups that lie out of view or turn their backs on the eye, or draw the
/// still part and the swaying part apart. The corners are numbered in the order that the sorted
/// triangles use them, so that a group's indices mostly run over a short stretch of them, which a software renderer
/// lights faster than corners strewn over the whole mesh.
/// </summary>
/// <remarks>
/// The tests are made in the mesh's own space, where the eye lies on the same side of each triangle as in the world,
/// whatever the placing stretches or mirrors.
/// </remarks>
internal sealed class Clusters
{
    /// <summary>A smaller mesh costs less to draw whole than to sort out.</summary>
    public const int LeastTriangles = 4096;

    /// <summary>Steps along each side of a cube's face, by which the directions that triangles face are told apart.</summary>
    private const int FacingSteps = 5;

    /// <summary>A cube's faces in steps, and one more for no direction at all.</summary>
    private const int FacingCells = 6 * FacingSteps * FacingSteps + 1;

    /// <summary>Steps along the longest side of the mesh's bounds, by which places are told apart.</summary>
    private const int PlaceSteps = 8;

    /// <summary>How far a corner that sways may stray, for each unit of sway and of breeze.</summary>
    private const float SwayReach = 1.17f;

    private readonly Cluster[] clusters;

    private Clusters(Cluster[] clusters) => this.clusters = clusters;

    /// <returns>The corners and indices in their new order, and the groups that they fall into.</returns>
    public static (PackedVertex[] Vertices, int[] Indices, Clusters Clusters) Sort(
        ReadOnlySpan<PackedVertex> vertices,
        ReadOnlySpan<int> indices
    )
    {
        var triangles = indices.Length / 3;
        var bounds = Bounds.Empty;
        foreach (var vertex in vertices)
            bounds = bounds.Including(vertex.Position);
        var step = MathF.Max(bounds.Size.X, MathF.Max(bounds.Size.Y, bounds.Size.Z)) / PlaceSteps;

        // Each key holds the triangle's number below its group's, so that the sort keeps the triangles' own order.
        var keys = new long[triangles];
        var facings = new Vector3[triangles];
        for (var t = 0; t < triangles; t++)
        {
            var (a, b, c) = Corners(vertices, indices, t);
            var facing = Vector3.Cross(b - a, c - a);
            facings[t] = facing.Length() > 0 ? facing.Normalized : Vector3.Zero;
            var cell = Vector3.Clamp(
                ((a + b + c) / 3 - bounds.Min) / MathF.Max(step, 1e-6f),
                Vector3.Zero,
                new(PlaceSteps - 1)
            );
            var place = ((int)cell.X * PlaceSteps + (int)cell.Y) * PlaceSteps + (int)cell.Z;
            var sways = Sways(vertices, indices, t) ? 1 : 0;
            var group = (long)sways * FacingCells + FacingCell(facings[t]);
            keys[t] = (group * PlaceSteps * PlaceSteps * PlaceSteps + place) * triangles + t;
        }
        Array.Sort(keys);

        var sorted = new int[indices.Length];
        var sortedFacings = new Vector3[triangles];
        var groups = new List<Cluster>();
        for (var start = 0; start < triangles; )
        {
            var group = keys[start] / triangles;
            var end = start;
            while (end < triangles && keys[end] / triangles == group)
            {
                var t = (int)(keys[end] % triangles);
                indices.Slice(3 * t, 3).CopyTo(sorted.AsSpan(3 * end, 3));
                sortedFacings[end++] = facings[t];
            }
            groups.Add(
                Cluster.Of(vertices, sorted.AsSpan(3 * start, 3 * (end - start)), 3 * start, sortedFacings[start..end])
            );
            start = end;
        }
        return (Renumbered(vertices, sorted), sorted, new Clusters([.. groups]));
    }

    /// <summary>Lists the ranges of indices that may show, neighbours merged into one.</summary>
    /// <param name="eye">In the mesh's space, as a homogeneous point: a direction towards it without perspective.</param>
    /// <param name="frustum">In the mesh's space.</param>
    /// <param name="breeze">How strongly the breeze blows, which moves the corners that sway.</param>
    /// <param name="part">Which of the triangles to consider.</param>
    /// <returns>How many indices the ranges hold.</returns>
    public int Select(
        Vector4 eye,
        in Frustum frustum,
        float breeze,
        List<(int First, int Count)> ranges,
        MeshPart part = MeshPart.Whole
    )
    {
        ranges.Clear();
        var shown = 0;
        foreach (ref readonly var cluster in clusters.AsSpan())
        {
            if (part != MeshPart.Whole && cluster.Sway > 0 != (part == MeshPart.Swaying))
                continue;
            var margin = cluster.Sway * breeze * SwayReach;
            if (!frustum.Touches(cluster.Bounds.Grown(margin)) || cluster.FacesAwayFrom(eye))
                continue;
            shown += cluster.Count;
            if (ranges.Count > 0 && ranges[^1].First + ranges[^1].Count == cluster.First)
                ranges[^1] = (ranges[^1].First, ranges[^1].Count + cluster.Count);
            else
                ranges.Add((cluster.First, cluster.Count));
        }
        return shown;
    }

    /// <summary>Numbers the corners in the order that the sorted triangles first use them, leaving out any unused.</summary>
    /// <returns>The corners in that order.</returns>
    private static PackedVertex[] Renumbered(ReadOnlySpan<PackedVertex> vertices, int[] indices)
    {
        var renumbered = new int[vertices.Length];
        Array.Fill(renumbered, -1);
        var corners = new List<PackedVertex>(vertices.Length);
        foreach (ref var index in indices.AsSpan())
        {
            if (renumbered[index] < 0)
            {
                renumbered[index] = corners.Count;
                corners.Add(vertices[index]);
            }
            index = renumbered[index];
        }
        return [.. corners];
    }

    private static (Vector3 A, Vector3 B, Vector3 C) Corners(
        ReadOnlySpan<PackedVertex> vertices,
        ReadOnlySpan<int> indices,
        int t
    ) =>
        (
            vertices[indices[3 * t]].Position,
            vertices[indices[3 * t + 1]].Position,
            vertices[indices[3 * t + 2]].Position
        );

    private static bool Sways(ReadOnlySpan<PackedVertex> vertices, ReadOnlySpan<int> indices, int t) =>
        vertices[indices[3 * t]].Sway > 0
        || vertices[indices[3 * t + 1]].Sway > 0
        || vertices[indices[3 * t + 2]].Sway > 0;

    /// <summary>Which of a cube's faces a direction goes through, and where on it; one more for no direction at all.</summary>
    private static int FacingCell(Vector3 facing)
    {
        var size = Vector3.Abs(facing);
        if (size == Vector3.Zero)
            return FacingCells - 1;
        var (axis, across, along) =
            size.X >= size.Y && size.X >= size.Z ? (facing.X, facing.Y, facing.Z)
            : size.Y >= size.Z ? (facing.Y, facing.Z, facing.X)
            : (facing.Z, facing.X, facing.Y);
        var face =
            (
                size.X >= size.Y && size.X >= size.Z ? 0
                : size.Y >= size.Z ? 2
                : 4
            ) + (axis < 0 ? 1 : 0);
        int Step(float share) => Math.Clamp((int)((share / MathF.Abs(axis) + 1) / 2 * FacingSteps), 0, FacingSteps - 1);
        return (face * FacingSteps + Step(across)) * FacingSteps + Step(along);
    }

    /// <param name="First">The first of its indices.</param>
    /// <param name="Facing">The mean direction that its triangles face.</param>
    /// <param name="Spread">The widest angle, in radians, between that and a triangle's own; π if it has no direction.</param>
    /// <param name="Reach">How far its corners lie from the middle of its bounds.</param>
    /// <param name="Sway">The most that any of its corners sways.</param>
    private readonly record struct Cluster(
        int First,
        int Count,
        Bounds Bounds,
        Vector3 Facing,
        float Spread,
        float Reach,
        float Sway
    )
    {
        /// <param name="facings">Of its triangles, in order.</param>
        public static Cluster Of(
            ReadOnlySpan<PackedVertex> vertices,
            ReadOnlySpan<int> indices,
            int first,
            Vector3[] facings
        )
        {
            var (bounds, sway, sum) = (Bounds.Empty, 0f, Vector3.Zero);
            foreach (var index in indices)
            {
                bounds = bounds.Including(vertices[index].Position);
                sway = MathF.Max(sway, vertices[index].Sway);
            }
            foreach (var facing in facings)
                sum += facing;
            var mean = sum.Length() > 0 ? sum.Normalized : Vector3.Zero;
            var closest = 1f;
            foreach (var facing in facings)
                closest = MathF.Min(closest, Vector3.Dot(facing, mean));
            var reach = 0f;
            foreach (var index in indices)
                reach = MathF.Max(reach, Vector3.Distance(vertices[index].Position, bounds.Center));
            var spread = mean == Vector3.Zero ? MathF.PI : MathF.Acos(Math.Clamp(closest, -1, 1));
            return new(first, indices.Length, bounds, mean, spread, reach, sway);
        }

        /// <summary>
        /// True only if the eye lies behind every triangle: then the angle between the mean facing and the way to the
        /// eye is wider than a right angle by more than the spread, and by more than the bounds can make up. A triangle
        /// that sways may turn towards the eye, so nothing that sways faces away.
        /// </summary>
        /// <param name="eye">In the mesh's space; a direction towards it where there is no perspective.</param>
        public bool FacesAwayFrom(Vector4 eye)
        {
            if (Spread >= MathF.PI / 2 || Sway > 0)
                return false;
            var toEye = eye.W == 0 ? eye.AsVector3() : eye.AsVector3() / eye.W - Bounds.Center;
            var distance = toEye.Length();
            var reach = eye.W == 0 ? 0 : Reach;
            if (!(distance > reach))
                return false;
            var angle = MathF.Acos(Math.Clamp(Vector3.Dot(Facing, toEye) / distance, -1, 1));
            return angle > Spread + MathF.PI / 2 + MathF.Asin(reach / distance);
        }
    }
}
