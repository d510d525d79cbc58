using QVL.Audio;

namespace Glimmerkeep.Content.Sound;

/// <summary>The two mixing desks: the master one that the player's switches drive, and the ice statue's.</summary>
internal static class Mixers
{
    public static readonly MixerGroup Music = new() { Name = MixerValues.MUSIC };
    public static readonly MixerGroup Ambience = new() { Name = MixerValues.AMBIENCE };
    public static readonly MixerGroup Effects = new() { Name = MixerValues.SFX };
    public static readonly MixerGroup Voices = new() { Name = MixerValues.VOICE };

    /// <summary>Footsteps, ticks and the like, which come often and stay in the background.</summary>
    public static readonly MixerGroup Details = new() { Name = nameof(Details), Parent = Effects };

    public static readonly MixerGroup[] StatueLayers =
    [
        .. Enumerable
            .Range(1, 5)
            .Select(layer => new MixerGroup
            {
                Name = $"Layer{layer:00}",
                Parent = Music,
                InitialLevel = layer == 1 ? 0 : Decibels.Silence,
            }),
    ];

    public static readonly AudioMixer Master = new()
    {
        Name = nameof(Master),
        Exposed = [Music, Ambience, Effects, Voices, new() { Name = MixerValues.CUTSCENE }],
    };

    /// <summary>Each snapshot lets in one more layer than the one before.</summary>
    public static readonly AudioMixer IceStatue = new()
    {
        Name = nameof(IceStatue),
        Snapshots = [.. Enumerable.Range(1, StatueLayers.Length).Select(FirstLayers)],
    };

    private static MixerSnapshot FirstLayers(int count) =>
        new([.. StatueLayers.Select((group, index) => (group, index < count ? 0 : Decibels.Silence))])
        {
            Name = $"Snapshot_State{count:00}",
        };
}
