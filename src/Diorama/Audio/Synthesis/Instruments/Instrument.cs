namespace Diorama.Audio.Synthesis;

/// <summary>Something that plays notes.</summary>
public abstract class Instrument
{
    protected const float Rate = AudioClip.SampleRate;

    /// <summary>One note of a <see cref="Pitch"/>, held for some seconds.</summary>
    public Recipe Note(float pitch, float held = 0.3f) => new PlayedNote(this, Pitch.Hertz(pitch), held);

    /// <summary>A phrase in <see cref="Notation"/>, each step lasting <paramref name="step"/> seconds.</summary>
    public Recipe Play(string notes, float step = 0.1f) =>
        Recipe.Together(
            from written in Notation.Read(notes)
            from name in written.Symbols
            select Note(Pitch.Parse(name), written.Steps * step).At(written.Start * step)
        );

    /// <summary>Seconds from a note's start until it has died away.</summary>
    protected abstract float Ring(float hertz, float held);

    protected abstract void Render(float hertz, float held, Span<float> samples);

    private sealed record PlayedNote(Instrument Instrument, float Hertz, float Held) : Tone
    {
        public override float Length => Instrument.Ring(Hertz, Held);

        public override void Render(Span<float> samples) => Instrument.Render(Hertz, Held, samples);
    }
}
