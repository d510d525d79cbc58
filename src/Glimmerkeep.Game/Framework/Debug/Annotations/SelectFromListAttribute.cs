/// <summary>Offers the entries of the list at a path.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SelectFromListAttribute(string i_ListPath) : System.Attribute
{
    public string ListPath => i_ListPath;
}
