namespace Diorama.Canvas;

/// <summary>Lines of text over the whole picture, for a developer's eyes, written anew for every frame.</summary>
public sealed class Overlay
{
    private readonly List<OverlayText> texts = [];

    /// <summary>Asks every running <see cref="IOverlay"/> for its texts.</summary>
    public static IReadOnlyList<OverlayText> Gather()
    {
        var overlay = World.Current.Service<Overlay>();
        overlay.texts.Clear();
        foreach (var writer in World.Current.All<IOverlay>())
            writer.OnOverlay(overlay);
        return overlay.texts;
    }

    /// <summary>Writes from the top left corner of an area, which is given in pixels from the screen's top left.</summary>
    public void Write(Rect area, string text, float size = 14, Color? color = null) =>
        texts.Add(new OverlayText(area, text, size, color ?? Color.White));
}
