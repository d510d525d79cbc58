namespace Diorama.Particles;

/// <summary>Many particles at once, <paramref name="At"/> seconds into each round of an emitter.</summary>
public readonly record struct Burst(int Count, float At = 0);
