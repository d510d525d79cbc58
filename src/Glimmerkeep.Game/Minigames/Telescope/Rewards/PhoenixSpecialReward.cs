using KGM.WatchTower;

/// <summary>The lost phoenix, which starts its idle animation as it appears.</summary>
public sealed class PhoenixSpecialReward : SpecialReward
{
    public Animator m_Animator = null!;
    public int m_IdleTrigger;

    protected override void OnStart()
    {
        base.OnStart();
        m_Animator.SetTrigger(m_IdleTrigger);
    }
}
