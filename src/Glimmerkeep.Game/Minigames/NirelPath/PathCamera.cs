namespace KGM.NirelPath;

/// <summary>Travels along the lake with the heroine, from its authored place relative to where she stands.</summary>
public sealed class PathCamera : Component
{
    /// <summary>A longer step is a restart, which is cut to: the view's walls would sweep her along in a glide.</summary>
    private const float LONGEST_STEP = 1;

    public Node m_Target = null!;

    /// <summary>The share of her way across the lake that the camera follows.</summary>
    public float m_SidewaysShare = 0.45f;
    public float m_SmoothTime = 0.35f;

    private Vector3 m_Home;
    private Vector3 m_TargetHome;
    private Vector3 m_LastGoal;
    private Vector3 m_Velocity;

    protected override void OnCreate() =>
        (m_Home, m_LastGoal, m_TargetHome) = (Node.Position, Node.Position, m_Target.Position);

    protected override void OnAfterUpdate()
    {
        var travelled = m_Target.Position - m_TargetHome;
        var goal = m_Home + new Vector3(MathF.Max(travelled.X, 0), 0, travelled.Z * m_SidewaysShare);
        var isCut = Vector3.Distance(goal, m_LastGoal) > LONGEST_STEP;
        Node.Position = isCut ? goal : Vector3.Glide(Node.Position, goal, ref m_Velocity, m_SmoothTime);
        m_LastGoal = goal;
    }
}
