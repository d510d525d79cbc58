/// <summary>The player's progress through the levels of the heroine's path.</summary>
public sealed class NirelPathGameSave : BaseMinigameSave;
