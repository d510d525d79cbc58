namespace QVL.Attribute;

/// <summary>Offers an enumeration's names in alphabetical order.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SortedEnumAttribute(bool i_DisplayFilter = false) : System.Attribute
{
    public readonly bool m_DisplayFilter = i_DisplayFilter;
}
