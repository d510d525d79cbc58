namespace Glimmerkeep.Content.Selector;

/// <summary>Where things stand on the playroom table, whose top is level with the origin, and how they are seen.</summary>
internal static class Tabletop
{
    public static readonly Vector3 Eye = new(0, 5.2f, -10.65f);
    public static readonly Vector3 Statue = new(0, 1.5f, 4);

    private const float Pitch = 18;
    private const float FieldOfView = 30;
    private const float HalfCanvasHeight = 360;

    /// <summary>Twice the area of a triangle that covers about half a canvas unit.</summary>
    private const float Speck = 7e-5f;

    public static Vector3 PlaceOf(ToysetType toyset) => new(((int)toyset - 1) * 3.42f, 0, 0);

    public static Node Viewpoint() =>
        new Node("Camera")
            .Tagged(Camera.MainTag)
            .At(Eye)
            .Turned(x: Pitch)
            .With(new Camera { FieldOfView = FieldOfView });

    /// <summary>
    /// The camera never moves, so what faces away from it, lies <paramref name="below"/> a height or is too small to
    /// see need not be drawn. The node is already in its place, and may still turn by <paramref name="leeway"/> degrees.
    /// </summary>
    public static Node Pared(this Node node, float leeway = 0, float below = float.NegativeInfinity)
    {
        var leastFacing = -MathF.Sin(float.DegreesToRadians(leeway));
        foreach (var renderer in node.AllInChildren<MeshRenderer>())
        {
            var toWorld = renderer.Node.ToWorld;
            renderer.Mesh = renderer.Mesh.Where(
                (a, b, c) =>
                    Shows(Vector3.Transform(a, toWorld), Vector3.Transform(b, toWorld), Vector3.Transform(c, toWorld))
            );
        }
        return node;

        bool Shows(Vector3 a, Vector3 b, Vector3 c)
        {
            var normal = Vector3.Cross(b - a, c - a);
            return MathF.Max(a.Y, MathF.Max(b.Y, c.Y)) > below
                && normal.Length() > Speck
                && Vector3.Dot(normal, (Eye - a).Normalized) > leastFacing * normal.Length();
        }
    }

    /// <summary>From the middle of the canvas. Camera and canvas widen alike, so this holds in a window of any shape.</summary>
    public static Vector3 OnCanvas(Vector3 point)
    {
        var seen = Quaternion.Euler(Pitch, 0, 0).Inverted * (point - Eye);
        return (seen.XY * HalfCanvasHeight / (seen.Z * MathF.Tan(float.DegreesToRadians(FieldOfView / 2)))).WithZ(0);
    }
}
