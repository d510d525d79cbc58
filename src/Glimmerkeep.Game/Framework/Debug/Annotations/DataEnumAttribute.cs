/// <summary>Offers the values of a data enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DataEnumAttribute(Type i_Type) : System.Attribute
{
    public readonly Type m_Type = i_Type;
}
