using QVL.AssetBundles.Reference;

/// <summary>Registers pools for as long as its scene lasts, or for the whole run. Their bundles must be loaded.</summary>
public sealed class PoolManagerInfo : Component
{
    public List<PoolInfo> m_ObjectPoolInfo = [];

    private bool m_ApplicationQuit;

    protected override void OnStart()
    {
        foreach (var info in m_ObjectPoolInfo)
        {
            if (info.m_Persistent)
                PoolManager.Instance.AddPrefabToStaticPool(info.m_Asset, amountToBuffer: info.m_Nb);
            else
                PoolManager.Instance.AddPrefabToPool(info.m_Asset, amountToBuffer: info.m_Nb);
        }
    }

    protected override void OnQuit() => m_ApplicationQuit = true;

    protected override void OnDestroy()
    {
        if (m_ApplicationQuit || !PoolManager.Exists())
            return;
        foreach (var info in m_ObjectPoolInfo.Where(info => !info.m_Persistent))
            PoolManager.Instance.RemovePrefabFromPool(info.m_Asset);
    }

    public sealed class PoolInfo
    {
        public AssetReference m_Asset = new();

        /// <summary>How many copies are made in advance.</summary>
        public int m_Nb = 1;

        public bool m_Persistent;
    }
}
