namespace Diorama.Audio.Synthesis;

/// <summary>The smallest piece of a sound: one note, breath or word. Equal tones are rendered only once.</summary>
public abstract record Tone
{
    protected const float Rate = AudioClip.SampleRate;

    /// <summary>In seconds, until it has died away.</summary>
    public abstract float Length { get; }

    /// <summary>Writes the tone, peaking near 1, into zeroed mono samples of its length.</summary>
    public abstract void Render(Span<float> samples);
}
