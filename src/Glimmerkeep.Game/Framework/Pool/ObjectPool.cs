/// <summary>The copies of one template. Each bears the pool's key as its name and is either free or in use.</summary>
public sealed class ObjectPool
{
    private static readonly Vector3 m_vOffScreen = new(-1000);

    private readonly LinkedList<Node> m_FreePooledObjects = [];
    private readonly LinkedList<Node> m_UsePooledObjects = [];
    private readonly string m_Key;
    private readonly int m_AmountToBuffer;
    private readonly Node m_Root;
    /// <summary>
    /// Callbacks of registrations made before the template is set; Fill invokes them together.
    /// </summary>
    private OnLoadComplete? m_OnLoadComplete;
    /// <summary>
    /// Null before Fill and after Destroy; making a copy then throws.
    /// </summary>
    private Node? m_Prefab;

    internal ObjectPool(string i_Key, Node i_Parent, int i_AmountToBuffer, OnLoadComplete? i_OnLoadComplete)
    {
        m_Key = i_Key;
        m_AmountToBuffer = i_AmountToBuffer;
        m_OnLoadComplete = i_OnLoadComplete;
        m_Root = new Node(i_Key);
        m_Root.SetParent(i_Parent);
    }

    public delegate void OnLoadComplete(string i_Key);

    /// <summary>
    /// Starts at 1 because creating the pool is itself the first registration. At 0 the manager
    /// drops the pool from its set.
    /// </summary>
    public int Refcount { get; private set; } = 1;

    /// <summary>The next to be handed out comes first.</summary>
    internal LinkedList<Node> Free => Living(m_FreePooledObjects);

    /// <summary>The newest comes first.</summary>
    internal LinkedList<Node> InUse => Living(m_UsePooledObjects);

    internal void Fill(Node? i_Prefab)
    {
        m_Prefab = i_Prefab;
        for (var i = 0; i < m_AmountToBuffer; i++)
            m_FreePooledObjects.AddFirst(Park(MakeCopy()));
        // Runs after the buffer is filled, so a listener can spawn at once.
        m_OnLoadComplete?.Invoke(m_Key);
    }

    internal void Retain(OnLoadComplete? i_Callback)
    {
        Refcount++;
        // With the template already set, Fill will not run again for this caller, so the callback
        // is invoked here.
        if (m_Prefab != null)
            i_Callback?.Invoke(m_Key);
        else
            m_OnLoadComplete += i_Callback;
    }

    /// <summary>A template that leaves with its registration is succeeded by one of its copies.</summary>
    internal void Release(Node? i_Prefab)
    {
        // With two registrations, the first release leaves 1 and the pool lives on; the second
        // reaches 0 and destroys the copies, those in use included. An heir is sought among the
        // free copies first.
        if (--Refcount == 0)
            Destroy();
        else if (i_Prefab == m_Prefab && (Free.First ?? InUse.First) is { } heir)
            m_Prefab = heir.Value;
    }

    internal Node? Spawn(Vector3 i_Position, Quaternion i_Rotation, bool i_OnlyPooled)
    {
        var entry = Free.First;
        if (entry != null)
            m_FreePooledObjects.Remove(entry);
        else if (i_OnlyPooled)
            return null;
        // A free copy's list entry is reused; a new copy is made only when none was free.
        entry ??= new LinkedListNode<Node>(MakeCopy());
        m_UsePooledObjects.AddFirst(entry);

        var copy = entry.Value;
        copy.Active = true;
        copy.SetParent(null);
        copy.Position = i_Position;
        copy.Rotation = i_Rotation;
        // Sent last, so that a listener finds the copy active and already in place.
        copy.Send(PoolManager.START_MESSAGE);
        return copy;
    }

    internal void Return(Node i_Copy)
    {
        // A copy not listed as in use, such as one returned twice, skips the move and so cannot
        // enter the free list twice. It is still sent the message and parked.
        if (m_UsePooledObjects.Find(i_Copy) is { } entry)
        {
            m_UsePooledObjects.Remove(entry);
            m_FreePooledObjects.AddFirst(entry);
        }
        // Sent before parking, while the copy still has its position and parent from play.
        i_Copy.Send(PoolManager.DESTROY_MESSAGE);
        Park(i_Copy);
    }

    internal void Destroy()
    {
        m_Prefab = null;
        foreach (var copy in m_FreePooledObjects.Concat(m_UsePooledObjects))
            copy.Destroy();
        m_FreePooledObjects.Clear();
        m_UsePooledObjects.Clear();
        m_Root.Destroy();
    }

    // A copy in use dies with its scene, and nobody tells the pool.
    private static LinkedList<Node> Living(LinkedList<Node> i_Copies)
    {
        for (var entry = i_Copies.First; entry != null; )
        {
            // Read before the removal, which detaches the entry and clears its link to the next.
            var next = entry.Next;
            if (entry.Value == null)
                i_Copies.Remove(entry);
            entry = next;
        }
        return i_Copies;
    }

    /// <summary>
    /// The name must stay the key, because PoolManager.PoolObject finds the pool by the copy's
    /// name.
    /// </summary>
    private Node MakeCopy() =>
        m_Prefab != null
            ? m_Prefab.Copy().Named(m_Key)
            : throw new InvalidOperationException($"The pool \"{m_Key}\" has no template to copy.");

    private Node Park(Node i_Copy)
    {
        i_Copy.Active = false;
        i_Copy.SetParent(m_Root);
        i_Copy.Position = m_vOffScreen;
        return i_Copy;
    }
}
