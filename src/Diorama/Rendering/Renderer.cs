namespace Diorama.Rendering;

/// <summary>Something that the host draws while the component runs.</summary>
public abstract class Renderer : Component, ITinted
{
    private Material? own;

    public Material Material { get; set; } = Material.Toy;

    /// <summary>Multiplies the material's colour for this renderer alone.</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>What it covers, in its node's space.</summary>
    public abstract Bounds LocalBounds { get; }

    public virtual Bounds Bounds => LocalBounds.Transformed(Node.ToWorld);

    /// <summary>What presents it in place of the main camera, if anything does.</summary>
    public IShowcase? Showcase => Node.FindInParents<IShowcase>();

    /// <summary>Whether its bounds reach into view. Being hidden behind something does not count.</summary>
    public bool IsVisible =>
        IsRunning
        && (
            Showcase?.Shows(this)
            ?? (Camera.Main is Camera camera && camera.Sees.Contains(Node.Layer) && camera.Frustum.Touches(Bounds))
        );

    /// <summary>Its material, first replaced by a copy if others might share it.</summary>
    public Material OwnMaterial() => Material = own = Material == own ? own : Material.Copy();
}
