namespace Diorama.Rendering;

/// <summary>A corner of a mesh, which carries its own paint, so that a whole model needs one material.</summary>
public record struct Vertex(Vector3 Position, Vector3 Normal, Color Color)
{
    /// <summary>0 is felt, 1 polished; the default is moulded plastic.</summary>
    public float Gloss { get; set; } = 0.4f;

    /// <summary>At 1 the colour shines by itself, whatever the light.</summary>
    public float Emission { get; set; }

    /// <summary>How far the breeze moves this corner, in the mesh's units.</summary>
    public float Sway { get; set; }
}
