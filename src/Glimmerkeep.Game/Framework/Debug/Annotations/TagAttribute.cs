namespace QVL.Attribute;

/// <summary>Offers the tags.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class TagAttribute : System.Attribute;
