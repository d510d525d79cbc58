using System.Runtime.InteropServices;

namespace Diorama.Desktop.Drawing;

/// <summary>
/// Which solids have looked the same, frame after frame, for a while: in the same place, paint and mesh, and which of
/// them the still layer holds.
/// </summary>
internal sealed class SettledRenderers
{
    /// <summary>For a solid that has not changed since it was first seen, such as the set of a scene just loaded.</summary>
    private const int SettlingFrames = 20;

    /// <summary>
    /// For one that has changed before: a figure that pauses in its walk, or a marker that waits for it, would otherwise
    /// have the layer drawn again for it only to leave it moments later.
    /// </summary>
    private const int ResettlingFrames = 300;

    /// <summary>How long a solid out of sight is remembered, in frames; one destroyed is forgotten at once.</summary>
    private const int Memory = 600;

    private readonly Dictionary<Renderer, Watch> watched = [];
    private readonly List<Renderer> forgotten = [];
    private long frame;

    public enum State
    {
        Changing,
        Settled,

        /// <summary>Settled, and held by the layer.</summary>
        Held,
    }

    /// <summary>Notes how a solid looks in this frame.</summary>
    public State Look(MeshRenderer renderer, Color tint)
    {
        var material = renderer.Material;
        var look = new Appearance(
            renderer.Mesh,
            renderer.Node.ToWorld,
            tint,
            material,
            material.Glow,
            material.Saturation
        );
        ref var watch = ref CollectionsMarshal.GetValueRefOrAddDefault(watched, renderer, out var isKnown);
        watch =
            !isKnown ? new Watch(look, 0, HasChanged: false, IsHeld: false, frame)
            : watch.Look == look ? watch with { Frames = watch.Frames + 1, SeenIn = frame }
            : new Watch(look, 0, HasChanged: true, IsHeld: false, frame);
        return watch.Frames < (watch.HasChanged ? ResettlingFrames : SettlingFrames) ? State.Changing
            : watch.IsHeld ? State.Held
            : State.Settled;
    }

    /// <summary>Notes that the layer now holds a settled solid, until it changes.</summary>
    public void Hold(Renderer renderer) => CollectionsMarshal.GetValueRefOrNullRef(watched, renderer).IsHeld = true;

    public void EndFrame()
    {
        foreach (var (renderer, watch) in watched)
            if (frame - watch.SeenIn > Memory || IsDestroyed(renderer))
                forgotten.Add(renderer);
        foreach (var renderer in forgotten)
            watched.Remove(renderer);
        forgotten.Clear();
        frame++;
    }

    private static bool IsDestroyed(Renderer renderer) => renderer == null;

    private readonly record struct Appearance(
        Mesh Mesh,
        Matrix4x4 ToWorld,
        Color Tint,
        Material Material,
        float Glow,
        float Saturation
    );

    private record struct Watch(Appearance Look, int Frames, bool HasChanged, bool IsHeld, long SeenIn);
}
