using Diorama.Physics.Geometry;

namespace Diorama.Physics;

/// <summary>The triangles of a mesh, which casts meet from the front only.</summary>
public sealed class MeshCollider : Collider
{
    public Mesh Mesh { get; set; } = null!;

    public override Bounds Bounds => Mesh.Bounds.Transformed(Node.ToWorld);

    internal override void Gather(in Corridor corridor, List<Convex> pieces) =>
        TriangleTree.Of(Mesh).Gather(corridor, Node.ToWorld, pieces);
}
