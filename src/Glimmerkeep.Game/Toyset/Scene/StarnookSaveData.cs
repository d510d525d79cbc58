namespace KGM.Progression;

/// <summary>What stands where in Fernhollow.</summary>
public sealed class StarnookSaveData : ToysetSaveData;
