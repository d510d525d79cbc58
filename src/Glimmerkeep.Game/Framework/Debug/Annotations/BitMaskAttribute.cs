namespace QVL.Attribute;

/// <summary>Shows a number as the bits of an enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class BitMaskAttribute(Type i_Enum) : System.Attribute
{
    public readonly Type m_Enum = i_Enum;
}
