namespace KGM.SnowTreasureHunt;

/// <summary>A buried chest, which opens once the snow has been dug from it.</summary>
public sealed class TreasureChest : Component
{
    private const float SWEEP_LENGTH = 3;

    /// <summary>The model, which is hidden once the chest has opened.</summary>
    public Node m_ChestObject = null!;

    private Animator m_Animator = null!;
    private GlowModule m_GlowModule = null!;
    private LayerMask m_LayerMask;
    private bool m_IsActive;

    /// <summary>Once, when the opening has played through.</summary>
    public event Action<TreasureChest>? OnChestOpened;

    public bool IsFound { get; private set; }

    public void StartGlow() => m_GlowModule.StartGlow();

    public void StopGlow() => m_GlowModule.StopGlow(true);

    public void Activate() => m_IsActive = true;

    public void OnChestOpenAnimDone()
    {
        if (!m_IsActive)
            return;

        m_IsActive = false;
        OnChestOpened?.Invoke(this);
        m_ChestObject.Active = false;
    }

    protected override void OnStart()
    {
        m_Animator = Node.FindInChildren<Animator>()!;
        m_GlowModule = Node.FindInChildren<GlowModule>()!;
        m_LayerMask = ~LayerMask.Named("Floor");
    }

    protected override void OnPhysicsStep()
    {
        if (!m_IsActive || IsFound)
            return;

        // A sweep ignores what it starts inside, so it meets the snow only once that has sunk below the box.
        var box = Node.Get<BoxCollider>();
        if (Cast.Box(new Ray(Node.Position + box.Center, Vector3.Down), box.Size, SWEEP_LENGTH, m_LayerMask) != null)
            OpenChest();
    }

    private void OpenChest()
    {
        IsFound = true;
        m_Animator.SetTrigger("Open");
    }
}
