/*
 * Takes the penalty through the manager at the moment of touch and leaves a half-second effect
 * behind. The cloud itself stays in the scene for another 7.5 seconds before it is removed.
 */
namespace KGM.FlyingPhoenix;

/// <summary>A cloud on the course, which costs a gem.</summary>
public sealed class FlightObstacles : FlightElement
{
    private const float EFFECT_TIME = 0.5f;
    private const float LINGER_TIME = 7.5f;

    public Node m_FxObstacleCollisionPrefab = null!;
    public Node m_FxSpawnPos = null!;

    protected override IEnumerator<Wait> OnTouched()
    {
        m_Manager.OnCollisionWithObstacle();
        m_FxObstacleCollisionPrefab.Copy(m_FxSpawnPos.Position, Quaternion.Identity).Destroy(EFFECT_TIME);
        yield return Wait.Seconds(LINGER_TIME);

        Node.Destroy();
    }
}
