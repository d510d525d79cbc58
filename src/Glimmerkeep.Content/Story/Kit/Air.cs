/*
 * Makes the drifting and glowing layers that slides put behind or in front of their figures. The
 * weather and feelings are presets of Stream, which spreads copies of a sprite over an area and
 * loops them along a path; Radiance and Twinkles are built from Pictures instead. Nothing is
 * random, so a layer has the same arrangement whenever it is built.
 */
using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Story;

/// <summary>Light, weather and feelings that fill the air of a slide.</summary>
internal static class Air
{
    private static readonly Sprite Snore = SvgSprite.Load("Art/Story/Snore.svg");

    public static Node Snores(float x, float y) =>
        Stream(Snore, Color.White, 3, 44, new(70, 20), new(50, 110), 2.4f).At(x, y);

    public static Node Snow() => Stream(Flourishes.Snowflake, Color.White, 26, 24, Slide.Size, new(-70, -260), 4);

    public static Node Petals() => Stream(Icons.Heart, Palette.Blossom, 14, 20, Slide.Size, new(120, -220), 4);

    public static Node Glimmer() => Stream(Flourishes.Sparkle, Palette.Lamplight, 26, 34, Slide.Size, new(0, 70), 2.4f);

    /// <summary>
    /// Both layers blow to the right, but their loops last 1.5 and 1.3 seconds, so they keep
    /// falling out of step and the repetition shows less.
    /// </summary>
    public static Node Gale() =>
        new Node(nameof(Gale)).Holding(
            Stream(Flourishes.Gust, Palette.Ice, 8, 260, Slide.Size, new(700, 70), 1.5f),
            Stream(Flourishes.Snowflake, Color.White, 30, 28, Slide.Size, new(800, -60), 1.3f)
        );

    public static Node Hearts(float x, float y) =>
        Stream(Icons.Heart, Color.White, 6, 54, new(240, 40), new(0, 130), 2.2f).At(x, y);

    /// <summary>Snow that is thrown or shaken off.</summary>
    public static Node Flurry(float x, float y) =>
        Stream(Flourishes.Snowflake, Color.White, 16, 38, new(300, 200), new(0, -150), 0.9f).At(x, y);

    public static Node Twinkles(float x, float y, float size) =>
        Pictures.Twinkles(size, 0.8f * size, 7, Palette.Lamplight).At(x, y);

    /// <summary>
    /// The glow comes second to cover the middle of the rays, and only the rays spin. Without a
    /// colour both start from Lamplight.
    /// </summary>
    public static Node Radiance(float x, float y, float size, Color? color = null) =>
        new Node(nameof(Radiance))
            .At(x, y)
            .Holding(
                Pictures.Of("Rays", Flourishes.Rays, size, color ?? Palette.Lamplight).Spinning(seconds: 20),
                Pictures.Of("Glow", Flourishes.Glow, 0.8f * size, (color ?? Palette.Lamplight).Lighter(0.6f))
            );

    /// <summary>Pictures strewn over an area, each fading in and out as it travels across its place.</summary>
    public static Node Stream(
        Sprite sprite,
        Color color,
        int count,
        float size,
        Vector2 area,
        Vector2 travel,
        float seconds
    )
    {
        // A mote crosses its place from half the travel before it to half beyond. It fades over
        // the first and last quarter, which hides the jump back when the loop restarts.
        var passing = Clip.Loop("Passing", seconds)
            .Move(Clip.Self, Across(travel.X), Across(travel.Y))
            .Fade(Clip.Self, Curve.During(0, seconds, seconds / 4));
        // Columns are even in x, while steps of 0.618, wrapped at 1, scatter the heights: 0,
        // 0.618, 0.236 and so on. Sizes cycle through 0.7, 0.95 and 1.2, and the differing starts
        // keep neighbours from moving in unison.
        return new Node(sprite.Name).Holding(
            Enumerable
                .Range(0, count)
                .Select(i =>
                    Pictures
                        .Of("Mote", sprite, size, color)
                        .At(((i + 0.5f) / count - 0.5f) * area.X, (i * 0.618f % 1 - 0.5f) * area.Y)
                        .Scaled(0.7f + i % 3 * 0.25f)
                        .With(ClipPlayer.Of(passing, startAt: i * 0.41f % 1))
                )
        );

        Curve Across(float distance) => Curve.Line(0, -distance / 2, seconds, distance / 2);
    }
}
