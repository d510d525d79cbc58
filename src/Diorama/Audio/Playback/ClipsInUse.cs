namespace Diorama.Audio;

/// <summary>The clips that one world's sources hold, and so may play at any moment.</summary>
internal sealed class ClipsInUse
{
    private readonly Dictionary<AudioClip, int> holders = [];

    /// <summary>Changes whenever a clip comes or goes.</summary>
    public int Version { get; private set; }

    public IEnumerable<AudioClip> All => holders.Keys;

    public bool Contains(AudioClip clip) => holders.ContainsKey(clip);

    public void Add(AudioClip clip)
    {
        if ((holders[clip] = holders.GetValueOrDefault(clip) + 1) == 1)
            Version++;
    }

    public void Remove(AudioClip clip)
    {
        if (--holders[clip] > 0)
            return;
        holders.Remove(clip);
        Version++;
    }
}
