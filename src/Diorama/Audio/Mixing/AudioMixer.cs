namespace Diorama.Audio;

/// <summary>A mixing desk as game code sees it: levels and snapshots, by name.</summary>
public sealed class AudioMixer : Asset
{
    /// <summary>The groups whose levels can be read and written by their names.</summary>
    public MixerGroup[] Exposed { get; init; } = [];

    public MixerSnapshot[] Snapshots { get; init; } = [];

    /// <summary>The level of an exposed group, in decibels.</summary>
    public float this[string name]
    {
        get => Group(name).Level;
        set => Group(name).Level = value;
    }

    public MixerGroup? FindGroup(string name) => Find(Exposed, name);

    public MixerSnapshot? FindSnapshot(string name) => Find(Snapshots, name);

    private static T? Find<T>(T[] assets, string name)
        where T : Asset
    {
        foreach (var asset in assets)
            if (asset.Name == name)
                return asset;
        return null;
    }

    private MixerGroup Group(string name) =>
        FindGroup(name) ?? throw new KeyNotFoundException($"{this} exposes no \"{name}\".");
}
