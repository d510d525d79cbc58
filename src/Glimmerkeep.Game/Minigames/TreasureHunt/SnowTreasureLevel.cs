/*
 * Runs one level of the hunt from loading to result. OnStart places the handle and the chests and
 * opens the window; once loading is over the chests glow until the window's countdown calls
 * StartMinigame. TriggerSpawnSequence then buries chests and yetis, and OnMinigameStart is raised
 * from the go window. From there the chests and yetis report back through their events, and Decide
 * lets only the first ending run, which closes with OnMinigameOver.
 */
namespace KGM.SnowTreasureHunt;

/// <summary>
/// The snow treasure hunt: chests are shown, a storm buries them and some yetis, and Tobrin digs. The last chest wins
/// and the first yeti loses; whichever comes first is final.
/// </summary>
public sealed class SnowTreasureLevel : Minigame
{
    public const float TERRAIN_SIZE = 12;
    public const float CHEST_HEIGHT = 1;
    public const float YETI_HEIGHT = 1.1f;
    private const float MARGIN = 1;
    private const float COVER_AMOUNT = 150;
    private const float CRATER_AMOUNT = -200;

    public List<SnowTreasureLevelTemplate> m_LevelsTemplate = [];
    public Node m_TreasureChestPrefab = null!;
    public Node m_YetiPrefab = null!;

    /// <summary>The thin snow that lies before the storm.</summary>
    public Node m_FakeSnow = null!;

    /// <summary>What digging brings to light.</summary>
    public Node m_Flowers = null!;
    public string m_Level3Objective = "";
    public string m_Level6Objective = "";

    private readonly List<TreasureChest> m_TreasureChests = [];
    private ModifyTerrain m_ModifyTerrain = null!;
    private SnowMelter m_SnowMelter = null!;
    private bool m_IsDecided;

    public event Action? OnMinigameStart;
    public event Action<bool>? OnMinigameOver;
    public event Action<TreasureChest>? OnTreasureChestOpened;

    /// <summary>A yeti has been found.</summary>
    public event Action? OnHideChestVisual;

    public enum TileContent
    {
        Empty,
        Obstacle,
        Chest,
        Yeti,
        Start,
    }

    /// <summary>
    /// Levels count from 1 and the list from 0, so level 1 takes entry 0; level 0 takes it too.
    /// </summary>
    public SnowTreasureLevelTemplate CurrentLevelTemplate => m_LevelsTemplate[Math.Max(CurrentLevel - 1, 0)];

    /// <summary>Those still closed.</summary>
    public int NumberOfChests => m_TreasureChests.Count;

    /// <summary>
    /// Spreads the grid over the terrain inside its margin, with row 0 at the greatest z. In a grid
    /// of 5 by 5 the span is 10 and a step 2, so columns 0 to 4 stand at x 1, 3, 5, 7 and 9, row 0
    /// at z 9 and row 4 at z 1.
    /// </summary>
    public Vector3 GetTilePosition(int i_RowIndex, int i_ColumnIndex)
    {
        const float span = TERRAIN_SIZE - 2 * MARGIN;
        var (width, height) = (CurrentLevelTemplate.m_Width, CurrentLevelTemplate.m_Height);
        return new(i_ColumnIndex * (span / width) + MARGIN, 0, span / height * (height - 1 - i_RowIndex) + MARGIN);
    }

    public override void StartMinigame() => Run(TriggerSpawnSequence());

    protected override void OnCreate()
    {
        base.OnCreate();
        m_Save = MinigameManager.Instance.GetMinigameSave<SnowTreasureGameSave>();
    }

    protected override void OnStart()
    {
        m_ModifyTerrain = Scene.Find(ModifyTerrain.OBJECT_NAME)!.Get<ModifyTerrain>();
        // Backed up before the dirt level is set, so that the copy holds the terrain as it was
        // before the level touched it.
        m_ModifyTerrain.SaveBackupTerrain();
        m_ModifyTerrain.SetDirtLevel(0);

        m_SnowMelter = Scene.Find(nameof(SnowMelter))!.Get<SnowMelter>();
        var handle = Scene.Find(nameof(SnowHandle))!.Get<SnowHandle>();
        OnMinigameStart += m_SnowMelter.MinigameStart;
        OnMinigameStart += handle.MinigameStart;
        // With several start tiles the last in reading order counts; with none the handle starts
        // at x 0 and z 0.
        handle.Node.Position = PositionsOf(TileContent.Start).LastOrDefault().WithY(SnowHandle.FIXED_HEIGHT);

        foreach (
            var position in PositionsOf(TileContent.Chest).PickRandom(CurrentLevelTemplate.m_NumberOfTreasureChests)
        )
            m_TreasureChests.Add(Spawn<TreasureChest>(m_TreasureChestPrefab, position.WithY(CHEST_HEIGHT)));

        // The chests are already in the list here, because the window takes its total from
        // NumberOfChests when it is given its manager.
        InitializeWindow<SnowTreasureUI>();
        LoadingWindow.WaitForWindowClose(() => Run(WaitForCutscene()));
    }

