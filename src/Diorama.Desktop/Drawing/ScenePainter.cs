using System.Runtime.InteropServices;
using Diorama.Desktop.Gpu;
using Silk.NET.OpenGL;

namespace Diorama.Desktop.Drawing;

/// <summary>Draws what the main camera sees: the scene under its sky, and the layers that go over scene and canvas.</summary>
/// <param name="side">Draws half of each busy pass of solids while this thread draws the other, if there is one.</param>
internal sealed class ScenePainter(GL gl, ModelPainter models, SideDrawer? side) : IDisposable
{
    private readonly ShadowMap shadows = new(gl, models.Meshes);
    private readonly SkyPainter sky = new(gl);
    private readonly StillLayer still = new(models.Meshes);
    private readonly MovingView moving = new(gl);
    private readonly SceneLook look = new(models.Meshes);
    private readonly List<MeshRenderer> casters = [];
    private readonly List<BlobShadow> blobs = [];
    private readonly List<Renderer> inScene = [];
    private readonly List<Renderer> overScene = [];
    private readonly List<Renderer> overCanvas = [];
    private Shot shot;

    /// <summary>What <see cref="Prepare"/> found for the scene pass, and whence it is seen.</summary>
    public (IReadOnlyList<Renderer> Renderers, Viewpoint Viewpoint) InScene => (inScene, shot.Viewpoint);

    /// <summary>
    /// The pixels that the models drawn over the scene and the canvas, which <see cref="Prepare"/> found, may show on;
    /// null where that is not known.
    /// </summary>
    public Rect? OverArea
    {
        get
        {
            var area = default(Rect);
            foreach (var renderer in overScene.Concat(overCanvas))
            {
                var box = renderer.Bounds;
                if (box.IsEmpty)
                    continue;
                // The margin is for parts that sway out of their bounds.
                if (shot.Viewpoint.PixelsOf(box.Grown(0.1f)) is not { } pixels)
                    return null;
                area = area.Union(pixels);
            }
            return area;
        }
    }

    /// <summary>How the scene pass that <see cref="Prepare"/> found looks, against the frame before.</summary>
    public SceneLook Look => look;

    /// <summary>Sorts the world's renderers into passes and brings the shadows up to date, which may bind another target.</summary>
    public void Prepare()
    {
        casters.Clear();
        blobs.Clear();
        inScene.Clear();
        overScene.Clear();
        overCanvas.Clear();

        var camera = Camera.Main;
        shot = new Shot(camera == null ? default : Viewpoint.Of(camera), Lighting.Current);
        if (camera != null)
        {
            foreach (var renderer in World.Current.All<Renderer>())
                if (camera.Sees.Contains(renderer.Node.Layer) && renderer.Showcase == null)
                    Assign(renderer);
            foreach (var blob in World.Current.All<BlobShadow>())
                if (
                    camera.Sees.Contains(blob.Node.Layer)
                    && !CanvasRoot.Holds(blob.Node)
                    && PassOf(blob.Node) == inScene
                )
                    blobs.Add(blob);
            shadows.Update(casters, shot.Lighting);
        }
        look.Note(Lit, CollectionsMarshal.AsSpan(inScene), CollectionsMarshal.AsSpan(blobs));
    }

    /// <summary>The shot of the scene pass, with the still scenery's shadows where it has any.</summary>
    private Shot Lit => shot with { Shadows = casters.Count > 0 ? shadows : null };

    /// <param name="frame">Bound; left bound.</param>
    /// <param name="smoother">Given, a scene drawn soft is smoothed at its own size as it is stretched over the frame.</param>
    /// <returns>Whether the scene was drawn soft, and if a smoother was given, smoothed.</returns>
    public bool PaintScene(RenderTarget frame, EdgeSmoother? smoother)
    {
        var lit = Lit;
        still.Sort(CollectionsMarshal.AsSpan(inScene), lit);
        moving.Note(still.HasViewMoved);
        var target = moving.TargetFor(frame);
        // The still layer brings its own depths; clearing them first would be a pass over the screen for nothing.
        if (!still.TryShow(target))
        {
            if (target == frame)
                gl.ForgetDepth();
            models.PrepareSolids(still.Still, lit, still.StillPart);
            // Unless it is to be kept, the still part goes with the rest, so that the side drawer is waited for once.
            if (still.WouldKeep && !moving.IsSoft)
            {
                models.PaintPrepared(target, side);
                still.Keep(target);
            }
        }
        models.PrepareSolids(still.Moving, lit);
        models.PrepareSolids(still.Swaying, lit, MeshPart.Swaying);
        models.PaintPrepared(target, side);
        models.PaintBlobs(CollectionsMarshal.AsSpan(blobs));
        sky.Paint(shot.Lighting);
        models.PaintTranslucents();
        moving.Finish(frame, smoother);
        return moving.IsSoft;
    }

    public void PaintOverScene() => PaintOver(overScene);

    /// <summary>Draws nothing of the scene or what lies over it, but keeps what they need, for while they are hidden.</summary>
    public void KeepScene()
    {
        still.Pass();
        foreach (var renderer in inScene)
            models.Keep(renderer);
        foreach (var renderer in overScene)
            models.Keep(renderer);
    }

    public void PaintOverCanvas() => PaintOver(overCanvas);

    public void Dispose()
    {
        shadows.Dispose();
        sky.Dispose();
        still.Dispose();
        moving.Dispose();
    }

    private List<Renderer> PassOf(Node node) =>
        World.Current.Catalog.OverCanvas.Contains(node.Layer) ? overCanvas
        : World.Current.Catalog.OverScene.Contains(node.Layer) ? overScene
        : inScene;

    private void Assign(Renderer renderer)
    {
        var pass = PassOf(renderer.Node);
        pass.Add(renderer);
        if (
            pass == inScene
            && renderer is MeshRenderer { CastsShadow: true, Node.IsStill: true, Material.Blend: Blend.Opaque } caster
        )
            casters.Add(caster);
    }

    private void PaintOver(List<Renderer> pass)
    {
        gl.SetScissor(null);
        models.Paint(CollectionsMarshal.AsSpan(pass), shot.Viewpoint);
    }
}
