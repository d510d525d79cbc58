using QVL;
using QVL.AssetBundles.Reference;

/// <summary>
/// Keeps ready copies of templates in pools, by key. Registrations are counted, and a pool dies with its last one.
/// A key is looked up among the per-scene pools first, then among the persistent ones.
/// </summary>
public sealed class PoolManager : Singleton<PoolManager>
{
    /// <summary>Sent to a copy as the last step of its spawn.</summary>
    public const string START_MESSAGE = "PoolOnStart";

    /// <summary>Sent to a copy as the first step of its return.</summary>
    public const string DESTROY_MESSAGE = "PoolOnDestroy";

    private const int m_DefaultBufferAmount = 5;

    private readonly Dictionary<string, ObjectPool> m_ObjectPool = [];
    private readonly Dictionary<string, ObjectPool> m_StaticObjectPool = [];
    private readonly Node m_ListContainerRoot = new("PoolManagerList");

    public void AddPrefabToPool(
        AssetReference asset,
        ObjectPool.OnLoadComplete? callbackOnLoadComplete = null,
        int amountToBuffer = m_DefaultBufferAmount
    ) => Register(m_ObjectPool, asset.Name, callbackOnLoadComplete, amountToBuffer)?.Fill(asset.Load<Node>());

    public void AddPrefabToStaticPool(
        AssetReference asset,
        ObjectPool.OnLoadComplete? callbackOnLoadComplete = null,
        int amountToBuffer = m_DefaultBufferAmount
    ) => Register(m_StaticObjectPool, asset.Name, callbackOnLoadComplete, amountToBuffer)?.Fill(asset.Load<Node>());

    public void AddLoadedPrefabToPool(
        Node prefab,
        string type,
        ObjectPool.OnLoadComplete? callbackOnLoadComplete = null,
        int amountToBuffer = m_DefaultBufferAmount
    ) => Register(m_ObjectPool, type, callbackOnLoadComplete, amountToBuffer)?.Fill(prefab);

    public void RemovePrefabFromPool(AssetReference asset, Node? prefab = null) =>
        Release(m_ObjectPool, asset.Name, prefab);

    public void RemovePrefabFromPool(string assetGuid, Node? prefab = null) => Release(m_ObjectPool, assetGuid, prefab);

    public void RemovePrefabFromStaticPool(AssetReference asset, Node? prefab = null) =>
        Release(m_StaticObjectPool, asset.Name, prefab);

    public void RemovePrefabFromStaticPool(string assetGuid, Node? prefab = null) =>
        Release(m_StaticObjectPool, assetGuid, prefab);

    /// <summary>Spawns a copy at the top of the scene. With none free, one is made unless <paramref name="onlyPooled"/>.</summary>
    public Node? GetObjectForType(string objectType, Vector3 position, Quaternion orient, bool onlyPooled = false) =>
        Find(objectType)?.Spawn(position, orient, onlyPooled);

    public Node? GetObjectForType(string objectType, bool onlyPooled = false) =>
        GetObjectForType(objectType, Vector3.Zero, Quaternion.Identity, onlyPooled);

    /// <summary>Returns a copy to the pool whose key is its name.</summary>
    public void PoolObject(Node? copy)
    {
        if (copy != null)
            Find(copy.Name)?.Return(copy);
    }

    public void DeActivateObjectsByType(string objectType)
    {
        while (Find(objectType) is { InUse.First: { } newest } pool)
            pool.Return(newest.Value);
    }

    /// <summary>The copies in use, newest first; null for an unknown key.</summary>
    public Node[]? GetUsePoolObject(string objectType) => Find(objectType)?.InUse.ToArray();

    public Node? GetUsePoolFirstObject(string objectType) => Find(objectType)?.InUse.First?.Value;

    public int GetUsePoolObjectsCount(string objectType) => Find(objectType)?.InUse.Count ?? 0;

    public int GetFreePoolObjectsCount(string objectType) => Find(objectType)?.Free.Count ?? 0;

    public List<ObjectPool> GetObjectPoolList() => [.. m_ObjectPool.Values];

    public List<ObjectPool> GetStaticObjectPoolList() => [.. m_StaticObjectPool.Values];

    /// <summary>Destroys every per-scene pool.</summary>
    public void ClearPool() => Clear(m_ObjectPool);

    protected override void OnCreate()
    {
        m_DontDestroyOnLoad = true;
        base.OnCreate();
        HangListRoot();
    }

    protected override void OnDestroy()
    {
        m_ListContainerRoot.Destroy();
        Clear(m_ObjectPool);
        Clear(m_StaticObjectPool);
        base.OnDestroy();
    }

    private static void Release(Dictionary<string, ObjectPool> i_Set, string i_Key, Node? i_Prefab)
    {
        if (!i_Set.TryGetValue(i_Key, out var pool))
            return;
        pool.Release(i_Prefab);
        if (pool.Refcount == 0)
            i_Set.Remove(i_Key);
    }

    private static void Clear(Dictionary<string, ObjectPool> i_Set)
    {
        foreach (var pool in i_Set.Values)
            pool.Destroy();
        i_Set.Clear();
    }

    private ObjectPool? Find(string i_Key) =>
        m_ObjectPool.GetValueOrDefault(i_Key) ?? m_StaticObjectPool.GetValueOrDefault(i_Key);

    /// <returns>The pool if it is new, and so still needs its template.</returns>
    private ObjectPool? Register(
        Dictionary<string, ObjectPool> i_Set,
        string i_Key,
        ObjectPool.OnLoadComplete? i_Callback,
        int i_AmountToBuffer
    )
    {
        if (i_Set.TryGetValue(i_Key, out var pool))
        {
            pool.Retain(i_Callback);
            return null;
        }

        // A neighbour in the scene may register before this manager's creation hook has run.
        HangListRoot();
        return i_Set[i_Key] = new ObjectPool(i_Key, m_ListContainerRoot, i_AmountToBuffer, i_Callback);
    }

    private void HangListRoot()
    {
        if (m_ListContainerRoot.Parent == null)
            m_ListContainerRoot.SetParent(Node);
    }
}
