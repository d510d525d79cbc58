using Diorama.Desktop.Gpu;

namespace Diorama.Desktop.Canvas;

/// <summary>A corner of a quad on the canvas, in pixels from the bottom left.</summary>
internal readonly record struct CanvasCorner(Vector2 Pixel, Vector2 Uv, Vector4 Tint, float Saturation);

/// <summary>Quads in the order drawn, each with its picture and clip, so that two frames' can be compared.</summary>
internal sealed class QuadTape
{
    private readonly List<(GpuTexture Picture, Rect Clip)> looks = [];
    private CanvasCorner[] corners = new CanvasCorner[256];

    public int Count => looks.Count;

    public void Add(
        GpuTexture picture,
        Rect clip,
        in CanvasCorner a,
        in CanvasCorner b,
        in CanvasCorner c,
        in CanvasCorner d
    )
    {
        var at = 4 * looks.Count;
        if (at == corners.Length)
            Array.Resize(ref corners, 2 * corners.Length);
        (corners[at], corners[at + 1], corners[at + 2], corners[at + 3]) = (a, b, c, d);
        looks.Add((picture, clip));
    }

    /// <summary>Adds a quad of another tape.</summary>
    public void Add(QuadTape other, int quad)
    {
        var (picture, clip) = other.looks[quad];
        var from = other.CornersOf(quad, 1);
        Add(picture, clip, from[0], from[1], from[2], from[3]);
    }

    /// <summary>The four corners of each quad, from a first one.</summary>
    public ReadOnlySpan<CanvasCorner> CornersOf(int first, int count) => corners.AsSpan(4 * first, 4 * count);

    public (GpuTexture Picture, Rect Clip) LookOf(int quad) => looks[quad];

    /// <summary>Where a quad's corners lie on the screen.</summary>
    public void PixelsOf(int quad, Span<Vector2> pixels)
    {
        for (var i = 0; i < 4; i++)
            pixels[i] = corners[4 * quad + i].Pixel;
    }

    public bool IsSame(int quad, QuadTape other, int otherQuad) =>
        looks[quad] == other.looks[otherQuad] && CornersOf(quad, 1).SequenceEqual(other.CornersOf(otherQuad, 1));

    public int HashOf(int quad)
    {
        var hash = new HashCode();
        hash.Add(looks[quad]);
        foreach (var corner in CornersOf(quad, 1))
            hash.Add(corner);
        return hash.ToHashCode();
    }

    /// <summary>The next run of quads from a first one that share a picture and a clip, and so go in one draw.</summary>
    public int RunFrom(int first)
    {
        var last = first + 1;
        while (last < Count && looks[last] == looks[first])
            last++;
        return last - first;
    }

    /// <summary>Takes the corners of another tape's first quads, which show the same pictures in the same clips.</summary>
    public void HoldAs(QuadTape other, int count) => other.CornersOf(0, count).CopyTo(corners.AsSpan(0, 4 * count));

    public void Clear() => looks.Clear();
}
