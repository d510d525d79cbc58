namespace QVL.AnimationStates;

/// <summary>Freezes the animator for a random number of seconds as its state is entered.</summary>
public sealed class WaitDelay : StateBehaviour
{
    public float m_MinDelay = 0.5f;
    public float m_MaxDelay = 1;

    public override void OnEnter(Animator i_Animator, StateInfo i_State) => i_Animator.Run(Pause(i_Animator));

    private IEnumerator<Wait> Pause(Animator i_Animator)
    {
        var speed = i_Animator.Speed;
        i_Animator.Speed = 0;
        yield return Wait.Seconds(Dice.Range(m_MinDelay, m_MaxDelay));
        i_Animator.Speed = speed;
    }
}
