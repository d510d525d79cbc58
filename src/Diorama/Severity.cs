namespace Diorama;

/// <summary>How much a logged line matters.</summary>
public enum Severity
{
    Warning,
    Error,
}
