namespace Diorama.Animation;

/// <summary>
/// An animator's state at one moment. <paramref name="Progress"/> grows by 1 each time the state plays through.
/// The default value, with id 0, is no state.
/// </summary>
public readonly record struct StateInfo(int Id, string Name, float Length, float Progress, bool Loops);
