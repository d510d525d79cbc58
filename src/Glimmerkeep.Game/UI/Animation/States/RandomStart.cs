namespace QVL.AnimationStates;

/// <summary>Starts its state a random share of the way through, the first time that an animator enters it.</summary>
public sealed class RandomStart : StateBehaviour
{
    public float m_MinStart;
    public float m_MaxStart = 1;

    private bool m_HasStarted;

    public override void OnEnter(Animator i_Animator, StateInfo i_State)
    {
        if (m_HasStarted)
            return;
        m_HasStarted = true;
        i_Animator.Play(i_State.Id, Dice.Range(m_MinStart, m_MaxStart));
    }
}
