using System.Runtime.InteropServices;
using Diorama.Desktop.Gpu;

namespace Diorama.Desktop.Drawing;

/// <summary>
/// The solids that have settled, drawn once and then copied back, colour and depth, for as long as they, the light and
/// the view hold; what moves, and whatever sways in the breeze, is drawn again over them in every frame. A toyset's
/// island and set are most of its triangles, and most of its frames see them as the frame before did.
/// </summary>
internal sealed class StillLayer(MeshStore meshes) : IDisposable
{
    /// <summary>Below this many triangles, drawing the still solids costs less than copying them back.</summary>
    private const int LeastTriangles = 10_000;

    /// <summary>
    /// Solids that have settled join the layer when it is drawn again anyway, or when they are this many triangles: a
    /// decoration just put down waits for the next change of view.
    /// </summary>
    private const int JoiningTriangles = 5_000;

    /// <summary>How far, in pixels, anything may seem to shift from where the layer was drawn before it is drawn again.</summary>
    private const float LeastShift = 0.5f;

    /// <summary>
    /// How little, in pixels, the view may shift from one frame to the next for the layer to be kept: a camera that
    /// slows down to a stop still goes several times as far as it goes in a frame.
    /// </summary>
    private const float SteadyShift = 0.05f;

    private readonly SettledRenderers settled = new();
    private readonly List<Renderer> still = [];
    private readonly List<Renderer> joining = [];
    private readonly List<Renderer> swaying = [];
    private readonly List<Renderer> moving = [];
    private RenderTarget? layer;
    private (int Fingerprint, Viewpoint View) drawn;
    private (int Fingerprint, Viewpoint View) last;
    private Bounds extent;
    private Bounds sceneExtent;
    private bool isSteady;

    /// <summary>The solids that the layer holds.</summary>
    public ReadOnlySpan<Renderer> Still => CollectionsMarshal.AsSpan(still);

    /// <summary>Of those, the ones that sway, whose swaying part is drawn in every frame.</summary>
    public ReadOnlySpan<Renderer> Swaying => CollectionsMarshal.AsSpan(swaying);

    /// <summary>Everything else in the scene.</summary>
    public ReadOnlySpan<Renderer> Moving => CollectionsMarshal.AsSpan(moving);

    /// <summary>Of the solids that the layer holds, the part that goes into it: in a breeze, what does not sway.</summary>
    public MeshPart StillPart { get; private set; }

    /// <summary>
    /// Whether the view has moved since the frame before by as much as it may for the layer to be kept, anywhere in the
    /// scene no nearer than <see cref="SceneLook.Closest"/>: the sky's bounds reach behind the eye, where a camera that
    /// hovers as it settles would seem to move for ever.
    /// </summary>
    public bool HasViewMoved { get; private set; }

    /// <summary>Sorts a frame's renderers into those that the layer holds and the rest.</summary>
    public void Sort(ReadOnlySpan<Renderer> renderers, in Shot shot)
    {
        var light = LightOf(shot);
        var joiningTriangles = SortBySettling(renderers, shot);
        // Joining costs nothing when the layer is drawn again anyway.
        if (
            joiningTriangles >= JoiningTriangles
            || joining.Count > 0 && !IsSame(drawn, (Fingerprint(light), shot.Viewpoint))
        )
        {
            foreach (var renderer in joining)
                settled.Hold(renderer);
            still.AddRange(joining);
        }
        else
            moving.AddRange(joining);

        StillPart = shot.Lighting.Breeze == 0 ? MeshPart.Whole : MeshPart.Still;
        var triangles = 0;
        extent = Bounds.Empty;
        foreach (var renderer in still)
        {
            var solid = (MeshRenderer)renderer;
            triangles += solid.Mesh.TriangleCount;
            extent = extent.Including(solid.Bounds);
            if (StillPart == MeshPart.Still && meshes[solid.Mesh].Sways)
                swaying.Add(solid);
        }
        // Too few to be worth a copy: all is drawn each frame, and the layer lets go of its memory.
        if (triangles < LeastTriangles)
        {
            moving.AddRange(still);
            still.Clear();
            swaying.Clear();
            layer?.Dispose();
            layer = null;
        }

        var now = (Fingerprint(light), shot.Viewpoint);
        isSteady = still.Count > 0 && IsSame(last, now, SteadyShift);
        HasViewMoved = last.View.ShiftTo(shot.Viewpoint, sceneExtent, SceneLook.Closest) >= SteadyShift;
        last = now;
    }

