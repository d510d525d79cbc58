namespace QVL.Attribute;

/// <summary>Offers an enumeration's names, with a text removed from each.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class EnumAttribute(Type i_Enum, bool i_DisplayFilter = false, string i_Remove = "") : System.Attribute
{
    public readonly Type m_Enum = i_Enum;
    public readonly bool m_DisplayFilter = i_DisplayFilter;
    public readonly string m_Remove = i_Remove;
}
