namespace Diorama.Animation;

/// <summary>A named message that a clip sends to its animator's node as it passes a time.</summary>
public sealed record ClipEvent(float Time, string Method, object? Argument);
