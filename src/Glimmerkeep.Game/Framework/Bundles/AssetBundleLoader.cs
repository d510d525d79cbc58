/*
 * Starts by working out the two base directories and, if the settings have bundles, reading the
 * manifest from the app package. Callers must wait for IsManifestLoaded, because Load and
 * GetAssetBundleHash throw before that. Each Load runs its own LoadBundle routine, which retries
 * on the operation it returned until it succeeds or the failure time shared by the loads is used
 * up.
 */
using QVL.AssetBundles.Settings;
using QVL.BuildSystem;

namespace QVL.AssetBundles;

/// <summary>Reads the bundle manifest when it starts, and then bundles from the app package or the bundle server.</summary>
public sealed class AssetBundleLoader : Singleton<AssetBundleLoader>
{
    private const string MANIFEST_BUNDLE = "bundles";
    private const string MANIFEST_ASSET = "AssetBundleManifest";

    private static string m_StreamingPath = null!;
    private static string m_ServerPath = null!;

    public AssetBundleSettings m_Settings = null!;

    /// <summary>Game seconds of failed frames, over the loader's whole life, after which loads stop retrying.</summary>
    public float m_TimeoutMax = 20;

    /// <summary>Called each time a load gives up.</summary>
    public Action? m_OnTimout;

    private float m_TimerTimout;

    public AssetBundleSettings Settings => m_Settings;
    public BundleManifest? Manifest { get; private set; }

    /// <summary>Whether the latest attempt of any load failed.</summary>
    public bool HasError { get; private set; }

    public static string GetStreamingPath() => $"jar:file://{Device.Current.PackagePath}!/assets/AssetBundles";

    public static string GetServerPath()
    {
        // A Release build of revision 7 gets a path that ends in release/7/Android/.
        var build = RuntimeBuildSettings.Instance;
        return $"{BuildProperties.BundleServer}{BuildProperties.ProductNumber}_Kivamo_Glimmerkeep_app/"
            + $"{build.BuildType.ToString().ToLowerInvariant()}/{build.BuildRevision}/{GetPlatformName()}/";
    }

    public static string GetPlatformName() => "Android";

    public bool IsManifestLoaded() => Manifest != null;

    /// <summary>
    /// Any option but StreamingAssets gets the server's directory, even None, which
    /// AssetBundleValue.Load refuses beforehand. Both directories are null until OnStart has run.
    /// </summary>
    public string GetAssetBundleDirectory(AssetBundleBuildOptions i_Options) =>
        i_Options == AssetBundleBuildOptions.StreamingAssets ? m_StreamingPath : m_ServerPath;

    public ContentHash GetAssetBundleHash(string i_AssetBundleName) => RequireManifest().HashOf(i_AssetBundleName);

    public AssetBundleAsyncOperation Load(string i_AssetBundlePath, ContentHash i_Hash)
    {
        RequireManifest();
        var operation = new AssetBundleAsyncOperation();
        Run(LoadBundle(i_AssetBundlePath, i_Hash, operation));
        return operation;
    }

    /// <summary>
    /// The server directory ends in a slash and the package's doesn't; trimming gives one slash for
    /// both.
    /// </summary>
    internal static string Join(string i_Directory, string i_Name) => $"{i_Directory.TrimEnd('/')}/{i_Name}";

    internal BundleManifest RequireManifest() =>
        Manifest ?? throw new InvalidOperationException("Can not Load Asset Bundle until the Manifest is loaded.");

    protected override void OnStart()
    {
        m_StreamingPath = GetStreamingPath();
        m_ServerPath = GetServerPath();
        if (m_Settings.HasBundles)
            Run(LoadManifest());
    }

    private IEnumerator<Wait> LoadManifest()
    {
        var request = BundleRequest.Send(Join(m_StreamingPath, MANIFEST_BUNDLE));
        yield return Wait.Until(() => request.IsDone);
        Manifest =
            request.Bundle.Load<BundleManifest>(MANIFEST_ASSET)
            ?? throw new InvalidOperationException(
                "A Local Manifest was not found, the Build System must add the Manifest to streaming assets during the build."
            );
        // The manifest came out of this bundle and must outlive it, so what was loaded stays.
        request.Bundle.Unload(destroyTemplates: false);
    }

    private IEnumerator<Wait> LoadBundle(string i_Path, ContentHash i_Hash, AssetBundleAsyncOperation i_Operation)
    {
        while (true)
        {
            var request = BundleRequest.Send(i_Path, i_Hash);
            i_Operation.SetAsyncOperation(request);
            yield return Wait.Until(() => request.IsDone);

            HasError = request.HasFailed;
            if (!HasError)
            {
                // The operation's isDone can be true during this frame while its AssetBundle is
                // still null. The wait also lets the caller of Load subscribe to OnLoadComplete
                // before it is raised.
                yield return Wait.NextFrame;
                i_Operation.SetAssetBundle(request.Bundle);
                yield break;
            }

            // A failed attempt adds one frame's time, not the time the request took. At 0.02
            // seconds a frame, 20 seconds allow about 1000 failures, and two loads failing side by
            // side use them up twice as fast. Nothing lowers the sum, so once it is spent a later
            // load gives up at its first failure.
            m_TimerTimout += Clock.Delta;
            if (m_TimerTimout >= m_TimeoutMax)
            {
                m_OnTimout?.Invoke();
                yield break;
            }
            yield return Wait.NextFrame;
        }
    }
}
