/// <summary>Paints its node's mesh in one colour, for everything in the world that draws that mesh.</summary>
public sealed class MeshColor : Component
{
    public Color m_VertexColor = Color.White;

    public void ApplyMeshColor()
    {
        var shared = Node.Get<MeshRenderer>().Mesh;
        var painted = shared.Painted(m_VertexColor);
        foreach (
            var renderer in Scene.Roots.SelectMany(root => root.AllInChildren<MeshRenderer>(includeInactive: true))
        )
            if (renderer.Mesh == shared)
                renderer.Mesh = painted;
    }

    protected override void OnCreate() => ApplyMeshColor();
}
