/*
 * Lists the window bundles for the loader that Launcher creates, each marked to be built into the
 * streaming assets.
 */
using QVL.AssetBundles;
using QVL.AssetBundles.Settings;

namespace Glimmerkeep.Content.Launch;

/// <summary>The bundles that are built. AppPackage.targets packs the same ones.</summary>
internal static class Bundles
{
    /// <summary>
    /// The names come from members of AssetBundleEnum, so a new bundle needs its member there
    /// first.
    /// </summary>
    public static AssetBundleSettings Settings() =>
        new()
        {
            m_AllBundles =
            [
                Packaged(nameof(AssetBundleEnum.window_generic)),
                Packaged(nameof(AssetBundleEnum.window_hud)),
            ],
        };

    private static AssetBundleItem Packaged(string name) =>
        new() { AssetBundleName = name, BuildOptions = AssetBundleBuildOptions.StreamingAssets };
}
