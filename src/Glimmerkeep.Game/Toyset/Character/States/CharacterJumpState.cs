namespace KGM.ToysetManagement;

/// <summary>Carries the character over one link of the stairs, between the two events of its jump animation.</summary>
public sealed class CharacterJumpState : CharacterBaseState
{
    /// <summary>Whole jumps a second.</summary>
    private const float PACE = 2.7f;

    // Shares of the way.
    private const float EARLIEST_LANDING = 0.35f;
    private const float NEAR_ENOUGH = 0.8f;

    private Vector3 m_JumpStartPosition;
    private float m_Timer;
    private bool m_JumpAnimationFirstStageDone;
    private bool m_JumpAnimationComplete;

    public override void OnEnter(Character i_Character)
    {
        base.OnEnter(i_Character);
        m_JumpStartPosition = Node.Position;
        Animator.ResetTrigger(m_Character.m_JumpOUTParameter);
        Animator.SetBool(m_Character.m_JumpParameter, m_Character.StairsBetweenCount >= 1);
        m_Character.m_OnJumpAnimationFirstStage += OnJumpAnimationFirstStage;
        m_Character.m_OnJumpAnimationCompleted += OnJumpAnimationComplete;
    }

    public override void OnUpdate()
    {
        if (m_JumpAnimationFirstStageDone)
        {
            var end = m_Character.CurrentOffMeshLink.End;
            Node.Position = Vector3.Mix(m_JumpStartPosition, end, m_Timer);
            TurnTowards(Node.Position + end - m_JumpStartPosition);
            m_Timer += Clock.Delta * PACE;
        }
        if (m_Timer < NEAR_ENOUGH || !m_JumpAnimationComplete)
            return;
        m_Character.Agent.CompleteLink();
        m_Character.ChangeState<CharacterWalkState>();
    }

    public override void OnExit()
    {
        Animator.ResetTrigger(m_Character.m_JumpParameter);
        m_Character.m_OnJumpAnimationFirstStage -= OnJumpAnimationFirstStage;
        m_Character.m_OnJumpAnimationCompleted -= OnJumpAnimationComplete;
    }

    private void OnJumpAnimationFirstStage() => m_JumpAnimationFirstStageDone = true;

    private void OnJumpAnimationComplete()
    {
        if (m_Timer < EARLIEST_LANDING)
            return;
        m_JumpAnimationComplete = true;
        if (m_Character.StairsBetweenCount == 0)
            Animator.SetTrigger(m_Character.m_JumpOUTParameter);
    }
}
