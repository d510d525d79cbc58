namespace Diorama.Rendering;

/// <summary>An unlit picture in the world, centred on its node and upright to a viewer who looks along the node's z.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>In the node's units. The picture is stretched to it.</summary>
    public Vector2 Size { get; set; } = Vector2.One;

    /// <summary>Ignores the node's rotation and stays square to the view.</summary>
    public bool FacesCamera { get; set; }

    public override Bounds LocalBounds =>
        Sprite == null
            ? Bounds.Empty
            : Bounds.Around(Vector3.Zero, FacesCamera ? new Vector3(Size.Length()) : Size.WithZ(0));
}
