namespace KGM.ToysetManagement;

/// <summary>Faces along the path until it ends or reaches a stair.</summary>
public sealed class CharacterWalkState : CharacterBaseState
{
    public override void OnEnter(Character i_Character)
    {
        base.OnEnter(i_Character);
        m_Character.m_OnPathComplete += OnPathComplete;
        m_Character.m_OnOffmeshLinkReached += OnReachJump;
        if (m_Character.CurrentStairs != null)
            return;
        Animator.ResetTrigger(m_Character.m_IdleParameter);
        Animator.SetTrigger(m_Character.m_WalkParameter);
    }

    public override void OnUpdate() => TurnTowards(m_Character.Agent.SteeringTarget);

    public override void OnExit()
    {
        m_Character.m_OnPathComplete -= OnPathComplete;
        m_Character.m_OnOffmeshLinkReached -= OnReachJump;
        Animator.ResetTrigger(m_Character.m_WalkParameter);
    }

    private void OnPathComplete(Character i_Character) => m_Character.ChangeState<CharacterIdleState>();

    private void OnReachJump()
    {
        Animator.SetTrigger(m_Character.m_IdleParameter);
        m_Character.ChangeState<CharacterJumpState>();
    }
}
