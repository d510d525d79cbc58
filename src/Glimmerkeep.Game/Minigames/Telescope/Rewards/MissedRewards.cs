namespace KGM.WatchTower;

/// <summary>Completes the objectives of special rewards that were unlocked in a run that ended before their popup did.</summary>
public sealed class MissedRewards : Component
{
    public List<SpecialReward> m_Rewards = [];

    protected override void OnStart() => LoadingWindow.WaitForWindowClose(CompleteObjectives);

    private void CompleteObjectives()
    {
        foreach (var reward in m_Rewards.Where(reward => !reward.IsLocked()))
            ObjectiveManager.Instance.ObjectiveCompleted(reward.m_ObjectiveType);
    }
}
