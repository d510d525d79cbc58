namespace Diorama.Audio;

/// <summary>Where one world's mixer groups stand, and where they are heading.</summary>
internal sealed class Faders
{
    private readonly Dictionary<MixerGroup, Fade> fades = [];

    private static double Now => World.Current.Timeline.Unclamped;

    public void Move(MixerGroup group, float level, float seconds) =>
        fades[group] = new Fade(LevelOf(group), level, Now, seconds);

    public float LevelOf(MixerGroup group)
    {
        if (!fades.TryGetValue(group, out var fade))
            return group.InitialLevel;

        var elapsed = (float)(Now - fade.Start);
        if (elapsed >= fade.Seconds)
            return fade.To;

        // A straight line in decibels would be inaudible for most of a fade from silence.
        var gain = float.Mix(Decibels.ToGain(fade.From), Decibels.ToGain(fade.To), elapsed / fade.Seconds);
        return Decibels.FromGain(gain);
    }

    private readonly record struct Fade(float From, float To, double Start, float Seconds);
}
