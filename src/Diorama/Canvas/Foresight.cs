namespace Diorama.Canvas;

/// <summary>
/// Pictures that the game knows it is about to show, such as a window that will open or the slide that comes next. The
/// host may make them ahead, over the frames before, so that the frame that first shows them costs no more than any.
/// Nothing shows sooner for it: an image still draws only what it holds.
/// </summary>
public sealed class Foresight
{
    /// <summary>Expectations that no frame drew in time are forgotten, as headless play draws none.</summary>
    private const float SecondsKept = 10;

    private readonly List<(Image Image, Sprite Sprite, float Since)> expected = [];

    /// <summary>Every shown image in a tree outside the canvas, such as a window's template, as its frames lay it out.</summary>
    /// <param name="includeInactive">For a tree that will be made active before it shows.</param>
    public static void Expect(Node tree, bool includeInactive = false)
    {
        foreach (var image in tree.AllInChildren<Image>(includeInactive))
            if (image is { Enabled: true, Sprite: { } sprite })
                Expect(image, sprite);
    }

    /// <summary>A sprite that an image, or a copy of it, will soon show unscaled on a canvas.</summary>
    public static void Expect(Image image, Sprite sprite)
    {
        var list = World.Current.Service<Foresight>().expected;
        list.RemoveAll(entry => Clock.RealTime - entry.Since > SecondsKept || Clock.RealTime < entry.Since);
        list.Add((image, sprite, Clock.RealTime));
    }

    /// <summary>Hands the host, one by one, what has been expected since it last asked.</summary>
    public static bool TryTake(out Image image, out Sprite sprite)
    {
        var list = World.Current.Service<Foresight>().expected;
        if (list.Count == 0)
        {
            (image, sprite) = (null!, null!);
            return false;
        }
        (image, sprite, _) = list[^1];
        list.RemoveAt(list.Count - 1);
        return true;
    }
}
