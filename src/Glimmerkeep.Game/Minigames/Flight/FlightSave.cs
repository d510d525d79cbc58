namespace KGM.FlyingPhoenix;

/// <summary>The player's progress through the levels of the flight.</summary>
public sealed class FlightSave : BaseMinigameSave;
