/*
 * Maps letters to vocal-tract settings and answers how much such a shape amplifies a given
 * frequency. A syllable looks up one shape per letter, blends neighbours as time passes, and
 * weighs its harmonics by the response of the blend.
 */
namespace Diorama.Audio.Synthesis;

/// <summary>The mouth's shape for one letter: three resonances in hertz, and how much voice and air come out.</summary>
internal readonly record struct Mouth(Vector3 Formants, float Voice = 1, float Air = 0, bool IsVowel = false)
{
    public static Mouth Of(char letter) =>
        letter switch
        {
            'a' => new(new(850, 1300, 2800), IsVowel: true),
            'e' => new(new(540, 2100, 2850), IsVowel: true),
            'i' => new(new(350, 2550, 3200), 0.85f, IsVowel: true),
            'o' => new(new(520, 880, 2750), IsVowel: true),
            'u' => new(new(360, 780, 2650), 0.85f, IsVowel: true),
            'b' => new(new(220, 800, 2300), 0.04f),
            'd' => new(new(240, 1900, 2900), 0.04f, 0.1f),
            'h' => new(new(700, 1500, 2700), 0.02f, 0.45f),
            'l' => new(new(350, 1250, 3000), 0.5f),
            'm' => new(new(250, 1000, 2300), 0.45f),
            'n' => new(new(260, 1600, 2700), 0.45f),
            'r' => new(new(400, 1150, 1650), 0.6f),
            'w' => new(new(300, 620, 2400), 0.45f),
            'y' => new(new(280, 2500, 3300), 0.5f),
            _ => throw new FormatException($"The letter '{letter}' cannot be sung."),
        };

    /// <summary>
    /// The result's IsVowel is false whatever went in, so vowel timing must be read from the
    /// letters themselves, not from a blend.
    /// </summary>
    public static Mouth Between(Mouth a, Mouth b, float share) =>
        new(
            Vector3.Mix(a.Formants, b.Formants, share),
            float.Mix(a.Voice, b.Voice, share),
            float.Mix(a.Air, b.Air, share)
        );

    /// <summary>How strongly it passes a frequency.</summary>
    public float Response(float hertz) =>
        Resonance(hertz, Formants.X, 130) * Resonance(hertz, Formants.Y, 170) * Resonance(hertz, Formants.Z, 260);

    /// <summary>
    /// Gain of a two-pole resonator: 1 at zero hertz, centre / width at the centre, and falling
    /// with the square of the ratio far above. For a centre of 850 and a width of 130 the gain
    /// there is about 6.5.
    /// </summary>
    private static float Resonance(float hertz, float centre, float width)
    {
        float ratio = hertz / centre;
        return 1 / float.Hypot(1 - ratio * ratio, ratio * width / centre);
    }
}
