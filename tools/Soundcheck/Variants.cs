namespace Soundcheck;

/// <summary>How far apart the numbered variants of one sound are.</summary>
internal static class Variants
{
    private const int Hop = 512;
    private const int Slack = 12;

    /// <summary>The two most alike, and their likeness from 0 to 1 when the second is moved to fit the first best.</summary>
    public static (string A, string B, float Likeness) MostAlike(Recording[] clips)
    {
        var features = clips.Select(clip => Features.Of(clip.Mono, Hop)).ToArray();
        var best = (A: "", B: "", Likeness: -1f);
        for (int i = 0; i < clips.Length; i++)
        for (int j = i + 1; j < clips.Length; j++)
        {
            float likeness = Enumerable
                .Range(-Slack, 2 * Slack + 1)
                .Max(lag => Features.Likeness(features[i], features[j], lag, around: false));
            if (likeness > best.Likeness)
                best = (clips[i].Name, clips[j].Name, likeness);
        }
        return best;
    }
}
