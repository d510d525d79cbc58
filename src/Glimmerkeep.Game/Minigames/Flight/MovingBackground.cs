namespace KGM.FlyingPhoenix;

/// <summary>One of the two pieces of a background layer. It scrolls left, and at its limit comes back in on the right.</summary>
public sealed class MovingBackground : Component
{
    public const float GROUND_X_LIMIT = -55.71f;
    public const float MOUNTAIN_X_LIMIT = -77.97f;
    public const float TREES_X_LIMIT = 12.25f;

    public BackgroundType m_BackgroundType;
    public float m_MovingSpeed;

    /// <summary>It starts on the right, at the place where its layer's pieces come back in.</summary>
    public bool m_IsRightBackgroung;
    public FlyingPhoenixManager m_Manager = null!;

    public enum BackgroundType
    {
        Ground,
        Mountain,
        Trees,
    }

    protected override void OnStart()
    {
        if (m_IsRightBackgroung && m_BackgroundType == BackgroundType.Mountain)
            m_Manager.MountainRightPos = Node.LocalPosition;
        else if (m_IsRightBackgroung && m_BackgroundType == BackgroundType.Trees)
            m_Manager.TreesRightPos = Node.LocalPosition;
    }

    protected override void OnUpdate()
    {
        if (!MinigameManager.Instance.IsMinigamePaused)
            MoveLayers();
    }

    private void MoveLayers()
    {
        Node.Move(Vector3.Left * m_MovingSpeed * Clock.Delta);
        var (limit, entry) = m_BackgroundType switch
        {
            BackgroundType.Ground => (GROUND_X_LIMIT, Vector3.Right * -GROUND_X_LIMIT),
            BackgroundType.Mountain => (MOUNTAIN_X_LIMIT, m_Manager.MountainRightPos),
            _ => (TREES_X_LIMIT, m_Manager.TreesRightPos),
        };

        // What it travelled beyond the limit is kept, or a seam would open between the two pieces.
        var beyond = limit - Node.LocalPosition.X;
        if (beyond >= 0)
            Node.LocalPosition = entry + Vector3.Left * beyond;
    }
}
