namespace KGM.NirelPath;

/// <summary>The heroine's path: she crosses a frozen lake to Tobrin, round thin ice and ahead of a snow troll.</summary>
public sealed partial class NirelPathLevel : Minigame
{
    private const float TOBRIN_HEIGHT = 0.15f;
    private const float CUTSCENE_DELAY = 1;

    public string m_MusNirelsAdventure = "";
    public List<NirelPathLevelTemplate> m_LevelsTemplate = [];

    /// <summary>What is played when the scene runs on its own.</summary>
    public NirelPathLevelTemplate? m_LevelTemplateDebug;
    public float m_DistanceTobrinComplete = 5;
    public float m_TerrainSize = 100;

    /// <summary>The meter's change in a second on safe ice.</summary>
    public float m_ColdZoneFillSpeed = 1;

    /// <summary>The meter's change in a second on thin ice.</summary>
    public float m_HotZoneFillSpeed = 1;
    public Node m_SpawnPointNirel = null!;
    public NirelPathCharacter m_Nirel = null!;
    public TrollPathCharacter m_Troll = null!;
    public Node m_Tobrin = null!;
    public Animator m_AnimatorTobrin = null!;
    public int m_SuccessTobrin;
    public int m_IdleBreakerTobrin;
    public Node m_CrystalTemplate = null!;
    public CameraColliderLimiter m_Limiter = null!;
    public string m_CompleteLevel1ObjectiveID = "";
    public string m_CompleteLevel3ObjectiveID = "";
    public string m_CompleteLevel6ObjectiveID = "";

    private Node m_CrystalGems = null!;
    private Vector3 m_NirelInitPosition;
    private Vector3 m_TobrinInitPosition;
    private Vector3 m_TrollInitPosition;
    private float m_TimerIdleBreaker = 5;
    private bool m_FirstFlow = true;
    private int m_InitialAmountOfGems;

    /// <summary>Completed by the win, whose note waits for the story.</summary>
    private string? m_WonObjective;

    public event Action? OnMinigameStart;

    /// <summary>The level begins again after a fall.</summary>
    public event Action? OnMinigameReset;
    public event Action<bool>? OnMinigameEnd;
    public event Action<bool>? OnCutsceneEnded;

    /// <summary>Every frame of play, with the meter as a share of its top.</summary>
    public event Action<float>? OnDressChanged;
    public event Action<Vector3>? OnGemCollected;

    /// <summary>Every frame of play: whether she is about to fall.</summary>
    public event Action<bool>? OnWarning;

    /// <summary>Play is running: the heroine may walk, the troll may chase, and the player may pause.</summary>
    public static bool IsStarted { get; private set; }

    /// <summary>The scene runs on its own, without the application having led to it.</summary>
    public bool FromScene { get; internal set; }

    public NirelPathLevelTemplate CurrentLevelTemplate =>
        FromScene ? m_LevelTemplateDebug! : m_LevelsTemplate[Math.Max(CurrentLevel - 1, 0)];

    public void SetWarning(bool i_On) => OnWarning?.Invoke(i_On);

    public void ReportMeter(float i_Share) => OnDressChanged?.Invoke(i_Share);

    public void ReportGem(Vector3 i_Position) => OnGemCollected?.Invoke(i_Position);

    public void StopTroll() => m_Troll.ResetAgent();

    public void PlayTobrinSalutingSfx() =>
        AudioManager.Instance.Play(AudioID_Global.mg_nirelpath_tobrin_saluting, m_Tobrin);

    public void InitializeWalkSequence() => Run(WalkIn());

    public override void StartMinigame()
    {
        if (m_FirstFlow)
            m_Limiter.SetLimiters();
        Run(StartSequence());
    }

    /// <summary>Starts over after a fall, which is no loss: the crystals come back and the gems stay earned.</summary>
    public void ResetMinigame()
    {
        IsStarted = false;
        foreach (var crystal in m_CrystalGems.Children)
            crystal.Destroy();
        PlaceCrystals();
        ResetCharactersPosition();
        OnMinigameReset?.Invoke();
        StartMinigame();
    }

    public void EndMinigame(bool i_Success)
    {
        IsStarted = false;
        AudioManager.Instance.Stop(m_MusNirelsAdventure);
        if (i_Success)
            Celebrate();
        else
            CrystalGemsManager.Instance.TakeBack(m_InitialAmountOfGems);

        OnMinigameEnd?.Invoke(i_Success);
        Run(ClosingCutscene(i_Success));
    }

    protected override void OnStart()
    {
        (m_NirelInitPosition, m_TrollInitPosition) = (m_Nirel.Node.Position, m_Troll.Node.Position);
        m_Nirel.Node.Position = m_SpawnPointNirel.Position;
        IsStarted = false;
        m_Save = SaveGame.Get<NirelPathGameSave>();
        m_InitialAmountOfGems = SaveGame.Get<CrystalGemsManagerSave>().m_CurrentAmountOfGems;
        InitializeLevel();

        if (FromScene)
        {
            WindowEnum.MinigameNirelPathWindow.Open<NirelPathUI>().SetManager(this);
            InitializeWalkSequence();
        }
        else
        {
            InitializeWindow<NirelPathUI>();
            LoadingWindow.WaitForWindowClose(InitializeWalkSequence);
        }
    }

