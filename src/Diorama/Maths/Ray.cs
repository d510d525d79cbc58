namespace Diorama.Maths;

/// <summary>A half-line with a unit direction.</summary>
public readonly struct Ray(Vector3 origin, Vector3 direction)
{
    public Vector3 Origin { get; } = origin;
    public Vector3 Direction { get; } = direction.Normalized;

    public Vector3 At(float distance) => Origin + Direction * distance;

    /// <summary>How far along the ray a plane lies, or null when the ray never meets it.</summary>
    public float? DistanceToPlane(Vector3 pointOnPlane, Vector3 normal)
    {
        var distance = Vector3.Dot(pointOnPlane - Origin, normal) / Vector3.Dot(Direction, normal);
        return float.IsFinite(distance) && distance >= 0 ? distance : null;
    }
}
