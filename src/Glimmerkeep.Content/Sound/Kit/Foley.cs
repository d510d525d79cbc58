/*
 * Builds short noises as recipes from two sources, Glide for pitched sweeps and Hush for the rest,
 * which are then layered, delayed and scaled. Small noises such as Pop and Puff are parts of
 * larger ones such as Poof and Splash. Scatter spreads many small sounds over a stretch of time,
 * and both Sparkle and Bubbles, as well as the background layers, go through it. Nothing is
 * recorded here; callers pass the recipes on to a studio.
 */
using Diorama.Audio.Synthesis;
using static Glimmerkeep.Content.Sound.Orchestra;

namespace Glimmerkeep.Content.Sound;

/// <summary>The noises of a toy world, from which the effects are put together.</summary>
internal static class Foley
{
    public static Recipe Pop(float hertz) => new Glide(hertz, hertz * 2, 0.11f);

    /// <summary>
    /// The pitch given is where it lands, not where it starts: Plop(190) falls from 380 to 190.
    /// </summary>
    public static Recipe Plop(float hertz) => new Glide(hertz * 2, hertz, 0.14f);

    public static Recipe Thump(float hertz) =>
        new Glide(hertz * 1.9f, hertz, 0.2f) { Swell = 0.02f } + Puff(hertz * 4, 0.06f).Gain(0.3f);

    public static Recipe Boing(float hertz, float seconds = 0.35f) =>
        new Glide(hertz, hertz * 2, seconds) { Warble = 0.08f, WarbleHertz = 21 };

    public static Recipe Slide(float fromHertz, float toHertz, float seconds) =>
        new Glide(fromHertz, toHertz, seconds)
        {
            Swell = 0.3f,
            Warble = 0.012f,
            WarbleHertz = 7,
        };

    public static Recipe Whoosh(float fromHertz, float toHertz, float seconds) => new Hush(fromHertz, toHertz, seconds);

    public static Recipe Puff(float hertz, float seconds = 0.25f) =>
        new Hush(hertz, hertz * 0.5f, seconds) { Swell = 0.08f, Sharpness = 0.9f };

    public static Recipe Poof(float hertz = 500) => Pop(hertz) + Puff(1800, 0.35f).Gain(0.6f);

    /// <summary>
    /// The second layer keeps above the first and is quieter: Gust(650, 2.6f) sweeps 455 to 780
    /// beneath 715 to 1105.
    /// </summary>
    public static Recipe Gust(float hertz, float seconds) =>
        Whoosh(hertz * 0.7f, hertz * 1.2f, seconds)
        + Recipe.Of(new Hush(hertz * 1.1f, hertz * 1.7f, seconds) { Sharpness = 9, Swell = 0.55f }).Gain(0.45f);

    public static Recipe Rustle(float seconds, float hertz = 2600) =>
        new Hush(hertz, hertz * 1.25f, seconds) { Grains = 170, Swell = 0.3f };

    public static Recipe Crunch(float hertz, float seconds = 0.16f) =>
        new Hush(hertz * 1.3f, hertz, seconds) { Grains = 380, Swell = 0.15f };

    public static Recipe Rumble(float seconds) =>
        new Hush(170, 230, seconds) { Swell = 0.35f } + Recipe.Of(new Hush(520, 420, seconds) { Grains = 45 });

    public static Recipe Creak(float hertz, float seconds) =>
        new Glide(hertz, hertz * 1.33f, seconds)
        {
            Swell = 0.5f,
            Warble = 0.16f,
            WarbleHertz = 43,
        };

    public static Recipe Flap(float hertz) => new Hush(hertz * 1.6f, hertz * 0.6f, 0.24f) { Swell = 0.28f };

    /// <summary>
    /// Two tiny puffs at 0 and 0.011 s run into a longer one at 0.02 s, close enough to be heard as
    /// a single clap.
    /// </summary>
    public static Recipe Clap(float hertz) => Puff(hertz, 0.03f).Repeat(2, 0.011f) + Puff(hertz, 0.1f).At(0.02f);

    /// <summary>
    /// Even notes rise and odd ones fall to the same end: at 2300 they go 1840 to 2530, then 2990
    /// to 2530. Each lasts 0.08 s of its 0.11 s step, which leaves a short gap.
    /// </summary>
    public static Recipe Chirp(float hertz, int count) =>
        Recipe.Series(
            count,
            0.11f,
            index => new Glide(hertz * (index % 2 == 0 ? 0.8f : 1.3f), hertz * 1.1f, 0.08f) { Swell = 0.35f }
        );

    /// <summary>The clicks of a winding key.</summary>
    public static Recipe Ratchet(int count, float every, int degree = 5) =>
        Recipe.Series(count, every, index => Woodblock.Note(Degree(degree + index % 2)).Gain(0.6f));

    /// <summary>Little bells scattered over some seconds, fading. Each seed scatters them differently.</summary>
    public static Recipe Sparkle(float seconds, int seed = 1) =>
        Scatter(
            (int)(seconds * 14) + 2,
            seconds,
            seed,
            (chance, progress) => Tinkle.Note(Degree(7 + (int)(chance * 6))).Gain(0.3f * (1 - 0.7f * progress))
        );

    /// <summary>
    /// The added 2 keeps even a very short stretch from having no bubbles: 0.5 s gives 6 + 2 = 8.
    /// </summary>
    public static Recipe Bubbles(float seconds, int seed = 1) =>
        Scatter((int)(seconds * 12) + 2, seconds, seed, (chance, _) => Pop(380 + 620 * chance).Gain(0.5f));

    public static Recipe Splash(int seed = 1) =>
        Plop(190) + Puff(2200, 0.5f).Gain(0.7f) + Bubbles(0.5f, seed).At(0.12f);

    /// <summary>Unevenly spaced sounds, each made from a chance and from how far along it is, both 0 to 1.</summary>
    public static Recipe Scatter(int count, float seconds, int seed, Func<float, float, Recipe> make)
    {
        // Seeded, so the same arguments give the same scatter each time.
        var dice = new WhiteNoise(seed);
        // Count must be above zero, since it divides here and in the progress below.
        float gap = seconds / count;
        // Each sound draws three times in a fixed order: chance, delay, pan. Adding or moving a
        // draw changes all that follow. The delay stays under 0.7 of a gap, so sounds keep their
        // order.
        return Recipe.Series(
            count,
            gap,
            index =>
                make(MathF.Abs(dice.Next()), (float)index / count)
                    .At(MathF.Abs(dice.Next()) * gap * 0.7f)
                    .Pan(dice.Next() * 0.8f)
        );
    }
}
