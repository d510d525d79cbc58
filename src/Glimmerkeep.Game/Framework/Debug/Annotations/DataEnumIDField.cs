/// <summary>Marks the field that identifies a row of a data enumeration.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class DataEnumIDField : System.Attribute;
