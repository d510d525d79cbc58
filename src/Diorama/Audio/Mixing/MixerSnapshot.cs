namespace Diorama.Audio;

/// <summary>A named setting of some mixer groups, each with its level in decibels.</summary>
public sealed class MixerSnapshot(IReadOnlyList<(MixerGroup Group, float Level)> levels) : Asset
{
    /// <summary>Fades every group there from where it is now, over some seconds of real time.</summary>
    public void TransitionTo(float seconds)
    {
        foreach (var (group, level) in levels)
            group.FadeTo(level, seconds);
    }
}
