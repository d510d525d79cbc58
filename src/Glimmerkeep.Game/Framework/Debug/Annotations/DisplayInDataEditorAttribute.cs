namespace QVL.DataEditor;

/// <summary>Lists a class's assets in the data editor.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class DisplayInDataEditorAttribute : System.Attribute;
