namespace Diorama.Navigation;

/// <summary>A link's two ends, in the order in which a walker crosses them.</summary>
public readonly record struct Crossing(Vector3 Start, Vector3 End);
