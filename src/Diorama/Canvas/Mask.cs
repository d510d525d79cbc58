namespace Diorama.Canvas;

/// <summary>Cuts everything on and under its node off at the frame's edges, for the eye and for the pointer.</summary>
public sealed class Mask : Component;
