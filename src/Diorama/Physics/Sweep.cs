/*
 * Finds where a shape moving along a straight path first meets a collider. The public Against
 * rejects colliders outside the swept corridor, has the collider gather its convex pieces, and
 * keeps the nearest impact among them as a Hit.
 */
using Diorama.Physics.Geometry;

namespace Diorama.Physics;

/// <summary>A shape on its way along a straight path. A ray is a ball without a radius.</summary>
internal readonly struct Sweep(Convex shape, Ray path, float length)
{
    private readonly Corridor corridor = new(shape.Bounds, path.Direction, length);

    private bool IsRay => shape.Radius == 0 && shape.U.Equals(Vector3.Zero);

    public static Sweep OfBall(Ray path, float radius, float length) =>
        new(Convex.Sphere(path.Origin, radius), path, length);

    public Hit? Against(Collider collider)
    {
        if (!corridor.Meets(collider.Bounds) || collider.Buries(path.Origin))
            return null;
        // A shape that already overlaps the collider at its start gets no hit; a gap of exactly
        // zero goes on.
        if (!IsRay && collider.GapTo(shape).Width < 0)
            return null;

        Hit? first = null;
        var pieces = Scratch<Convex>.Take();
        collider.Gather(corridor, pieces);
        foreach (var piece in pieces)
        {
            // Shrinks to the nearest hit so far: after one at 3, an impact at 5 is dropped.
            var reach = first?.Distance ?? length;
            if (Against(piece, reach) is { } impact && impact.Distance <= reach)
                first = new Hit(collider, Touched(piece, path.At(impact.Distance)), impact.Normal, impact.Distance);
        }
        Scratch<Convex>.Return(pieces);
        return first;
    }

    private Impact? Against(in Convex piece, float reach) =>
        piece.FacesAwayFrom(path.Direction) ? null
        : IsRay ? Impact.OfRay(path, piece)
        : Impact.OfShape(shape, path.Direction, reach, piece);

    private Vector3 Touched(in Convex piece, Vector3 center)
    {
        if (IsRay)
            return center;
        // The centre stops short of the surface, so follow the gap back to the piece.
        var gap = Gap.Between(Convex.Sphere(center, 0), piece);
        return center - gap.Normal * gap.Width;
    }
}
