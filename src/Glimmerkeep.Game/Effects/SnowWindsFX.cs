using QVL.Window;

/// <summary>A snowstorm that blows over the screen once, in and out, and closes itself.</summary>
public sealed class SnowWindsFX : BaseWindow
{
    public const string IN_TRIGGER = "IN";
    public const string OUT_TRIGGER = "OUT";

    public void OnSnowInDone() => Node.Get<Animator>().SetTrigger(OUT_TRIGGER);

    public void OnSnowOutDone() => Close(true);

    /// <summary>Answers the storm's own animation events, each of which names a gust.</summary>
    public void PlayGustSFX(string i_Sound) => AudioManager.Instance.Play(i_Sound);

    protected override void OnStart() => Node.Get<Animator>().SetTrigger(IN_TRIGGER);
}
