namespace QVL.AnimationStates;

/// <summary>Sets a parameter to a random whole number, both bounds included, as its state is entered.</summary>
public sealed class BlendVariation : StateBehaviour
{
    public string m_BlendName = "";
    public int m_MinBlend;
    public int m_MaxBlend;

    public override void OnEnter(Animator i_Animator, StateInfo i_State) =>
        i_Animator.SetFloat(m_BlendName, Dice.Range(m_MinBlend, m_MaxBlend + 1));
}
