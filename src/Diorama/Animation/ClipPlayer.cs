namespace Diorama.Animation;

/// <summary>Plays clips by name, one at a time, with no graph.</summary>
public sealed class ClipPlayer : Playback
{
    public List<Clip> Clips { get; set; } = [];

    /// <summary>Plays the first clip whenever the component is enabled.</summary>
    public bool PlaysOnEnable { get; set; }

    /// <summary>How far into the first clip it starts by itself, as a share of its length; sets twins out of step.</summary>
    public float StartAt { get; set; }

    /// <summary>A player that starts its clip by itself.</summary>
    public static ClipPlayer Of(Clip clip, float startAt = 0, bool inRealTime = false) =>
        new()
        {
            Clips = [clip],
            PlaysOnEnable = true,
            StartAt = startAt,
            InRealTime = inRealTime,
        };

    public void Play(string name, float blend = 0) =>
        Begin(
            Clips.Find(clip => clip.Name == name) ?? throw new KeyNotFoundException($"{this} has no clip \"{name}\"."),
            blend
        );

    protected override void OnEnable()
    {
        if (PlaysOnEnable)
            Begin(Clips[0], progress: StartAt);
    }
}
