namespace Diorama.Audio;

/// <summary>
/// The samples of the clips in use, rendered ahead of need on one worker at a time and dropped when their last
/// source goes. Called from the world's thread, which never waits for it.
/// </summary>
internal sealed class SampleCache
{
    private readonly Dictionary<AudioClip, Entry> entries = [];
    private Task queue = Task.CompletedTask;
    private int version;

    public void Match(ClipsInUse clips)
    {
        if (version != clips.Version)
            Restock(clips);
    }

    /// <summary>Null until they are ready; a clip that is asked for too early jumps the queue.</summary>
    public short[]? SamplesOf(AudioClip clip) => entries.GetValueOrDefault(clip)?.Ask();

    private void Restock(ClipsInUse clips)
    {
        version = clips.Version;
        foreach (var clip in entries.Keys)
            if (!clips.Contains(clip) && entries.Remove(clip, out var dropped))
                dropped.Claim();

        foreach (var clip in clips.All.Where(clip => !entries.ContainsKey(clip)).OrderBy(clip => clip.SampleCount))
        {
            var entry = entries[clip] = new Entry(clip);
            queue = queue.ContinueWith(_ => entry.RenderUnlessClaimed(), TaskScheduler.Default);
        }
    }

    private sealed class Entry(AudioClip clip)
    {
        private volatile short[]? samples;
        private bool isClaimed;

        /// <summary>Only the first to claim an entry renders it.</summary>
        public bool Claim() => !Interlocked.Exchange(ref isClaimed, true);

        public void RenderUnlessClaimed()
        {
            if (Claim())
                Render();
        }

        public short[]? Ask()
        {
            if (Claim())
                Task.Run(Render);
            return samples;
        }

        private void Render() => samples = clip.Render();
    }
}
