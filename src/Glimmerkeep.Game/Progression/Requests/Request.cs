namespace KGM.Progression;

/// <summary>A row of the request table as it fares in one visit to a toyset.</summary>
public sealed class Request(RequestData.Data i_RequestData)
{
    private float m_StandbyTimer;

    public RequestData.Data Data => i_RequestData;
    public RequestState State { get; set; }

    public void UpdateStandByTimer()
    {
        if (State != RequestState.OnStandBy)
            return;
        m_StandbyTimer += Clock.Delta;
        if (m_StandbyTimer > Data.m_BubbleCoolDown)
            (State, m_StandbyTimer) = (RequestState.Available, 0);
    }
}
