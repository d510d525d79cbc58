/*
 * Projects the point onto the figure and falls back to its border when that lands outside;
 * OnTriangle gets its three edges from OnSegment.
 */
namespace Diorama.Maths;

/// <summary>The point of a simple figure that lies nearest to a given point.</summary>
internal static class Nearest
{
    /// <summary>
    /// Mix clamps the fraction, so a point past an end gives that end; equal ends would divide zero
    /// by zero.
    /// </summary>
    public static Vector3 OnSegment(Vector3 a, Vector3 b, Vector3 point) =>
        a.Equals(b) ? a : Vector3.Mix(a, b, Vector3.Dot(point - a, b - a) / Vector3.DistanceSquared(a, b));

    public static Vector3 OnTriangle(Vector3 a, Vector3 b, Vector3 c, Vector3 point)
    {
        var normal = Vector3.Cross(b - a, c - a);
        // Measured against the sides, so scale does not matter: the sine of the angle at a must
        // exceed 1e-5.
        var hasArea = normal.LengthSquared() > 1e-10f * Vector3.DistanceSquared(a, b) * Vector3.DistanceSquared(a, c);
        if (hasArea && IsInside(a, b) && IsInside(b, c) && IsInside(c, a))
            return point + normal * (Vector3.Dot(a - point, normal) / normal.LengthSquared());
        return Nearer(Nearer(OnSegment(a, b, point), OnSegment(b, c, point)), OnSegment(c, a, point));

        bool IsInside(Vector3 from, Vector3 to) => Vector3.Dot(Vector3.Cross(to - from, point - from), normal) >= 0;

        Vector3 Nearer(Vector3 one, Vector3 other) =>
            Vector3.DistanceSquared(one, point) <= Vector3.DistanceSquared(other, point) ? one : other;
    }
}
