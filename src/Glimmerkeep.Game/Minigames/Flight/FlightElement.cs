using KGM.FlyingPhoenix;

/// <summary>Something on the flight's course that answers the phoenix's first touch, unless the time is up.</summary>
public abstract class FlightElement : Component, ITriggerListener
{
    protected FlyingPhoenixManager m_Manager = null!;

    public bool WasTouched { get; private set; }

    public void SetManager(FlyingPhoenixManager i_Manager) => m_Manager = i_Manager;

    public void OnTriggerEntered(Collider i_Other)
    {
        if (WasTouched || m_Manager.IsTimeUp || i_Other.Node.Tag != FlyingPhoenixManager.PLAYER_TAG)
            return;

        WasTouched = true;
        Run(OnTouched());
    }

    protected abstract IEnumerator<Wait> OnTouched();
}
