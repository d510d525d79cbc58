namespace KGM.Nurturing;

/// <summary>The experience that wins each level of phoenix care.</summary>
public sealed class NurtureData : BaseMinigameData;
