namespace QVL.AnimationStates;

/// <summary>Sets a trigger at the first entry into its state, and again after each random number of further entries.</summary>
public sealed class LoopState : StateBehaviour
{
    public int m_MinLoop;
    public int m_MaxLoop;
    public string m_ExitTrigger = "";

    private int m_CurrentLoop;

    public override void OnEnter(Animator i_Animator, StateInfo i_State)
    {
        if (m_CurrentLoop-- > 0)
            return;
        i_Animator.SetTrigger(m_ExitTrigger);
        m_CurrentLoop = Dice.Range(m_MinLoop, m_MaxLoop + 1);
    }
}
