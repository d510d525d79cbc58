namespace QVL.AssetBundles.Settings;

/// <summary>Where a bundle comes from.</summary>
public enum AssetBundleBuildOptions
{
    /// <summary>It is not built and cannot be loaded.</summary>
    None,

    /// <summary>The app package.</summary>
    StreamingAssets,

    Server,
}
