namespace Diorama.Navigation.Planning;

/// <summary>A place where a walker can stand.</summary>
internal readonly record struct Spot(Vector3 Position, Island Island);
