/// <summary>Marks a text field as holding a bundle's name.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AssetbundleSelectorAttribute : Attribute;
