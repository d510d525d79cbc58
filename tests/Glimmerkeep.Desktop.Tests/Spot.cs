namespace Glimmerkeep.Desktop.Tests;

/// <summary>A point of the game's window in pixels, from its top left.</summary>
internal readonly record struct Spot(int X, int Y);
