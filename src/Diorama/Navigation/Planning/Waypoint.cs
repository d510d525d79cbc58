namespace Diorama.Navigation.Planning;

/// <summary>A corner of a path, with the island that the leg to it crosses, if any.</summary>
internal readonly record struct Waypoint(Vector3 Position, Leg Leg, Island? Island);
