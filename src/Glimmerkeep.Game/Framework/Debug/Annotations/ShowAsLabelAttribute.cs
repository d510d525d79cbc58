namespace QVL.Attributes;

/// <summary>Shows a field as a label that cannot be edited.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class ShowAsLabelAttribute(string i_MissingValueText = ShowAsLabelAttribute.DEFAULT_MISSING_TEXT)
    : System.Attribute
{
    public const string DEFAULT_MISSING_TEXT = "Field contains no information.";

    public string MissingValueText => i_MissingValueText;
}
