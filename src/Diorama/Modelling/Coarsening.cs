using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Diorama.Modelling;

/// <summary>
/// Takes triangles away by joining the two ends of an edge at one of them, the cheapest join first, for as long as the
/// cheapest moves the surface by no more than about the tolerance, and its paint and light by no more than a little.
/// </summary>
/// <remarks>
/// Each corner is a point of nine dimensions, its place, paint and normal, each over what it may drift. A join costs
/// the sum of the squared distances from the end that it keeps to the triangles that either end has stood in, so
/// drift adds up as joins follow one another, and a join that costs more than 1 is too dear. An edge that only one
/// triangle has, at a shape's rim or where its paint or normals part, is held by a plane standing on it, so that
/// outlines keep their place. No join may turn a triangle over or pinch the surface. As in <see cref="Quadrics"/>, the
/// methods that run for every edge or triangle are compiled optimised from the first call.
/// </remarks>
internal sealed class Coarsening
{
    /// <summary>How far a paint may drift, measured as red, green and blue from 0 to 1.</summary>
    private const float PaintTolerance = 0.05f;

    /// <summary>How far a normal may drift: about 35°.</summary>
    private const float LightTolerance = 0.6f;

    /// <summary>The least that a triangle's facing may agree with what it was: about 78° of turn.</summary>
    private const float Overturned = 0.2f;

    /// <summary>A corner's place, paint and normal, each over its tolerance.</summary>
    private const int Dimensions = 9;

    private readonly Vertex[] corners;
    private readonly Quadrics quadrics;
    private readonly float tolerance;
    private readonly List<int>[] around;
    private readonly int[] triangles;
    private readonly int[] stamps;
    private readonly bool[] isGone;

    /// <summary>Which corners a walk round a join has met, by the number of the walk.</summary>
    private readonly int[] marks;
    private int generation;
    private readonly PriorityQueue<Join, double> joins = new();

    private Coarsening(ReadOnlySpan<Vertex> vertices, ReadOnlySpan<int> indices, float tolerance)
    {
        // Corners alike in every way, but for what rounding leaves, are one corner, so that the triangles round them are
        // known to meet: a ball's pole, say.
        var welded = new Dictionary<Vertex, int>(vertices.Length);
        var corner = new int[vertices.Length];
        var kept = new List<Vertex>();
        for (var i = 0; i < vertices.Length; i++)
        {
            var key = vertices[i] with
            {
                Position = Snapped(vertices[i].Position),
                Normal = Snapped(vertices[i].Normal),
            };
            ref var found = ref CollectionsMarshal.GetValueRefOrAddDefault(welded, key, out var isKnown);
            if (!isKnown)
            {
                found = kept.Count;
                kept.Add(vertices[i]);
            }
            corner[i] = found;
        }
        corners = [.. kept];
        triangles = new int[indices.Length];
        for (var i = 0; i < indices.Length; i++)
            triangles[i] = corner[indices[i]];
        quadrics = new Quadrics(corners.Length, Dimensions);
        this.tolerance = tolerance;
        around = Array.ConvertAll(corners, _ => new List<int>());
        stamps = new int[corners.Length];
        isGone = new bool[corners.Length];
        marks = new int[corners.Length];
        for (var t = 0; t < triangles.Length / 3; t++)
            if (Facing(t) is not null)
                Gather(t);
            else
                triangles.AsSpan(t * 3, 3).Fill(-1);
        var edges = Edges();
        HoldRims(edges);
        foreach (var (a, b) in edges.Keys)
            Offer(a, b);
    }

