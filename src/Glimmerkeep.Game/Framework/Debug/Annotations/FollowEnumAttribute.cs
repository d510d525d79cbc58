namespace QVL.Attribute;

/// <summary>Names an array's entries after an enumeration, with some more at the end.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class FollowEnumAttribute(Type i_Enum, int i_Add = 0) : System.Attribute
{
    public readonly Type m_Enum = i_Enum;
    public readonly int m_Add = i_Add;
}
