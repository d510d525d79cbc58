namespace KGM.ToysetManagement;

/// <summary>In a decoration's hands, until it is sent somewhere.</summary>
public sealed class CharacterInteractionState : CharacterBaseState
{
    public override void OnEnter(Character i_Character)
    {
        base.OnEnter(i_Character);
        m_Character.m_OnDestinationUpdated += SetOff;
    }

    public override void OnExit() => m_Character.m_OnDestinationUpdated -= SetOff;
}
