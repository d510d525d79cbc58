using System.Runtime.InteropServices;

namespace Diorama.Desktop.Drawing;

/// <summary>
/// What the scene pass would show, noted in each frame and compared with the frame before: the view and the light, and
/// where each renderer and blob shadow is and how it looks. Under a pause the scene keeps its look until something in it
/// moves, such as an eye that blinks in real time.
/// </summary>
internal sealed class SceneLook(MeshStore meshes)
{
    /// <summary>
    /// A view that shifts by fewer pixels than this looks as it did, anywhere at the depths of the scene: a camera that
    /// settles may hover by far less for ever.
    /// </summary>
    public const float LeastShift = 0.05f;

    /// <summary>
    /// The least depth that a shift is measured at. A toy is never seen from nearer, while the bounds of the sky round
    /// a toyset reach behind the eye.
    /// </summary>
    public const float Closest = 1;

    private List<Entry> now = [];
    private List<Entry> before = [];
    private View view;
    private Viewpoint viewpoint;
    private int notes;

    /// <summary>Goes up whenever the look changes, so that a picture of the scene can say which look it shows.</summary>
    public int Version { get; private set; }

    /// <summary>Whether this frame's scene looks as the last frame's did.</summary>
    public bool IsAsBefore { get; private set; }

    /// <summary>The bounds of this frame's renderers in view, whose depths a shift of the view is measured at.</summary>
    public Bounds Extent { get; private set; }

    public void Note(in Shot shot, ReadOnlySpan<Renderer> renderers, ReadOnlySpan<BlobShadow> blobs)
    {
        (now, before) = (before, now);
        now.Clear();
        notes++;
        var lighting = shot.Lighting;
        var (viewBefore, viewpointBefore) = (view, viewpoint);
        viewpoint = shot.Viewpoint;
        view = new View(
            HashCode.Combine(
                (lighting.ToSun, lighting.Sun, lighting.SkyFill, lighting.Bounce, lighting.Rim),
                (lighting.SkyTop, lighting.SkyMiddle, lighting.SkyBottom),
                (lighting.Haze, lighting.HazeStart, lighting.HazeEnd, lighting.Breeze),
                shot.Shadows,
                shot.Shadows?.Version
            ),
            0,
            Screen.Size
        );
        var sways = false;
        Extent = Bounds.Empty;
        foreach (var renderer in renderers)
        {
            if (shot.Viewpoint.Frustum.Touches(renderer.Bounds))
                Extent = Extent.Including(renderer.Bounds);
            sways |= renderer is MeshRenderer { Mesh: { } mesh } && meshes.Sways(mesh);
            now.Add(
                new Entry(
                    renderer,
                    renderer.Node.ToWorld,
                    shot.TintOf(renderer),
                    DetailOf(renderer),
                    renderer.Material.Glow,
                    renderer.Material.Saturation,
                    renderer.Material
                )
            );
        }
        // The breeze goes with the world's time, which moves whatever sways.
        if (sways && lighting.Breeze != 0)
            view = view with { Seconds = shot.Seconds };
        foreach (var blob in blobs)
            now.Add(new Entry(blob, blob.Node.ToWorld, default, HashCode.Combine(blob.Radius, blob.Strength)));
        IsAsBefore =
            view == viewBefore
            && viewpointBefore.ShiftTo(viewpoint, Extent, Closest) < LeastShift
            && CollectionsMarshal.AsSpan(now).SequenceEqual(CollectionsMarshal.AsSpan(before));
        if (!IsAsBefore)
            Version++;
    }

    /// <summary>What a renderer shows beyond its place, tint and material.</summary>
    private int DetailOf(Renderer renderer) =>
        renderer switch
        {
            MeshRenderer model => HashCode.Combine(model.Mesh),
            HeightMap map => meshes.VersionOf(map),
            SpriteRenderer picture => HashCode.Combine(picture.Sprite, picture.Size, picture.FacesCamera),
            Emitter emitter => DetailOf(emitter),
            _ => notes,
        };

    private static int DetailOf(Emitter emitter)
    {
        var detail = new HashCode();
        detail.Add(emitter.Mesh);
        foreach (ref readonly var particle in emitter.Particles)
            detail.Add((particle.Position, particle.Size, particle.Color, particle.Angle, particle.Axis));
        return detail.ToHashCode();
    }

    private readonly record struct View(int Light, float Seconds, Vector2 Screen);

    private readonly record struct Entry(
        object? Thing,
        Matrix4x4 Placement,
        Color Tint,
        int Detail,
        float Glow = 0,
        float Saturation = 0,
        Material? Material = null
    );
}
