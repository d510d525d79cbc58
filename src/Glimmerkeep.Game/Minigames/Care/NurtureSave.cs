namespace KGM.Nurturing;

/// <summary>Progress in phoenix care.</summary>
public sealed class NurtureSave : BaseMinigameSave;
