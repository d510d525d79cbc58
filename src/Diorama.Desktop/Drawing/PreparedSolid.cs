using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>A solid with all that its draw needs settled, so that any thread can draw it without asking the world.</summary>
internal readonly record struct PreparedSolid(
    GpuMesh<PackedVertex> Mesh,
    Matrix4x4 ToWorld,
    Material Material,
    Color Tint,
    Bounds Bounds,
    MeshPart Part
)
{
    /// <summary>Draws those that the shot's frustum touches, in order, over what is there within the scissor.</summary>
    public static void Paint(GL gl, ToyShader toys, ReadOnlySpan<PreparedSolid> solids, in Shot shot)
    {
        toys.Begin(shot);
        gl.SetBlend(BlendMode.Replace);
        gl.SetDepth(test: true, write: true);
        foreach (ref readonly var solid in solids)
            if (shot.Viewpoint.Frustum.Touches(solid.Bounds))
                toys.Draw(solid.Mesh, solid.ToWorld, solid.Material, solid.Tint, solid.Part);
    }
}
