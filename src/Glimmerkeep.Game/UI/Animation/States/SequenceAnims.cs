namespace QVL.AnimationStates;

/// <summary>Starts each animator that enters a state of this name further into it than the one before.</summary>
public sealed class SequenceAnims : StateBehaviour
{
    private const int NEVER_ENTERED = -1;

    private static readonly Dictionary<int, float> m_CurrentOffsets = [];

    public float m_MinOffset;
    public float m_MaxOffset = 1;

    /// <summary>The exits still to come before an entry is offset again.</summary>
    private int m_ExitCount = NEVER_ENTERED;

    public override void OnEnter(Animator i_Animator, StateInfo i_State)
    {
        if (m_ExitCount > 0)
            return;
        m_ExitCount = m_ExitCount == NEVER_ENTERED ? 2 : 1;
        var offset = m_CurrentOffsets.GetValueOrDefault(i_State.Id) + Dice.Range(m_MinOffset, m_MaxOffset);
        m_CurrentOffsets[i_State.Id] = offset;
        i_Animator.Play(i_State.Id, offset);
    }

    public override void OnExit(Animator i_Animator, StateInfo i_State) => m_ExitCount--;
}
