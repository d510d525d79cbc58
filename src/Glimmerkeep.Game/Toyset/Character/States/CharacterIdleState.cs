namespace KGM.ToysetManagement;

/// <summary>Turns to face the camera, and fidgets now and then.</summary>
public sealed class CharacterIdleState : CharacterBaseState
{
    private const float LAZY_TURN_SPEED = 100;
    private const float FACING_ANGLE = 20;
    private const int VARIATIONS = 5;

    private float? m_TimerIdleBreaker;

    public override void OnEnter(Character i_Character)
    {
        base.OnEnter(i_Character);
        m_Character.m_OnDestinationUpdated += SetOff;
        Animator.SetTrigger(m_Character.m_IdleParameter);
    }

    public override void OnUpdate()
    {
        var camera = Camera.Main!.Node.Position;
        var angle = Vector3.SignedAngle(Node.Forward.WithY(0), (camera - Node.Position).WithY(0), Vector3.Up);
        ShowTurn(angle);
        if (MathF.Abs(angle) <= FACING_ANGLE)
            PassTime();
        TurnTowards(camera, LAZY_TURN_SPEED);
    }

    public override void OnExit()
    {
        m_Character.m_OnDestinationUpdated -= SetOff;
        Animator.ResetTrigger(m_Character.m_IdleParameter);
        ShowTurn(0);
    }

    private void ShowTurn(float i_Angle)
    {
        Animator.SetBool(m_Character.m_RotationLeft, i_Angle < -FACING_ANGLE);
        Animator.SetBool(m_Character.m_RotationRight, i_Angle > FACING_ANGLE);
    }

    private void PassTime()
    {
        m_TimerIdleBreaker ??= Dice.Range(m_Character.m_IdleBreakerMinTime, m_Character.m_IdleBreakerMaxTime);
        m_TimerIdleBreaker -= Clock.Delta;
        if (m_TimerIdleBreaker > 0)
            return;
        Animator.SetFloat(m_Character.m_VariationParameter, Dice.Range(0, VARIATIONS));
        Animator.SetTrigger(m_Character.m_IdleBreakerPrameter);
        m_TimerIdleBreaker = null;
    }
}
