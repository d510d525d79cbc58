using System.Runtime.InteropServices;
using Diorama.Desktop.Canvas;
using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>Draws any set of renderers from any viewpoint: solids from near to far, then the rest from far to near.</summary>
internal sealed class ModelPainter(GL gl, SpriteStore sprites) : IDisposable
{
    private static readonly Vector3 StudioSun = new(-0.45f, 0.6f, -0.75f);

    /// <summary>Fewer solids' triangles than this are drawn sooner by one thread than shared out and waited for.</summary>
    private const int SideBySideTriangles = 20_000;

    /// <summary>The renderer's tiles are 64 pixels wide, and the side drawer shares none with this thread.</summary>
    private const float TileWidth = 64;

    private readonly Lighting studio = new() { Haze = Color.Clear };
    private readonly ToyShader toys = new(gl);
    private readonly QuadPainter quads = new(gl, sprites);
    private readonly List<Queued> solids = [];
    private readonly List<Queued> translucents = [];
    private readonly List<PreparedSolid> prepared = [];
    private Shot shot;
    private MeshPart part;

    public MeshStore Meshes { get; } = new(gl);

    /// <summary>
    /// Draws over whatever is there, within the scissor, in a light that comes over the viewer's shoulder. Leaves
    /// program, texture, blending and depth state changed.
    /// </summary>
    public void Paint(ReadOnlySpan<Renderer> renderers, in Viewpoint viewpoint, float alpha = 1)
    {
        if (renderers.IsEmpty)
            return;
        studio.ToSun = StudioSun.X * viewpoint.Right + StudioSun.Y * viewpoint.Up + StudioSun.Z * viewpoint.Forward;
        gl.ForgetDepth();
        PaintSolids(renderers, new Shot(viewpoint, studio, Alpha: alpha));
        PaintTranslucents();
    }

    /// <summary>Draws the solid ones and keeps the others for <see cref="PaintTranslucents"/>.</summary>
    /// <param name="part">Of the meshes' triangles, which to draw.</param>
    public void PaintSolids(ReadOnlySpan<Renderer> renderers, in Shot next, MeshPart part = MeshPart.Whole)
    {
        PrepareSolids(renderers, next, part);
        PaintPrepared();
    }

    /// <summary>
    /// Settles the draws of the solid ones, after those settled since the last <see cref="PaintPrepared"/>, and keeps the
    /// others for <see cref="PaintTranslucents"/>.
    /// </summary>
    /// <param name="part">Of the meshes' triangles, which to draw.</param>
    public void PrepareSolids(ReadOnlySpan<Renderer> renderers, in Shot next, MeshPart part = MeshPart.Whole)
    {
        (shot, this.part) = (next, part);
        Queue(renderers);
        quads.Begin(shot);
        foreach (var solid in solids)
            prepared.Add(Prepare(solid.Renderer));
        solids.Clear();
        this.part = MeshPart.Whole;
    }

    /// <summary>
    /// Draws the solids prepared, in order, into the bound target. Given a side drawer and many triangles, it draws the
    /// left half here while the side drawer draws the right.
    /// </summary>
    public void PaintPrepared(RenderTarget? target = null, SideDrawer? side = null)
    {
        var drawn = CollectionsMarshal.AsSpan(prepared);
        var triangles = 0;
        foreach (ref readonly var solid in drawn)
            triangles += solid.Mesh.TriangleCount;
        if (target == null || side == null || triangles < SideBySideTriangles || target.Width < 2 * TileWidth)
            PreparedSolid.Paint(gl, toys, drawn, shot);
        else
            PaintSideBySide(drawn, target, side);
        prepared.Clear();
    }

    private void PaintSideBySide(ReadOnlySpan<PreparedSolid> drawn, RenderTarget target, SideDrawer side)
    {
        var split = MathF.Round(target.Width / 2f / TileWidth) * TileWidth;
        var middle = 2 * split / target.Width - 1;
        // What the target still waits for, such as the clearing of its depth, must be on it before another context draws.
        gl.Finish();
        side.Begin(
            drawn,
            shot with
            {
                Viewpoint = shot.Viewpoint.Narrowed(middle, 1),
            },
            target,
            new Rect(split, 0, target.Width - split, target.Height)
        );
        gl.SetScissor(new Rect(0, 0, split, target.Height));
        PreparedSolid.Paint(gl, toys, drawn, shot with { Viewpoint = shot.Viewpoint.Narrowed(-1, middle) });
        side.Finish();
        gl.SetScissor(null);
    }

