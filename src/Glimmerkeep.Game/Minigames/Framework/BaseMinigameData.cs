namespace KGM.Nurturing;

/// <summary>The base of the activities' tables. All share one <c>Reference</c>: the first that the holder lists.</summary>
public abstract class BaseMinigameData : ScriptableReference<BaseMinigameData>
{
    public List<int> m_LevelUpThresholds = [];
}
