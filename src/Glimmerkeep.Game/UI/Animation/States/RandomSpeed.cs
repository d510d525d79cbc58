/*
 * OnEnter remembers the animator's speed before replacing it, and OnExit puts it back. The speed
 * belongs to the whole animator, not to this state alone.
 */
namespace QVL.AnimationStates;

/// <summary>Plays its state at a random speed.</summary>
public class RandomSpeed : StateBehaviour
{
    public float m_MinSpeed = 0.95f;
    public float m_MaxSpeed = 1.05f;

    private float m_PrevSpeed;

    public override void OnEnter(Animator i_Animator, StateInfo i_State)
    {
        m_PrevSpeed = i_Animator.Speed;
        i_Animator.Speed = Dice.Range(m_MinSpeed, m_MaxSpeed);
    }

    public override void OnExit(Animator i_Animator, StateInfo i_State) => i_Animator.Speed = m_PrevSpeed;
}
