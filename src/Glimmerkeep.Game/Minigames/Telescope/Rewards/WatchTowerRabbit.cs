/*
 * Nothing moves until the inherited payment sequence sets IsCollected; clearing that flag when the
 * scale timer runs out ends the run.
 */
using KGM.WatchTower;

/// <summary>A gem reward that runs off and dwindles once it has paid.</summary>
public sealed class WatchTowerRabbit : GemsReward
{
    private const float STARTLED_SCALE = 1.5f;

    public float m_Speed = 2;
    public float m_ScaleTime = 1;

    private float m_ScaleTimer;

    protected override void OnUpdate()
    {
        if (!IsCollected)
            return;

        m_ScaleTimer += Clock.Delta;
        Node.Move(Vector3.Forward * m_Speed * Clock.Delta);
        // Halfway through m_ScaleTime the scale is 0.75.
        Node.LocalScale = new Vector3(float.Mix(STARTLED_SCALE, 0, m_ScaleTimer / m_ScaleTime));
        if (m_ScaleTimer >= m_ScaleTime)
            (m_ScaleTimer, IsCollected) = (0, false);
    }
}
