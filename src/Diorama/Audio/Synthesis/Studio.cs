namespace Diorama.Audio.Synthesis;

/// <summary>Records sounds as clips: in a room, and brought to one loudness.</summary>
/// <param name="Level">The <see cref="Loudness"/> of its clips, unless their peaks would clip.</param>
/// <param name="Echo">How much of the room is heard, from 0 to about 0.5.</param>
/// <param name="RoomSeconds">How long the room rings.</param>
/// <param name="Channels">1, or 2 for stereo.</param>
public sealed record Studio(float Level, float Echo, float RoomSeconds, int Channels = 1)
{
    private const float Ceiling = 0.9f;
    private const float ToneFade = 0.012f;
    private const float EndFade = 0.08f;

    /// <summary>A clip that plays once. It lasts until the sound has died away, unless cut to a length.</summary>
    public AudioClip Record(string name, Recipe recipe, float? seconds = null) =>
        Clip(name, recipe, seconds ?? recipe.Length + EndFade + RoomSeconds * Echo, loops: false);

    /// <summary>A clip without a seam: whatever rings past its end is heard at its start.</summary>
    public AudioClip RecordLoop(string name, Recipe recipe, float seconds) => Clip(name, recipe, seconds, loops: true);

    private AudioClip Clip(string name, Recipe recipe, float seconds, bool loops)
    {
        int count = AudioClip.SamplesIn(seconds);
        return new AudioClip(count, Channels, () => Render(recipe, count, loops)) { Name = name };
    }

    private short[] Render(Recipe recipe, int count, bool loops)
    {
        var tones = recipe.Placements.GroupBy(placement => placement.Tone).ToList();
        using var tape = new Tape(count * Channels);
        using var scratch = new Tape(
            tones.Select(takes => AudioClip.SamplesIn(takes.Key.Length)).DefaultIfEmpty().Max()
        );
        foreach (var takes in tones)
        {
            var tone = scratch.Samples[..AudioClip.SamplesIn(takes.Key.Length)];
            tone.Clear();
            takes.Key.Render(tone);
            Envelope.FadeOut(tone, MathF.Min(ToneFade, takes.Key.Length / 4));
            foreach (var placement in takes)
                Lay(tape.Samples, tone, placement, loops);
        }

        AddRoom(tape.Samples, loops);
        if (!loops)
            Envelope.FadeOut(tape.Samples, EndFade * Channels);
        return Master(tape.Samples);
    }

    private void Lay(Span<float> tape, ReadOnlySpan<float> tone, Recipe.Placement placement, bool loops)
    {
        for (int channel = 0; channel < Channels; channel++)
        {
            float side = Channels == 1 ? 0 : placement.Pan * (channel * 2 - 1);
            float gain = placement.Gain * MathF.Sqrt(1 + side);
            int at = AudioClip.SamplesIn(placement.Start) * Channels + channel;
            foreach (float sample in tone)
            {
                if (at >= tape.Length)
                {
                    if (!loops)
                        break;
                    at %= tape.Length;
                }
                tape[at] += sample * gain;
                at += Channels;
            }
        }
    }

    private void AddRoom(Span<float> tape, bool loops)
    {
        var room = new Reverb(RoomSeconds);

        // A loop starts in a room that still rings with its end.
        int leadIn = loops ? AudioClip.SamplesIn(RoomSeconds * 1.5f) * Channels : 0;
        for (int i = -leadIn; i < tape.Length; i += Channels)
        {
            int left = i < 0 ? (i % tape.Length + tape.Length) % tape.Length : i;
            int right = left + Channels - 1;
            var echo = room.Answer((tape[left] + tape[right]) / 2);
            if (i < 0)
                continue;

            tape[left] += echo.Left * Echo;
            if (right != left)
                tape[right] += echo.Right * Echo;
        }
    }

    private short[] Master(ReadOnlySpan<float> tape)
    {
        var samples = new short[tape.Length];
        float peak = 0;
        foreach (float sample in tape)
            peak = MathF.Max(peak, MathF.Abs(sample));
        if (peak == 0)
            return samples;

        float gain = MathF.Min(Decibels.ToGain(Level - Loudness.Of(tape, Channels)), Ceiling / peak);
        for (int i = 0; i < tape.Length; i++)
            samples[i] = (short)MathF.Round(tape[i] * gain * short.MaxValue);
        return samples;
    }
}
