namespace Diorama.Audio;

/// <summary>A fader that sources and other groups play through. Each world has its own setting of it.</summary>
public sealed class MixerGroup : Asset
{
    public MixerGroup? Parent { get; init; }

    /// <summary>In decibels.</summary>
    public float InitialLevel { get; init; }

    /// <summary>In decibels. Setting it ends any fade.</summary>
    public float Level
    {
        get => Faders.LevelOf(this);
        set => FadeTo(value, 0);
    }

    /// <summary>The factor on amplitude of this group and of all that it plays through.</summary>
    public float Gain => Decibels.ToGain(Level) * (Parent?.Gain ?? 1);

    private static Faders Faders => World.Current.Service<Faders>();

    /// <summary>Moves to a level in decibels over some seconds of real time.</summary>
    public void FadeTo(float level, float seconds) => Faders.Move(this, level, seconds);
}
