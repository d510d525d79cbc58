namespace QVL.CollectionEnum;

/// <summary>Marks a text field as holding a name of a string enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class CollectionValueAttribute(Type i_EnumType) : System.Attribute
{
    public Type EnumType => i_EnumType;
}
