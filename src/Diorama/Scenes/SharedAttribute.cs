namespace Diorama.Scenes;

/// <summary>Objects of this class are never duplicated when a node is copied; the copy refers to the same one.</summary>
[AttributeUsage(AttributeTargets.Class)]
public sealed class SharedAttribute : Attribute;
