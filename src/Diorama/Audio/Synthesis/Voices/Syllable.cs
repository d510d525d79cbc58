/*
 * Renders a sung syllable by adding up sine harmonics over a bed of filtered noise. Parsing turns
 * the text into mouth shapes and notes; rendering then goes block by block, asking for the pitch
 * and the mouth at that moment, turning them into target strengths, and easing the harmonics
 * towards those sample by sample. Phase, strengths and filter state run on across blocks, so the
 * blocks have to be made in order.
 */
namespace Diorama.Audio.Synthesis;

/// <summary>One sung syllable: the harmonics of a sliding note, each as strong as the moving mouth lets it be.</summary>
internal sealed record Syllable(Singer Singer, Mouth[] Letters, int[] Notes, float Held) : Tone
{
    private const int Block = 64;
    private const int Harmonics = 28;
    private const float ConsonantSeconds = 0.05f;
    private const float Release = 0.07f;

    /// <summary>
    /// Half the release rings on past the held time, so the pitch and mouth are also asked for
    /// times beyond Held.
    /// </summary>
    public override float Length => Held + Release / 2;

    /// <summary>
    /// "hu:A4&gt;G4" gives two mouths and two notes. The pattern demands one colon with a letter
    /// before it, and Split yields at least one part, so neither array is ever empty, which Render
    /// and MouthAt rely on.
    /// </summary>
    public static Syllable Parse(Singer singer, string word, float held) =>
        word.Split(':') is [{ Length: > 0 } letters, var notes]
            ? new(singer, [.. letters.Select(Mouth.Of)], [.. notes.Split('>').Select(Pitch.Parse)], held)
            : throw new FormatException($"'{word}' is not a syllable and its notes, such as 'la:C5'.");

    public override void Render(Span<float> samples)
    {
        Span<float> gains = stackalloc float[Harmonics];
        Span<float> targets = stackalloc float[Harmonics];
        // Seeded from the syllable itself, so rendering it again gives the same breath and drift.
        var noise = new WhiteNoise(Notes[0] + samples.Length);
        var throat = new BandPass();
        var lips = new BandPass();
        double phase = 0;
        float drift = 0;
        for (int start = 0; start < samples.Length; start += Block)
        {
            float time = start / Rate;
            // Smoothed noise, renewed once a block, lets the pitch wander slightly instead of
            // standing perfectly still.
            drift += 0.1f * (noise.Next() * 0.4f - drift);
            float hertz = Pitch.Hertz(PitchAt(time) + drift);
            Mouth mouth = MouthAt(time);
            Weigh(targets, mouth, hertz);
            throat.Tune(mouth.Formants.Y * Singer.Smallness, sharpness: 3);
            lips.Tune(mouth.Formants.Y * Singer.Smallness, sharpness: 1);

            foreach (ref float sample in samples[start..Math.Min(samples.Length, start + Block)])
            {
                // Summing steps, rather than multiplying time by hertz, keeps the wave continuous
                // when the pitch changes between blocks.
                phase += hertz / Rate;
                sample = lips.Filter(throat.Filter(noise.Next())) * (mouth.Air + Singer.Breath) * 2;
                for (int harmonic = 0; harmonic < Harmonics; harmonic++)
                {
                    // Covers about 63% of the gap to the target within one block, which hides the
                    // steps between blocks.
                    gains[harmonic] += (targets[harmonic] - gains[harmonic]) / Block;

                    // Staggered phases keep the harmonics from piling up into a buzzing spike.
                    sample += gains[harmonic] * Wavetable.Sine.At(phase * (harmonic + 1) + harmonic * harmonic * 0.13);
                }
                sample *= 1 - 0.3f * time / Length;
            }
        }
        Envelope.FadeIn(samples, 0.015f);
        Envelope.FadeOut(samples, MathF.Max(Release, Length * 0.3f));
    }

    /// <summary>Shares the voice among the harmonics, so that every vowel on every note is equally loud.</summary>
    private void Weigh(Span<float> gains, Mouth mouth, float hertz)
    {
        float power = 0;
        for (int i = 0; i < gains.Length; i++)
        {
            float frequency = hertz * (i + 1);
            // Dividing by Smallness moves the resonances up for a small throat: at 1.2, one at 850
            // hertz peaks at 1020. Harmonics from a quarter of the sample rate up are silenced.
            float response = frequency < Rate / 4 ? mouth.Response(frequency / Singer.Smallness) : 0;
            gains[i] = response / MathF.Pow(i + 1, 1.1f);
            power += gains[i] * gains[i];
        }
        // Scales the root of the summed squares to 0.7 times Voice.
        foreach (ref float gain in gains)
            gain *= 0.7f * mouth.Voice / MathF.Sqrt(power);
    }

    private float PitchAt(float time)
    {
        // With three notes, a quarter of the held time gives 0.5, midway from the first to the
        // second. Past Held it stays on the last note, hence the clamped index below.
        float along = MathF.Min(1, time / Held) * (Notes.Length - 1);
        int index = (int)along;
        float note = float.Mix(
            Notes[index],
            Notes[Math.Min(index + 1, Notes.Length - 1)],
            Envelope.Rise(along - index)
        );
        // Starts 1.5 semitones flat and slides up; after 0.05 seconds about 0.26 remain.
        float scoop = 1.5f * MathF.Exp(-time * 35);
        return note
            - scoop
            + Singer.Vibrato * Envelope.Rise(time / 0.15f) * Wavetable.Sine.At(time * Singer.VibratoHertz);
    }

    /// <summary>Consonants pass quickly and the vowels share the rest; each letter melts into the next.</summary>
    private Mouth MouthAt(float time)
    {
        int vowels = Letters.Count(letter => letter.IsVowel);
        // The cap keeps consonants to two thirds of an even share, so vowels always have time
        // left: two letters held 0.12 seconds give a consonant 0.04 and a vowel 0.08.
        float consonant =
            vowels == 0 ? Held / Letters.Length : MathF.Min(ConsonantSeconds, Held / Letters.Length / 1.5f);
        float vowel = (Held - consonant * (Letters.Length - vowels)) / Math.Max(1, vowels);

        Mouth mouth = Letters[0];
        float boundary = 0;
        for (int i = 1; i < Letters.Length; i++)
        {
            boundary += Letters[i - 1].IsVowel ? vowel : consonant;
            // The blend is centred on the boundary, reaching its halfway point there; between two
            // vowels it lasts a whole vowel, making a glide.
            float melt = Letters[i - 1].IsVowel && Letters[i].IsVowel ? vowel : consonant * 1.2f;
            mouth = Mouth.Between(mouth, Letters[i], Envelope.Rise((time - boundary) / melt + 0.5f));
        }
        return mouth;
    }
}
