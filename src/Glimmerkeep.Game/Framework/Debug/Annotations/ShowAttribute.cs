namespace QVL.Attribute;

/// <summary>Names the method that decides whether the field shows.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowAttribute(string i_Method) : System.Attribute
{
    public readonly string m_Method = i_Method;
}
