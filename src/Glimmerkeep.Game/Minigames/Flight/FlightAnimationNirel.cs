namespace KGM.FlyingPhoenix;

/// <summary>The heroine on the phoenix's back, who always flies in her first robe.</summary>
public sealed class FlightAnimationNirel : FlightAnimation
{
    public DressController m_DressController = null!;
    public string m_IsFlying = "";

    protected override void OnStart()
    {
        m_Anim.SetBool(m_IsFlying, true);
        Run(SetDress());
    }

    private IEnumerator<Wait> SetDress()
    {
        // The dress controller's own start shows the saved robe.
        yield return Wait.NextFrame;
        m_DressController.SetRobe(0);
    }
}
