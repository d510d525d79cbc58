namespace QVL.Animations;

/// <summary>A message, and when an <see cref="AnimatorCallback"/> sends it.</summary>
public struct AnimatorCallbackEvent
{
    public string m_Method;

    /// <summary>The <see cref="Animator.Id"/> of the state's name.</summary>
    public int m_StateHash;

    public AnimatorCallbackType m_EventType;

    /// <summary>1 is one play of the state.</summary>
    public float m_Percentage;

    public readonly void SendMessage(Node i_Obj) => i_Obj.Send(m_Method);
}