    public static Mesh Of(Mesh mesh, float tolerance)
    {
        var coarsening = new Coarsening(PackedVertex.Unpack(mesh.Vertices), mesh.Indices, tolerance);
        coarsening.Run();
        var (vertices, indices) = coarsening.Result();
        return new Mesh(vertices, indices) { Name = mesh.Name };
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Run()
    {
        while (joins.TryDequeue(out var join, out var cost) && cost <= 1)
            if (IsCurrent(join) && CanJoin(join.From, join.To))
                Perform(join.From, join.To);
    }

    private static Vector3 Snapped(Vector3 point) => Vector3.Round(point * 1e5f) / 1e5f;

    /// <summary>The triangles left, and the corners that they use, in the order of first use.</summary>
    private (Vertex[], int[]) Result()
    {
        var (numbers, kept, indices) = (new int[corners.Length], new List<Vertex>(), new List<int>(triangles.Length));
        Array.Fill(numbers, -1);
        foreach (var end in triangles)
            if (end >= 0)
            {
                if (numbers[end] < 0)
                {
                    numbers[end] = kept.Count;
                    kept.Add(corners[end]);
                }
                indices.Add(numbers[end]);
            }
        return ([.. kept], [.. indices]);
    }

    /// <summary>How many triangles have each edge.</summary>
    private Dictionary<(int, int), int> Edges()
    {
        var uses = new Dictionary<(int, int), int>(triangles.Length);
        for (var t = 0; t < triangles.Length / 3; t++)
            if (triangles[t * 3] >= 0)
                for (var i = 0; i < 3; i++)
                {
                    var edge = Key(triangles[t * 3 + i], triangles[t * 3 + (i + 1) % 3]);
                    CollectionsMarshal.GetValueRefOrAddDefault(uses, edge, out _)++;
                }
        return uses;
    }

    /// <summary>Rims and seams, where an edge has one triangle, or more than two, keep their place across the edge.</summary>
    private void HoldRims(Dictionary<(int, int), int> uses)
    {
        for (var t = 0; t < triangles.Length / 3; t++)
            if (triangles[t * 3] >= 0)
                for (var i = 0; i < 3; i++)
                {
                    var (a, b) = (triangles[t * 3 + i], triangles[t * 3 + (i + 1) % 3]);
                    if (uses[Key(a, b)] == 2)
                        continue;
                    var along = corners[b].Position - corners[a].Position;
                    var across = Vector3.Cross(along, Facing(t)!.Value).Normalized;
                    quadrics.AddPlane(a, across, corners[a].Position / tolerance);
                    quadrics.AddPlane(b, across, corners[a].Position / tolerance);
                }
    }

    private static (int, int) Key(int a, int b) => a < b ? (a, b) : (b, a);

    /// <summary>Queues the cheaper way of joining the two ends.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Offer(int a, int b)
    {
        Span<double> atA = stackalloc double[Dimensions];
        Span<double> atB = stackalloc double[Dimensions];
        var (toA, toB) = quadrics.At(a, b, Point(a, atA), Point(b, atB));
        var join = toB <= toA ? new Join(a, b, stamps[a], stamps[b]) : new Join(b, a, stamps[b], stamps[a]);
        joins.Enqueue(join, Math.Min(toA, toB));
    }

    /// <summary>Each corner of a triangle measures from it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Gather(int t)
    {
        Span<double> p = stackalloc double[Dimensions];
        Span<double> q = stackalloc double[Dimensions];
        Span<double> r = stackalloc double[Dimensions];
        var ends = Ends(t);
        Point(ends[0], p);
        Point(ends[1], q);
        Point(ends[2], r);
        foreach (var end in ends)
            around[end].Add(t);
        quadrics.AddTriangle(ends, p, q, r);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Span<double> Point(int corner, Span<double> point)
    {
        var (place, paint, normal) = (
            corners[corner].Position / tolerance,
            corners[corner].Color.ToVector() / PaintTolerance,
            corners[corner].Normal / LightTolerance
        );
        (point[0], point[1], point[2]) = (place.X, place.Y, place.Z);
        (point[3], point[4], point[5]) = (paint.X, paint.Y, paint.Z);
        (point[6], point[7], point[8]) = (normal.X, normal.Y, normal.Z);
        return point;
    }

    private bool IsCurrent(Join join) =>
        !isGone[join.From]
        && !isGone[join.To]
        && stamps[join.From] == join.FromStamp
        && stamps[join.To] == join.ToStamp;

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private bool CanJoin(int from, int to)
    {
        // The two ends may have no neighbours in common but those across the triangles that they share, or the surface
        // would pinch.
        var (shared, common) = (0, 0);
        generation++;
        foreach (var t in around[from])
        {
            var ends = Ends(t);
            shared += ends.Contains(to) ? 1 : 0;
            foreach (var end in ends)
                marks[end] = generation;
        }
        generation++;
        foreach (var t in around[to])
        foreach (var end in Ends(t))
            if (end != from && end != to && marks[end] == generation - 1)
            {
                marks[end] = generation;
                common++;
            }
        if (common != shared)
            return false;
        foreach (var t in around[from])
        {
            if (Ends(t).Contains(to))
                continue;
            if (Facing(t, from, to) is not { } after || Vector3.Dot(Facing(t)!.Value, after) < Overturned)
                return false;
        }
        return true;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private void Perform(int from, int to)
    {
        foreach (var t in around[from])
        {
            var ends = triangles.AsSpan(t * 3, 3);
            if (ends.Contains(to))
            {
                foreach (var end in ends)
                    if (end != from)
                        around[end].Remove(t);
                ends.Fill(-1);
            }
            else
            {
                ends[ends.IndexOf(from)] = to;
                around[to].Add(t);
            }
        }
        around[from].Clear();
        isGone[from] = true;
        quadrics.Merge(to, from);
        stamps[to]++;
        generation++;
        foreach (var t in around[to])
        foreach (var end in Ends(t))
            if (end != to && marks[end] != generation)
            {
                marks[end] = generation;
                Offer(end, to);
            }
    }

    private ReadOnlySpan<int> Ends(int t) => triangles.AsSpan(t * 3, 3);

    /// <summary>The unit normal of a triangle, with one corner moved if asked; null where it has no area.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    private Vector3? Facing(int t, int moved = -1, int to = -1)
    {
        var ends = Ends(t);
        var (a, b, c) = (Place(ends[0]), Place(ends[1]), Place(ends[2]));
        var facing = Vector3.Cross(b - a, c - a);
        return facing.LengthSquared() > 1e-14f ? facing.Normalized : null;

        Vector3 Place(int end) => corners[end == moved ? to : end].Position;
    }

    private readonly record struct Join(int From, int To, int FromStamp, int ToStamp);
}
