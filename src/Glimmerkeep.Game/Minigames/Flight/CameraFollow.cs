namespace KGM.FlyingPhoenix;

/// <summary>Keeps the camera beside the phoenix, at a fixed height, until the phoenix flies off.</summary>
public sealed class CameraFollow : Component
{
    public static readonly Vector3 OFFSET = new(1.5f, 1, -7);

    /// <summary>The share of the way that is made up in each frame.</summary>
    private const float SMOOTH_SPEED = 0.8f;

    public FlyingPhoenixManager m_Manager = null!;

    protected override void OnAfterUpdate()
    {
        if (!m_Manager.IsTimeUp)
            Node.Position = Vector3
                .Mix(Node.Position, m_Manager.GetTarget().Position + OFFSET, SMOOTH_SPEED)
                .WithY(OFFSET.Y);
    }
}
