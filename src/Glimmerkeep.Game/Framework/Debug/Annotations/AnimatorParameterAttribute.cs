namespace QVL.Attribute;

/// <summary>Offers the parameters of the named object's animator.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AnimatorParameterAttribute(string i_AnimatorObject = "") : System.Attribute
{
    public readonly string m_AnimatorObject = i_AnimatorObject;
}
