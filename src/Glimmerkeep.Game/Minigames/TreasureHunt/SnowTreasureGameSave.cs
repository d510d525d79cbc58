/// <summary>The player's progress through the levels of the treasure hunt.</summary>
public sealed class SnowTreasureGameSave : BaseMinigameSave;