    protected override void OnUpdate()
    {
        if (!IsStarted)
            return;

        if (m_TimerIdleBreaker <= 0)
        {
            m_AnimatorTobrin.SetTrigger(m_IdleBreakerTobrin);
            m_TimerIdleBreaker = Dice.Range(4f, 10f);
        }

        m_TimerIdleBreaker -= Clock.Delta;
        if (Vector3.Distance(m_Nirel.Node.Position, m_Tobrin.Position) < m_DistanceTobrinComplete)
            EndMinigame(true);
    }

    private void InitializeLevel()
    {
        if (CurrentLevelTemplate.m_ObstacleTemplate != null)
            CurrentLevelTemplate.m_ObstacleTemplate.Copy();

        m_CrystalGems = new Node("CrystalGems");
        m_CrystalGems.SetParent(Node, keepWorldPlacement: false);
        PlaceCrystals();
        foreach (var position in PositionsOf(tile => tile.Type == TileType.tobrin))
            m_TobrinInitPosition = position + Vector3.Up * TOBRIN_HEIGHT;

        m_Nirel.Setup(this);
        m_Troll.Setup(this);
        ResetCharactersPosition();
    }

    private void PlaceCrystals()
    {
        foreach (var position in PositionsOf(tile => tile.Content == TileContent.crystal))
            m_CrystalTemplate.Copy(m_CrystalGems).Position = position;
    }

    private void ResetCharactersPosition()
    {
        if (!m_FirstFlow)
            m_Nirel.Node.Position = m_NirelInitPosition;
        m_Nirel.Node.LookAt(m_TobrinInitPosition);
        m_Tobrin.Position = m_TobrinInitPosition;
        m_Tobrin.LookAt(m_NirelInitPosition);
        m_Troll.Node.Position = m_TrollInitPosition;
        m_Troll.Node.LookAt(m_NirelInitPosition);
    }

    private IEnumerator<Wait> WalkIn()
    {
        if (!FromScene)
            yield return Wait.Until(() => m_IsMinigameStarted);
        Run(m_Nirel.MoveToStartingPosition(m_NirelInitPosition, m_TobrinInitPosition, StartMinigame));
    }

    private IEnumerator<Wait> StartSequence()
    {
        if (m_FirstFlow)
        {
            m_Nirel.m_Animator.SetTrigger(m_Nirel.m_Wave);
            m_AnimatorTobrin.SetTrigger(m_Nirel.m_Wave);
            AudioManager.Instance.Play(AudioID_Global.mg_nirelpath_intro_sequence);
            yield return Wait.Until(() => m_Nirel.WavingDone);
        }

        m_FirstFlow = false;
        Utilities.OpenGoWindow(() =>
        {
            IsStarted = true;
            OnMinigameStart?.Invoke();
        });
    }

    private void Celebrate()
    {
        var tutorials = TutorialManager.Instance;
        if (!tutorials.IsTutorialDone(TutorialType.NirelsPath))
        {
            tutorials.StopNirelsPathTuto = true;
            tutorials.TutorialDone(TutorialType.NirelsPath);
        }

        m_AnimatorTobrin.SetTrigger(m_SuccessTobrin);
        AudioManager.Instance.Play(AudioID_Global.mg_nirelpath_reach_tobrin);

        // Kept at once, so that nothing the child does while the story plays can lose it; only its note waits.
        m_WonObjective = Objective;
        SucceedMinigame(m_Save);
        if (m_WonObjective != null)
            ObjectiveManager.Instance.Promise(m_WonObjective, this);
    }

    private IEnumerator<Wait> ClosingCutscene(bool i_Success)
    {
        yield return Wait.Seconds(CUTSCENE_DELAY);
        var story = i_Success ? CutsceneManager.Cutscene.NirelsPathOutro : CutsceneManager.Cutscene.NirelCaughtByTroll;
        CutsceneManager.Instance.PlayCutscene(story, true, 0);
        if (i_Success && m_WonObjective != null)
            Run(AnnounceWin(m_WonObjective));

        yield return CutsceneOver();
        OnCutsceneEnded?.Invoke(i_Success);
        AudioManager.Instance.Play(AudioID_Global.mg_nirelpath_character_unlocked_tobrin);
    }

    /// <summary>That of the level being played, which it completes when won.</summary>
    private string? Objective =>
        CurrentLevel switch
        {
            1 => m_CompleteLevel1ObjectiveID,
            3 => m_CompleteLevel3ObjectiveID,
            6 => m_CompleteLevel6ObjectiveID,
            _ => null,
        };

    /// <summary>The first level's note waits for the story that the diary tells the first time.</summary>
    private IEnumerator<Wait> AnnounceWin(string i_Objective)
    {
        if (i_Objective == m_CompleteLevel1ObjectiveID)
            yield return CutsceneOver();
        ObjectiveManager.Instance.ObjectiveCompleted(i_Objective);
    }

    private static Wait CutsceneOver() => Wait.While(() => CutsceneManager.Instance.IsCustcenePlaying);
}
