namespace QVL.UI;

/// <summary>A button, which may also play an animation when clicked.</summary>
public class EventButton : EventSelectable
{
    public List<VisualModification> m_Events = [];
    public Animator? m_AnimTap;

    /// <summary>A trigger's <see cref="Animator.Id"/>; 0 for none.</summary>
    public int m_TriggerTap;

    protected override List<VisualModification> CurrentVisual => m_Events;

    public override void CallEvent()
    {
        base.CallEvent();
        if (m_AnimTap != null && m_TriggerTap != 0)
            m_AnimTap.SetTrigger(m_TriggerTap);
    }
}
