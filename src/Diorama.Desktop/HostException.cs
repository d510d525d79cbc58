namespace Diorama.Desktop;

/// <summary>The machine lacks something that the host needs. The message is one line, fit to show a player.</summary>
public sealed class HostException(string message) : Exception(message);
