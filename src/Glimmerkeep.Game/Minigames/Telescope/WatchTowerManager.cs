namespace KGM.WatchTower;

/// <summary>The telescope's look-out: hides a visit's rewards in the valley, and times the collection of the one in view.</summary>
public sealed class WatchTowerManager : Minigame
{
    public float m_CollectRewardTime;

    /// <summary>How many gem rewards a visit has, both included.</summary>
    public int m_MinRewardDisplayed,
        m_MaxRewardDisplayed;

    /// <summary>Carries a <see cref="GemsReward"/>.</summary>
    public Node m_GemReward = null!;
    public List<GemsSpawner> m_ListGemsSpawner = [];

    /// <summary>All inactive. Each visit shows the first that is still locked.</summary>
    public List<SpecialReward> m_SpecialReward = [];

    private bool m_IsCollectingReward;
    private Reward? m_CurrentRewardCollected;
    private float m_CurrentCollectRewardTime;

    public event Action<float>? OnRewardProgressChanged;

    /// <summary>Raised whenever the flag is set, also to the value that it had.</summary>
    public event Action<bool>? OnCollectingReward;
    public event Action? OnDetectReward;

    public WatchTowerCamera WatchTowerCamera { get; private set; } = null!;
    public float CurrentRewardProgress => float.Clamp01(m_CurrentCollectRewardTime / m_CollectRewardTime);

    public bool IsCollectingReward
    {
        get => m_IsCollectingReward;
        private set
        {
            m_IsCollectingReward = value;
            OnCollectingReward?.Invoke(value);
        }
    }

    public void DetectReward()
    {
        OnDetectReward?.Invoke();
        AudioHelper.Instance.PlayCharacterVO(CharacterType.Nirel, AudioID_Global.chr_nirel_telescope_object_spotted);
    }

    /// <summary>A collection that is already running passes to this reward, with the time it has gathered.</summary>
    public void CollectReward(Reward i_Reward)
    {
        IsCollectingReward = true;
        m_CurrentRewardCollected = i_Reward;
    }

    public void CancelReward()
    {
        IsCollectingReward = false;
        m_CurrentCollectRewardTime = 0;
        if (m_CurrentRewardCollected != null)
            m_CurrentRewardCollected.StopGlow();
    }

    protected override void OnStart()
    {
        WatchTowerCamera = Scene.Find<WatchTowerCamera>()!;
        SpawnReward();
    }

    protected override void OnUpdate()
    {
        if (!m_IsCollectingReward)
            return;

        var reward = m_CurrentRewardCollected!;
        m_CurrentCollectRewardTime += Clock.Delta;
        reward.StartGlow();
        OnRewardProgressChanged?.Invoke(CurrentRewardProgress);
        if (m_CurrentCollectRewardTime < m_CollectRewardTime || reward.IsCollected)
            return;

        (m_CurrentCollectRewardTime, m_IsCollectingReward) = (0, false);
        reward.StopGlow();
        reward.Collect();
        AudioManager.Instance.Play(AudioID_Global.mg_telescope_object_collected);
        AudioHelper.Instance.PlayCharacterVO(CharacterType.Nirel, AudioID_Global.chr_nirel_telescope_object_collected);
    }

    private void SpawnReward()
    {
        var count = Dice.Range(m_MinRewardDisplayed, m_MaxRewardDisplayed + 1);
        if (count <= 0)
            return;

        if (m_SpecialReward.Find(reward => reward.IsLocked()) is SpecialReward special)
            special.Node.Active = true;

        foreach (var spawner in m_ListGemsSpawner.OrderBy(_ => Dice.Range(0f, 1f)).Take(count))
        {
            var gems = m_GemReward.Copy(spawner.Node);
            gems.LocalPosition = Vector3.Zero;
            gems.Get<GemsReward>().SetMinZoom(spawner.MinZoom);
        }
    }
}
