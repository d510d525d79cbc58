/*
 * Measures how long the device takes to draw the opaque meshes in view as a single mesh. Measure
 * picks the renderers, and Append copies each one's vertices, moved to world space, into shared
 * lists. The merged mesh and its shader live only for the one call, and building them is left out
 * of the time.
 */
using System.Diagnostics;
using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>
/// The opaque meshes of a frame merged into one, drawn by one program in one call: the least that those triangles can
/// cost, against which a whole frame's passes, sorting and state changes are weighed.
/// </summary>
internal static class BareDraw
{
    public static (int Triangles, TimeSpan Time) Measure(
        GL gl,
        RenderTarget target,
        IEnumerable<Renderer> renderers,
        Viewpoint viewpoint
    )
    {
        var (vertices, indices) = (new List<PackedVertex>(), new List<int>());
        foreach (var renderer in renderers)
            if (
                renderer is MeshRenderer { Material.Blend: Blend.Opaque } model
                && viewpoint.Frustum.Touches(model.Bounds)
            )
                Append(model, vertices, indices);

        using var mesh = MeshStore.NewBuffer(gl);
        mesh.SetVertices(vertices.ToArray());
        mesh.SetIndices(indices.ToArray());
        using var toys = new ToyShader(gl);
        var lighting = Lighting.Current;
        target.Clear(Color.Black);
        // Waits for the uploads and the clear, which would otherwise run on into the measured
        // time.
        gl.Finish();

        var start = Stopwatch.GetTimestamp();
        gl.SetBlend(BlendMode.Replace);
        gl.SetDepth(test: true, write: true);
        toys.Begin(new Shot(viewpoint, lighting));
        // The vertices are already in world space, so the matrix is the identity; one material and
        // colour stand for all models.
        toys.Draw(mesh, Matrix4x4.Identity, Material.Toy, Color.White);
        // Draw calls only queue work, so the clock is read once the device has finished.
        gl.Finish();
        return (mesh.TriangleCount, Stopwatch.GetElapsedTime(start));
    }

    private static void Append(MeshRenderer model, List<PackedVertex> vertices, List<int> indices)
    {
        var toWorld = model.Node.ToWorld;
        // Indices count from their own mesh's first vertex: after a mesh of 24 vertices, the next
        // one's index 2 becomes 26.
        var first = vertices.Count;
        foreach (var vertex in model.Mesh.Vertices)
            vertices.Add(
                new(
                    vertex.Unpacked() with
                    {
                        Position = Vector3.Transform(vertex.Position, toWorld),
                        Normal = Vector3.TransformNormal(vertex.Normal, toWorld).Normalized,
                    }
                )
            );
        foreach (var index in model.Mesh.Indices)
            indices.Add(first + index);
    }
}
