namespace Diorama.Rendering;

/// <summary>
/// A view along its node's forward axis that fills the screen. The viewport runs 0..1 and the screen in pixels, both
/// from the bottom left; a projected point's z is its distance along the view.
/// </summary>
public sealed class Camera : Component
{
    /// <summary>The tag of the camera that shows the scene.</summary>
    public const string MainTag = "MainCamera";

    /// <summary>A narrower window keeps the width seen at this shape, and shows more above and below.</summary>
    public const float DesignAspect = 16f / 9;

    public static Camera? Main
    {
        get
        {
            foreach (var camera in World.Current.All<Camera>())
                if (camera.Node.Tag == MainTag)
                    return camera;
            return null;
        }
    }

    /// <summary>Degrees from bottom to top.</summary>
    public float FieldOfView { get; set; } = 45;

    /// <summary>Half the height seen, for a view without perspective; null for one with.</summary>
    public float? OrthographicSize { get; set; }

    public float Near { get; set; } = 0.1f;
    public float Far { get; set; } = 200;
    public LayerMask Sees { get; set; } = LayerMask.All;

    public Matrix4x4 View =>
        Matrix4x4.CreateTranslation(-Node.Position) * Matrix4x4.CreateFromQuaternion(Node.Rotation.Inverted);

    /// <summary>To clip space, with depth running 0..1.</summary>
    public Matrix4x4 Projection =>
        OrthographicSize == null
            ? Matrix4x4.CreatePerspectiveLeftHanded(SizeAt(Near).X, SizeAt(Near).Y, Near, Far)
            : Matrix4x4.CreateOrthographicLeftHanded(SizeAt(Near).X, SizeAt(Near).Y, Near, Far);

    public Frustum Frustum => new(View * Projection);

    /// <summary>The width and height of what is seen at a distance.</summary>
    public Vector2 SizeAt(float distance) => SizeAt(distance, FieldOfView);

    /// <summary>The width and height of what would be seen at a distance through another lens.</summary>
    public Vector2 SizeAt(float distance, float fieldOfView)
    {
        var halfHeight = OrthographicSize ?? distance * MathF.Tan(float.DegreesToRadians(fieldOfView) / 2);
        var height = 2 * halfHeight * MathF.Max(1, DesignAspect / Screen.Aspect);
        return new Vector2(height * Screen.Aspect, height);
    }

    public Vector3 WorldToViewport(Vector3 point)
    {
        var seen = Node.Rotation.Inverted * (point - Node.Position);
        var size = SizeAt(seen.Z == 0 ? 1e-6f : seen.Z);
        return new Vector3(seen.XY / size + new Vector2(0.5f), seen.Z);
    }

    public Vector3 ViewportToWorld(Vector3 point) =>
        Node.Position + Node.Rotation * new Vector3((point.XY - new Vector2(0.5f)) * SizeAt(point.Z), point.Z);

    public Vector3 WorldToScreen(Vector3 point) => WorldToViewport(point) * Screen.Size.WithZ(1);

    public Vector3 ScreenToWorld(Vector3 point) => ViewportToWorld(point / Screen.Size.WithZ(1));

    /// <summary>The ray that starts on the near plane under a pixel.</summary>
    public Ray RayThrough(Vector2 screenPoint)
    {
        var origin = ScreenToWorld(screenPoint.WithZ(Near));
        return new Ray(origin, ScreenToWorld(screenPoint.WithZ(Far)) - origin);
    }
}
