namespace KGM.Progression;

/// <summary>What stands where in Glimmerkeep.</summary>
public sealed class GlimmerkeepSaveData : ToysetSaveData;
