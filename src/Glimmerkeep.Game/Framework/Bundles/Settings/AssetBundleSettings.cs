/*
 * Looks bundles up by name, and rewrites a found bundle's build options to streaming assets when
 * the settings-wide switch is on.
 */
namespace QVL.AssetBundles.Settings;

/// <summary>Every bundle, with where it is built.</summary>
public sealed class AssetBundleSettings : Asset
{
    public List<AssetBundleItem> m_AllBundles = [];
    public bool m_BuildAllInStreamingAssets;

    public bool HasBundles => m_AllBundles.Count > 0;
    public bool BuildAllInStreamingAssets => m_BuildAllInStreamingAssets;

    /// <summary>As they were when first asked for.</summary>
    public List<string> AllBundleNames => field ??= m_AllBundles.ConvertAll(bundle => bundle.AssetBundleName);

    public AssetBundleItem? GetAssetBundleData(string i_Name)
    {
        var bundle = m_AllBundles.Find(candidate => candidate.AssetBundleName == i_Name);
        // The entry is changed before it is returned. One whose options are None keeps them, and
        // an unknown name passes through as null.
        if (m_BuildAllInStreamingAssets && bundle is { BuildOptions: not AssetBundleBuildOptions.None })
            bundle.BuildOptions = AssetBundleBuildOptions.StreamingAssets;
        return bundle;
    }
}
