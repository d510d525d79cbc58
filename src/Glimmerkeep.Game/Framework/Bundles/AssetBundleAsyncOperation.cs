namespace QVL.AssetBundles;

/// <summary>One load of a bundle, over all its attempts.</summary>
public sealed class AssetBundleAsyncOperation
{
    private BundleRequest? m_AsyncOperation;
    private bool m_ForcedIsDone;

    /// <summary>Never raised for a load that gives up.</summary>
    public event Action<Bundle>? OnLoadComplete;

    public Bundle? AssetBundle { get; private set; }

    /// <summary>Whether the latest attempt has finished, well or badly.</summary>
    public bool isDone => m_ForcedIsDone || m_AsyncOperation is { IsDone: true };

    public float progress => m_ForcedIsDone ? 1 : m_AsyncOperation?.Progress ?? 0;

    public void SetAsyncOperation(BundleRequest? i_AsyncOperation)
    {
        if (i_AsyncOperation == null)
            m_ForcedIsDone = true;
        else
            m_AsyncOperation = i_AsyncOperation;
    }

    public void SetAssetBundle(Bundle i_AssetBundle)
    {
        AssetBundle = i_AssetBundle;
        OnLoadComplete?.Invoke(i_AssetBundle);
    }
}
