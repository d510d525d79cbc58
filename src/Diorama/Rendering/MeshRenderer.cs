namespace Diorama.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh Mesh { get; set; } = null!;

    /// <summary>Only a mesh on a still node can; give one that moves a blob shadow.</summary>
    public bool CastsShadow { get; set; } = true;

    public override Bounds LocalBounds => Mesh.Bounds;
}
