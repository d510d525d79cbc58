/// <summary>Spins its node about its own axes.</summary>
public sealed class TurnOnItself : Component
{
    private const float TICKS_PER_SECOND = 100;

    /// <summary>Degrees in a hundredth of a second.</summary>
    public Vector3 m_RotationVector;

    /// <summary>Leaves the parent when it starts, so as to share its position but not its turns.</summary>
    public bool m_FollowParent = true;

    /// <summary>A locked axis is held at the angle 0 in the world.</summary>
    public bool m_LockX;

    public bool m_LockY;
    public bool m_LockZ;

    private Node? m_Parent;

    protected override void OnStart()
    {
        if (!m_FollowParent)
            return;
        m_Parent = Node.Parent;
        Node.SetParent(null);
    }

    protected override void OnAfterUpdate()
    {
        Node.Turn(m_RotationVector * Clock.Delta * TICKS_PER_SECOND);
        if (m_LockX || m_LockY || m_LockZ)
            Node.Angles *= new Vector3(m_LockX ? 0 : 1, m_LockY ? 0 : 1, m_LockZ ? 0 : 1);
        if (m_Parent != null)
            Node.Position = m_Parent.Position;
    }
}
