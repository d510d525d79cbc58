/*
 * Ties a bundle's name to its build option, path, hash and loaded bundle. Load has the loader
 * fetch the bundle and keeps it when OnLoadComplete is raised; until then IsLoaded is false, and
 * it stays false if the load gives up. Unload forgets the bundle, after which Load can fetch it
 * again.
 */
using QVL.AssetBundles.Settings;
using QVL.CollectionEnum;

namespace QVL.AssetBundles;

/// <summary>A named bundle. It takes its build option from the loader's settings when it is made.</summary>
public sealed class AssetBundleValue(string i_Value) : CollectionValue(i_Value)
{
    private string? m_Path;
    private ContentHash? m_Hash;
    private Bundle? m_Bundle;

    public string Name => m_Value;

    public AssetBundleBuildOptions BuildOptions { get; } =
        Loader.Settings.GetAssetBundleData(i_Value)?.BuildOptions ?? AssetBundleBuildOptions.None;

    private static AssetBundleLoader Loader => AssetBundleLoader.Instance;

    public string GetPath() => m_Path ??= AssetBundleLoader.Join(Loader.GetAssetBundleDirectory(BuildOptions), Name);

    /// <summary>
    /// Needs the manifest and throws without it; a failed call stores nothing, so a later one can
    /// succeed.
    /// </summary>
    public ContentHash GetHash() => m_Hash ??= Loader.GetAssetBundleHash(Name);

    /// <returns>Null when the bundle is loaded already.</returns>
    public AssetBundleAsyncOperation? Load()
    {
        if (BuildOptions == AssetBundleBuildOptions.None)
            throw new InvalidOperationException(
                $"You can't load Asset Bundle {Name} as its BuildOption is set to None"
            );
        if (IsLoaded())
            return null;
        Loader.RequireManifest();
        var operation = Loader.Load(GetPath(), GetHash());
        operation.OnLoadComplete += bundle => m_Bundle = bundle;
        return operation;
    }

    public void Unload(bool i_UnloadAllObjects = true)
    {
        // Does nothing when no bundle is loaded.
        m_Bundle?.Unload(i_UnloadAllObjects);
        m_Bundle = null;
    }

    public bool IsLoaded() => m_Bundle != null;

    /// <summary>
    /// None is ruled out first, so such a bundle asks for neither path nor hash. For the others the
    /// manifest must be loaded.
    /// </summary>
    public bool IsDownloaded() =>
        BuildOptions != AssetBundleBuildOptions.None && BundleCache.Current.Holds(GetPath(), GetHash());

    /// <summary>The bundle must be loaded.</summary>
    public T? LoadAsset<T>(string i_AssetName)
        where T : class => m_Bundle!.Load<T>(i_AssetName);
}
