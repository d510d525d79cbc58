namespace QVL.AssetBundles.Settings;

/// <summary>One bundle's row in the bundle settings.</summary>
public sealed class AssetBundleItem
{
    public string AssetBundleName { get; set; } = "";
    public AssetBundleBuildOptions BuildOptions { get; set; }
}
