namespace KGM.NirelPath;

/// <summary>Where the main camera's view meets level ground.</summary>
internal static class GroundPlane
{
    /// <summary>Negative infinity when the ray through the pixel misses the plane.</summary>
    public static Vector3 Under(Vector2 i_Pixel, Vector3 i_PointOnPlane)
    {
        var ray = Camera.Main!.RayThrough(i_Pixel);
        return ray.DistanceToPlane(i_PointOnPlane, Vector3.Up) is { } distance
            ? ray.At(distance)
            : Vector3.NegativeInfinity;
    }
}
