namespace Diorama.Rendering;

/// <summary>Draws a mesh at its node.</summary>
public sealed class MeshRenderer : Renderer
{
    public Mesh Mesh { get; set; } = null!;

    public override Bounds LocalBounds => Mesh.Bounds;
}
