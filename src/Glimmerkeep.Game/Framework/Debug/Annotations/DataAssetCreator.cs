namespace QVL.DataAssetCreator;

/// <summary>The asset that goes with <see cref="AddDataAssetMenuAttribute"/>.</summary>
public sealed class DataAssetCreator : Asset;
