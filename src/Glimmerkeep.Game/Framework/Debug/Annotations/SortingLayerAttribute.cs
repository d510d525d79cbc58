namespace QVL.Attribute;

/// <summary>Offers the sorting layers.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class SortingLayerAttribute : System.Attribute;
