using QVL.Window;

/// <summary>A snowstorm that blows over the screen once, in and out, and closes itself.</summary>
public sealed class SnowWindsFX : BaseWindow
{
    public const string IN_TRIGGER = "IN";
    public const string OUT_TRIGGER = "OUT";

    public void OnSnowInDone() => Node.Get<Animator>().SetTrigger(OUT_TRIGGER);

    public void OnSnowOutDone() => Close(true);

    protected override void OnStart() => Node.Get<Animator>().SetTrigger(IN_TRIGGER);
}
