namespace Playtest.Playing;

/// <summary>A pixel to point at, or the reason why there is none.</summary>
internal readonly record struct Aim(Vector2 Pixel, string? Hindrance = null)
{
    public bool IsTrue => Hindrance == null;

    public static Aim Miss(string hindrance) => new(Vector2.Zero, hindrance);

    public static Aim At(Vector2 pixel) =>
        new Rect(Vector2.Zero, Screen.Size).Contains(pixel) ? new Aim(pixel) : Miss($"it is off screen, at {pixel}");

    /// <summary>The first true aim, or else the first miss; null when there are none at all.</summary>
    public static Aim? Best(IEnumerable<Aim> aims)
    {
        Aim? firstMiss = null;
        foreach (var aim in aims)
        {
            if (aim.IsTrue)
                return aim;
            firstMiss ??= aim;
        }
        return firstMiss;
    }

    /// <summary>This aim, unless a test of its pixel names something in the way.</summary>
    public Aim Unless(Func<Vector2, string?> hindranceAt) =>
        IsTrue ? this with { Hindrance = hindranceAt(Pixel) } : this;
}