    private static T Spawn<T>(Node i_Template, Vector3 i_Position)
        where T : Component => i_Template.Copy(i_Position, i_Template.LocalRotation).Get<T>();

    private IEnumerable<Vector3> PositionsOf(TileContent i_Content) =>
        from row in CurrentLevelTemplate.m_TileGridInfo.Rows.Index()
        from tile in row.Item.Tiles.Index()
        where tile.Item == i_Content
        select GetTilePosition(row.Index, tile.Index);

    private IEnumerator<Wait> WaitForCutscene()
    {
        yield return Wait.Until(() => m_IsMinigameStarted);
        yield return Wait.Seconds(2);

        m_TreasureChests.ForEach(chest => chest.StartGlow());

        // The window is gone if the player is already leaving.
        var window = WindowEnum.MinigameTobrinWindow.Get<SnowTreasureUI>();
        if (window != null)
            window.StartTimer(StartMinigame);
    }

    private IEnumerator<Wait> TriggerSpawnSequence()
    {
        m_TreasureChests.ForEach(chest => chest.StopGlow());
        Utilities.PlaySnowWindsFX();
        AudioManager.Instance.Play(AudioID_Global.mg_explorationtobrin_intro_sequence);
        yield return Wait.Seconds(1.5f);

        m_ModifyTerrain.RefreshTerrain();
        (m_FakeSnow.Active, m_Flowers.Active) = (false, true);
        BuryTreasureChests();
        SpawnYetis();
        m_ModifyTerrain.EditMode = false;
        yield return Wait.Seconds(1.5f);

        Utilities.OpenGoWindow(() => OnMinigameStart?.Invoke());
    }

    private void BuryTreasureChests()
    {
        foreach (var chest in m_TreasureChests)
        {
            m_ModifyTerrain.RaiseLowerTerrainArea(chest.Node.Position, COVER_AMOUNT);
            // Subscribed before activation, since a chest reports its opening only while active,
            // and only once.
            chest.OnChestOpened += OnChestOpened;
            chest.Activate();
        }
    }

    private void SpawnYetis()
    {
        // Chests and yetis are drawn from tiles of different content, so the two never share a
        // tile.
        foreach (var position in PositionsOf(TileContent.Yeti).PickRandom(CurrentLevelTemplate.m_NumberOfYetis))
        {
            var yeti = Spawn<Yeti>(m_YetiPrefab, position.WithY(YETI_HEIGHT));
            yeti.OnYetiFound += GameOver;
            yeti.Activate();
            m_ModifyTerrain.RaiseLowerTerrainArea(position, COVER_AMOUNT);
        }
    }

    private void OnChestOpened(TreasureChest i_Chest)
    {
        OnTreasureChestOpened?.Invoke(i_Chest);
        // The window has counted the chest by now. Remove is false for a chest no longer listed,
        // so a repeated report cannot win. With three chests the reports leave 2, 1 and then 0,
        // which wins.
        if (m_TreasureChests.Remove(i_Chest) && m_TreasureChests.Count == 0)
            Decide(EndMinigameSequence());
    }

    private void GameOver(Yeti i_Yeti)
    {
        // The crater and the sound come before Decide, so a yeti found after the last chest still
        // has both, though the win stands.
        m_ModifyTerrain.RaiseLowerTerrainArea(i_Yeti.Node.Position, CRATER_AMOUNT);
        AudioManager.Instance.Play(AudioID_Global.mg_explorationtobrin_snowtroll_catch_tobrin);
        Decide(GameOverSequence());
    }

    private void Decide(IEnumerator<Wait> i_Ending)
    {
        // An ending is an iterator and does nothing until it is run, so one that is turned away
        // here has no effect at all.
        if (m_IsDecided)
            return;

        m_IsDecided = true;
        Run(i_Ending);
    }

    private IEnumerator<Wait> EndMinigameSequence()
    {
        // Kept before SucceedMinigame, so that the objective is chosen by the level just played
        // even if that call moves CurrentLevel on.
        var wonLevel = CurrentLevel;
        SucceedMinigame(m_Save);
        // The pattern "3 or 6" is tested as a whole, so LevelWasNew is required for both levels.
        if (LevelWasNew && wonLevel is 3 or 6)
            ObjectiveManager.Instance.ObjectiveCompleted(wonLevel == 3 ? m_Level3Objective : m_Level6Objective);

        m_SnowMelter.OnMinigameSuccess();
        AudioManager.Instance.Play(AudioID_Global.mg_explorationtobrin_tobrin_win);
        yield return Wait.Seconds(1.5f);

        OnMinigameOver?.Invoke(true);
    }

    private IEnumerator<Wait> GameOverSequence()
    {
        m_SnowMelter.OnMinigameFail();
        // The window stops allowing a pause at this event, 2.5 seconds before it hears that the
        // game is over.
        OnHideChestVisual?.Invoke();
        yield return Wait.Seconds(2.5f);

        OnMinigameOver?.Invoke(false);
    }
}
