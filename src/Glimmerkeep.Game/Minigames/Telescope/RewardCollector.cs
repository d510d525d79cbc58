/*
 * Each frame a sphere is swept along the node's forward axis, and the reward of the first hit
 * becomes the current target. A new target restarts the dwell timer. Once the timer exceeds
 * m_TimeToBeginCollect, the reward is handed to the manager, which runs the collection itself; an
 * empty view cancels it.
 */
namespace KGM.WatchTower;

/// <summary>Looks along its node for the nearest reward, and has it collected once it has been in close view for a while.</summary>
public sealed class RewardCollector : Component
{
    private const float DETECTION_LENGTH = 100;

    public float m_DetectionRadius;
    public float m_TimeToBeginCollect;
    public WatchTowerManager m_Manager = null!;

    private Reward? m_CurrentReward;
    private float m_CurrentCollectTime;

    protected override void OnUpdate()
    {
        var hits = Cast.SphereAll(
            new Ray(Node.Position, Node.Forward),
            m_DetectionRadius,
            DETECTION_LENGTH,
            LayerManager.Instance.Reward
        );
        if (hits is [var nearest, ..])
        {
            var reward = nearest.Node.Get<Reward>();
            if (reward != m_CurrentReward)
                SetCurrentReward(reward);
            UpdateCollectingReward(reward);
        }
        else if (m_CurrentReward != null)
        {
            m_Manager.CancelReward();
            SetCurrentReward(null);
        }
    }

    private void SetCurrentReward(Reward? i_reward)
    {
        (m_CurrentReward, m_CurrentCollectTime) = (i_reward, 0);
        if (i_reward != null)
            m_Manager.DetectReward();
    }

    private void UpdateCollectingReward(Reward i_Reward)
    {
        var isCloseEnough = m_Manager.WatchTowerCamera.GetCurrentZoomRatio() >= i_Reward.MinZoom;
        // Zooming out below the reward's threshold restarts the dwell, but a collection that the
        // manager already runs goes on.
        m_CurrentCollectTime = isCloseEnough ? m_CurrentCollectTime + Clock.Delta : 0;
        // This holds on later frames too, so the call repeats while the reward stays in close
        // view.
        if (m_CurrentCollectTime > m_TimeToBeginCollect)
            m_Manager.CollectReward(i_Reward);
    }
}
