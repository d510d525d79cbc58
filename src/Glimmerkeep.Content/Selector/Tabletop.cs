namespace Glimmerkeep.Content.Selector;

/// <summary>Where things stand on the playroom table, whose top is level with the origin, and how they are seen.</summary>
internal static class Tabletop
{
    public static readonly Vector3 Eye = new(0, 5.2f, -10.65f);
    public static readonly Vector3 Statue = new(0, 1.5f, 4);

    private const float Pitch = 18;
    private const float FieldOfView = 30;
    private const float HalfCanvasHeight = 360;

    public static Vector3 PlaceOf(ToysetType toyset) => new(((int)toyset - 1) * 3.42f, 0, 0);

    public static Node Viewpoint() =>
        new Node("Camera")
            .Tagged(Camera.MainTag)
            .At(Eye)
            .Turned(x: Pitch)
            .With(new Camera { FieldOfView = FieldOfView });

    /// <summary>From the middle of the canvas. Camera and canvas widen alike, so this holds in a window of any shape.</summary>
    public static Vector3 OnCanvas(Vector3 point)
    {
        var seen = Quaternion.Euler(Pitch, 0, 0).Inverted * (point - Eye);
        return (seen.XY * HalfCanvasHeight / (seen.Z * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)))).WithZ(0);
    }
}