    /// <summary>Lays blob shadows on the solids.</summary>
    public void PaintBlobs(ReadOnlySpan<BlobShadow> blobs)
    {
        foreach (var blob in blobs)
            quads.Add(blob);
        quads.Flush(BlendMode.Multiply);
    }

    public void PaintTranslucents()
    {
        foreach (var (renderer, _, _) in translucents)
            if (renderer is Emitter { Mesh: null } emitter)
                quads.Add(emitter);
            else if (renderer is SpriteRenderer picture)
                quads.Add(picture);
            else
                PaintTranslucentSurface(renderer);
        quads.Flush();
        translucents.Clear();
    }

    /// <summary>Keeps what a hidden renderer needs on the device, without drawing it.</summary>
    public void Keep(Renderer renderer)
    {
        if (renderer is MeshRenderer model)
            _ = Meshes[model.Mesh];
        else if (renderer is HeightMap map)
            _ = Meshes[map];
        else if (renderer is Emitter { Mesh: { } mesh })
            _ = Meshes[mesh];
    }

    public void EndFrame() => Meshes.EndFrame();

    public void Dispose()
    {
        toys.Dispose();
        quads.Dispose();
        Meshes.Dispose();
    }

    private void Queue(ReadOnlySpan<Renderer> renderers)
    {
        for (var i = 0; i < renderers.Length; i++)
        {
            var renderer = renderers[i];
            var (bounds, alpha) = (renderer.Bounds, shot.TintOf(renderer).A);
            if (alpha <= 0 || !shot.Viewpoint.Frustum.Touches(bounds))
                continue;
            var depth = shot.Viewpoint.DepthOf(bounds.Center);
            if (renderer is (MeshRenderer or HeightMap) and { Material.Blend: Blend.Opaque } && alpha >= 1)
                solids.Add(new Queued(renderer, depth + bounds.Extents.Length(), i));
            else
                translucents.Add(new Queued(renderer, -depth, i));
        }
        solids.Sort();
        translucents.Sort();
    }

    private PreparedSolid Prepare(Renderer renderer) =>
        renderer is MeshRenderer model
            ? new(Meshes[model.Mesh], model.Node.ToWorld, model.Material, shot.TintOf(model), model.Bounds, part)
            : new(
                Meshes[(HeightMap)renderer],
                renderer.Node.ToWorld,
                renderer.Material,
                shot.TintOf(renderer),
                renderer.Bounds,
                MeshPart.Whole
            );

    private void PaintTranslucentSurface(Renderer renderer)
    {
        quads.Flush();
        toys.Interrupt();
        var isSolid = renderer.Material.Blend == Blend.Opaque;
        gl.SetBlend(BlendMode.Premultiplied);
        gl.SetDepth(test: true, write: isSolid);

        // A fading model is many shapes pushed into each other; laying down its depth first hides the inner ones.
        if (isSolid && renderer is MeshRenderer)
        {
            gl.ColorMask(false, false, false, false);
            PaintSurface(renderer);
            gl.ColorMask(true, true, true, true);
        }
        PaintSurface(renderer);
    }

    private void PaintSurface(Renderer renderer)
    {
        var tint = shot.TintOf(renderer);
        switch (renderer)
        {
            case MeshRenderer model:
                toys.Draw(Meshes[model.Mesh], model.Node.ToWorld, model.Material, tint, part);
                break;
            case HeightMap map:
                toys.Draw(Meshes[map], map.Node.ToWorld, map.Material, tint);
                break;
            case Emitter { Mesh: { } mesh } emitter:
                foreach (ref readonly var particle in emitter.Particles)
                    toys.Draw(
                        Meshes[mesh],
                        PlacementOf(particle) * emitter.ToWorld,
                        emitter.Material,
                        particle.Color * tint
                    );
                break;
        }
    }

    private static Matrix4x4 PlacementOf(in Particle particle) =>
        Matrix4x4.CreateScale(particle.Size)
        * Matrix4x4.CreateFromQuaternion(Quaternion.About(particle.Axis, particle.Angle))
        * Matrix4x4.CreateTranslation(particle.Position);

    private readonly record struct Queued(Renderer Renderer, float Rank, int Index) : IComparable<Queued>
    {
        public int CompareTo(Queued other) => (Rank, Index).CompareTo((other.Rank, other.Index));
    }
}
