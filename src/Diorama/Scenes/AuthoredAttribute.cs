namespace Diorama.Scenes;

/// <summary>Has a component's non-public field carried over to copies, as its public ones are.</summary>
[AttributeUsage(AttributeTargets.Field)]
public sealed class AuthoredAttribute : Attribute;
