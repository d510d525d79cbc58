namespace KGM.Progression;

/// <summary>What stands where in Thornarch.</summary>
public sealed class ThornarchSaveData : ToysetSaveData;