    /// <summary>For a frame that hides the scene: lets go of the last frame's renderers, and of those destroyed since.</summary>
    public void Pass()
    {
        Clear();
        settled.EndFrame();
    }

    /// <summary>Copies the layer into a target, if it still shows what would be drawn now.</summary>
    /// <returns>Whether it did.</returns>
    public bool TryShow(RenderTarget target)
    {
        if (layer == null || !layer.IsLike(target) || still.Count == 0 || !IsSame(drawn, last))
            return false;
        layer.CopyTo(target, withDepth: true);
        target.Bind();
        return true;
    }

    /// <summary>Whether <see cref="Keep"/> would keep what is drawn now.</summary>
    public bool WouldKeep => isSteady;

    /// <summary>
    /// Keeps the still solids just drawn into a target, if this frame saw them as the last did: while the view moves, a
    /// copy would only be overtaken by the next frame.
    /// </summary>
    public void Keep(RenderTarget target)
    {
        if (!isSteady)
            return;
        if (layer?.IsLike(target) != true)
        {
            layer?.Dispose();
            layer = target.MakeLike();
        }
        target.CopyTo(layer, withDepth: true);
        target.Bind();
        drawn = last;
    }

    public void Dispose() => layer?.Dispose();

    /// <returns>How many triangles have settled and could join the layer.</returns>
    private int SortBySettling(ReadOnlySpan<Renderer> renderers, in Shot shot)
    {
        Clear();
        var joiningTriangles = 0;
        sceneExtent = Bounds.Empty;
        foreach (var renderer in renderers)
        {
            sceneExtent = sceneExtent.Including(renderer.Bounds);
            var tint = shot.TintOf(renderer);
            var state =
                renderer is MeshRenderer { Material.Blend: Blend.Opaque } solid && tint.A >= 1
                    ? settled.Look(solid, tint)
                    : SettledRenderers.State.Changing;
            if (state == SettledRenderers.State.Settled)
                joiningTriangles += ((MeshRenderer)renderer).Mesh.TriangleCount;
            (
                state switch
                {
                    SettledRenderers.State.Held => still,
                    SettledRenderers.State.Settled => joining,
                    _ => moving,
                }
            ).Add(renderer);
        }
        settled.EndFrame();
        return joiningTriangles;
    }

    private void Clear()
    {
        still.Clear();
        joining.Clear();
        swaying.Clear();
        moving.Clear();
    }

    private bool IsSame(
        (int Fingerprint, Viewpoint View) then,
        (int Fingerprint, Viewpoint View) now,
        float shift = LeastShift
    ) => then.Fingerprint == now.Fingerprint && then.View.ShiftTo(now.View, extent) < shift;

    /// <summary>Of the solids that the layer would hold and the light on them, in any order.</summary>
    private int Fingerprint(int light)
    {
        var held = 0;
        foreach (var renderer in still)
            held += HashCode.Combine(renderer);
        return HashCode.Combine(light, held, still.Count);
    }

    /// <summary>What of the light shows on a still solid.</summary>
    private static int LightOf(in Shot shot)
    {
        var light = shot.Lighting;
        return HashCode.Combine(
            (light.ToSun, light.Sun, light.SkyFill, light.Bounce, light.Rim),
            (light.Haze, light.HazeStart, light.HazeEnd, light.Breeze),
            shot.Shadows?.Version
        );
    }
}
