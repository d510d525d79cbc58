/// <summary>A panel that waits out a time in game seconds, and counts down the last of them. Its animator takes "IN" and "OUT".</summary>
public sealed class MinigameCountdown : Component
{
    private const float SHOW_COUNTDOWN_AT = 3.5f;

    public float m_TimeRemaining = 10;
    public Node m_CountdownAnimObject = null!;

    private Action? OnTimerEnded;

    public void StartTimer(Action i_Callback)
    {
        Node.Get<Animator>().SetTrigger("IN");
        OnTimerEnded += i_Callback;
    }

    protected override void OnAfterUpdate()
    {
        if (OnTimerEnded == null)
            return;
        if (m_TimeRemaining > 0)
        {
            m_TimeRemaining -= Clock.Delta;
            m_CountdownAnimObject.Active |= m_TimeRemaining <= SHOW_COUNTDOWN_AT;
            return;
        }
        (var ended, OnTimerEnded, m_TimeRemaining) = (OnTimerEnded, null, 0);
        ended();
        Node.Get<Animator>().SetTrigger("OUT");
    }
}
