/// <summary>Circles the statue the way the finger moves, at a steady pace, and glides to a stop when it lifts.</summary>
public sealed class IceStatueCamera : Component
{
    private const float FOCUS_HEIGHT = 0.71f;

    public Node m_Target = null!;

    /// <summary>Also multiplies the speed round the statue.</summary>
    public float m_Distance = 2;

    /// <summary>Degrees a second.</summary>
    public float m_XSpeed = 20,
        m_YSpeed = 20;
    public float m_YMinLimit = -90,
        m_YMaxLimit = 90;

    /// <summary>The seconds that the glide lasts.</summary>
    public float m_SmoothTime = 2;

    private float m_RotationYAxis,
        m_RotationXAxis;

    /// <summary>Degrees a frame, round and up.</summary>
    private Vector2 m_Velocity;
    private float m_DecelerationTimer;
    private bool m_IsDragging;

    protected override void OnStart()
    {
        IceStatueInputHandler.Instance.OnCameraDrag += OnCameraDrag;
        (m_RotationXAxis, m_RotationYAxis) = (float.Turn(0, Node.Angles.X), Node.Angles.Y);
    }

    protected override void OnUpdate()
    {
        m_DecelerationTimer = m_IsDragging ? 0 : m_DecelerationTimer + Clock.Delta;
        if (m_IsDragging)
            return;

        m_Velocity = Vector2.Mix(m_Velocity, Vector2.Zero, m_DecelerationTimer / m_SmoothTime);
        MoveCamera();
    }

    private void OnCameraDrag(bool i_IsMoving)
    {
        m_IsDragging = i_IsMoving;
        m_Velocity = Touches.All[0].Delta.Normalized * new Vector2(m_Distance * m_XSpeed, m_YSpeed) * Clock.Delta;
        MoveCamera();
    }

    private void MoveCamera()
    {
        m_RotationYAxis += m_Velocity.X;
        m_RotationXAxis = Math.Clamp(m_RotationXAxis - m_Velocity.Y, m_YMinLimit, m_YMaxLimit);
        Node.Rotation = Quaternion.Euler(m_RotationXAxis, m_RotationYAxis, 0);
        Node.Position = m_Target.Position + Vector3.Up * FOCUS_HEIGHT - Node.Forward * m_Distance;
    }
}
