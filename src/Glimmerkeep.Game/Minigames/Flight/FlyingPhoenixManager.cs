namespace KGM.FlyingPhoenix;

/// <summary>The phoenix flight: a course scrolls by, and enough of its gems must be caught before the time is up.</summary>
public sealed class FlyingPhoenixManager : Minigame
{
    public const float DISTANCE_BETWEEN_SECTION = 22.37f;

    /// <summary>The tag of the phoenix's collider.</summary>
    public const string PLAYER_TAG = "Player";
    private const float OBJECTIVE_DISPLAY_TIME = 4;

    public FlyingPhoenix m_PhoenixBehaviour = null!;
    public Node m_PhoenixObject = null!;
    public Node m_GemPrefab = null!;
    public Node m_CloudPrefab = null!;
    public Node m_SectionPrefab = null!;
    public Node m_FirstSectionSpawnPos = null!;
    public float m_DistanceMultiplicatorBetweenSection = 1.5f;
    public List<LevelSections> m_Levels = [];
    public int m_NoofCrystalsLostWhenCollisionWithCloud = 1;
    public string m_CompleteLevel3ObjectiveID = "";
    public string m_CompleteLevel6ObjectiveID = "";

    /// <summary>Touched, but not counted until their effect has played.</summary>
    private int m_GemsOnTheirWay;

    /// <summary>After every change of <see cref="CollectedGems"/>.</summary>
    public event Action? m_OnGemPickedUp;

    /// <summary>Clouds can make it negative. It is final once the time is up.</summary>
    public int CollectedGems { get; private set; }
    public bool IsTimeUp { get; private set; }
    public bool CountDownFinished { get; private set; }
    public bool CanLoadWinLoseScreen { get; private set; }
    public bool IsMinigameStarted => m_IsMinigameStarted && CountDownFinished;
    public bool HasWon => CollectedGems >= GetNoofGemsToCollect();

    /// <summary>Where the background's pieces come back in; each layer's right-hand piece reports its own.</summary>
    public Vector3 MountainRightPos { get; internal set; }
    public Vector3 TreesRightPos { get; internal set; }

    private LevelSections Level => m_Levels[m_CurrentLevelIndex - 1];

    public Node GetTarget() => m_PhoenixObject;

    public FlightAnimationPhoenix GetPhoenixAnimator() => m_PhoenixObject.FindInChildren<FlightAnimationPhoenix>()!;

    public FlightAnimationNirel GetNirelAnimator() => m_PhoenixObject.FindInChildren<FlightAnimationNirel>()!;

    public int GetNoofGemsToCollect() => Level.m_NoobGemsToCollect;

    public float GetCurrentLevelDuration() => Level.m_LevelDuration;

    /// <summary>Promises a <see cref="GemCollected"/>, so that the gem counts even if the time runs out first.</summary>
    public void GemTouched() => m_GemsOnTheirWay++;

    public void GemCollected()
    {
        if (IsTimeUp)
            return;

        m_GemsOnTheirWay--;
        Count(1);
    }

    public void OnCollisionWithObstacle()
    {
        m_PhoenixBehaviour.OnCollisionWithObstacle();
        Count(-m_NoofCrystalsLostWhenCollisionWithCloud);
    }

    public void TimeIsUp()
    {
        (IsTimeUp, m_IsMinigameStarted) = (true, false);
        Count(m_GemsOnTheirWay);
        Run(EndGame());
    }

    public void PauseGame()
    {
        m_IsMinigameStarted = false;
        MinigameManager.Instance.m_OnMinigameResume += ResumeGame;
        MinigameManager.Instance.PauseMinigame();
    }

    public void ResumeGame()
    {
        m_IsMinigameStarted = true;
        MinigameManager.Instance.m_OnMinigameResume -= ResumeGame;
    }

    protected override void OnStart()
    {
        m_IsMinigameStarted = false;
        m_Save = MinigameManager.Instance.GetMinigameSave<FlightSave>();
        InitializeWindow<FlightWindow>();
        Run(WaitForCutscene());
        LoadingWindow.WaitForWindowClose(SpawnSections);
    }

    private IEnumerator<Wait> WaitForCutscene()
    {
        yield return Wait.Until(() => m_IsMinigameStarted);
        Utilities.OpenCountdownWindow(() => CountDownFinished = true);
    }

    private void SpawnSections()
    {
        var step = Vector3.Right * m_DistanceMultiplicatorBetweenSection * DISTANCE_BETWEEN_SECTION;
        foreach (var (index, data) in Level.m_Data.Shuffle().Index())
        {
            var section = m_SectionPrefab.Copy(m_FirstSectionSpawnPos.Position + step * index, Quaternion.Identity);
            section.Get<FlightObstacleSection>().InitializeSpawn(this, data);
        }
    }

    private void Count(int i_Gems)
    {
        CollectedGems += i_Gems;
        m_OnGemPickedUp?.Invoke();
    }

    private IEnumerator<Wait> EndGame()
    {
        MinigameManager.Instance.m_ForceStartLevelSelector = true;
        if (HasWon)
            CrystalGemsManager.Instance.AddGems(CollectedGems);

        // Once every level is won, a replay still pays but no longer counts. The win is kept before its note shows.
        if (HasWon && m_Save.m_Level <= m_Levels.Count)
        {
            var level = CurrentLevel;
            SucceedMinigame(m_Save);
            if (level is 3 or 6)
            {
                ObjectiveManager.Instance.ObjectiveCompleted(
                    level == 3 ? m_CompleteLevel3ObjectiveID : m_CompleteLevel6ObjectiveID
                );
                yield return Wait.Seconds(OBJECTIVE_DISPLAY_TIME);
            }
        }

        CanLoadWinLoseScreen = true;
    }
}
