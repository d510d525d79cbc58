/*
 * Remembers which activity is current and moves the player between its level selector, its scene
 * and the toyset. InteractWithMinigame sets that choice, and StartMiniGame, GetMinigameSave and
 * RestartMinigame rely on it. Describe is the table behind them all: it ties an activity to its
 * scene, window, save record and title key. The level number travels to the new scene in the
 * static Minigame.m_CurrentLevelIndex. Pickaxes live in the statue's record, which OnStart tops up
 * from the activities' own records.
 */
using KGM.FlyingPhoenix;
using KGM.Nurturing;

/// <summary>Launches the levelled activities, carries the player back to their level selector, and keeps the pickaxes.</summary>
public sealed class MinigameManager : Singleton<MinigameManager>
{
    /// <summary>The text keys of the activities' titles.</summary>
    public string m_LocIDNurture = "",
        m_LocIDFlight = "",
        m_LocIDTobrin = "",
        m_LocIDNirel = "";

    /// <summary>Raised by a resume. It is emptied when the pause is left any other way, since the scene goes.</summary>
    public Action? m_OnMinigameResume;

    /// <summary>Set by a result: the next toyset reopens the level selector.</summary>
    public bool m_ForceStartLevelSelector;

    public bool IsMinigamePaused { get; private set; }
    /// <summary>
    /// Nurture, the enum's first value, until InteractWithMinigame sets it.
    /// </summary>
    public Minigames CurrentMinigameType { get; private set; }

    /// <summary>Setting it saves the statue's whole record.</summary>
    public int NumberOfPickaxe
    {
        get => Statue.m_NumberOfPickaxe;
        set
        {
            Statue.m_NumberOfPickaxe = value;
            Statue.Save();
        }
    }

    private static IceStatueSave Statue => SaveGame.Get<IceStatueSave>();

    public T GetMinigameData<T>()
        where T : BaseMinigameData => (T)BaseMinigameData.Reference;

    /// <summary>
    /// T must fit the current activity's record: while Flying is current, FlightSave works and
    /// NurtureSave makes the cast throw.
    /// </summary>
    public T GetMinigameSave<T>()
        where T : BaseMinigameSave => (T)Describe(CurrentMinigameType).Save;

    public void InteractWithMinigame(Minigames i_Minigame)
    {
        var title = LocEnum.GetValue(Describe(i_Minigame).Title);
        // A second request while the selector is open is dropped, so the current activity cannot
        // change beneath it.
        if (WindowEnum.Popup_MinigameLevelSelector.IsOpen)
            return;
        CurrentMinigameType = i_Minigame;
        WindowEnum
            .Popup_MinigameLevelSelector.Open<LevelSelectorPopup>()
            .SetInfo(title == LocEnum.none ? "PlaceHolder Title" : title!.GetString());
    }

    public void ForceCurrentMinigameInteract()
    {
        InteractWithMinigame(CurrentMinigameType);
        // Cleared even when the selector was open already, so one result asks for one reopening.
        m_ForceStartLevelSelector = false;
    }

    public void StartMiniGame(int i_Level, float i_Delay = 0, List<BaseWindow>? i_Exceptions = null)
    {
        // Set before the load, because Minigame.OnCreate copies it into CurrentLevel when the new
        // scene's controller is created.
        Minigame.m_CurrentLevelIndex = i_Level;
        var activity = Describe(CurrentMinigameType);
        Utilities.LoadSceneWithUI(activity.Scene, activity.Window, i_Delay, i_Exceptions);
        // Only a launch with a toyset present has characters whose positions need saving.
        if (!ToysetManager.Exists())
            return;
        ToysetManager.Instance.ChangeInteractionState(ToysetManager.InteractionState.Loading);
        ToysetManager.Instance.SaveCharacterPositions();
    }

    public void PauseMinigame()
    {
        IsMinigamePaused = true;
        if (!WindowEnum.Popup_MinigamePause.IsOpen)
            WindowEnum.Popup_MinigamePause.Open();
    }

    public void ResumeMinigame()
    {
        // Lowered before the callbacks run, so a listener that reads the flag finds play resumed.
        IsMinigamePaused = false;
        m_OnMinigameResume?.Invoke();
    }

    public void RestartMinigame()
    {
        // A win raises CurrentLevel but not this index, so the same level loads again.
        StartMiniGame(Minigame.m_CurrentLevelIndex);
        ForgetPause();
    }

    public void ExitMinigame()
    {
        Utilities.LoadLastToyset();
        ForgetPause();
    }

    /// <summary>A level's record says that its pickaxe is handed out before the statue's counts it; this closes that gap.</summary>
    protected override void OnStart()
    {
        // Pickaxes handed out less parts carved is what the player should hold. With 5 handed out
        // and 3 carved, 2 are owed, so a count of 1 is raised to 2; a higher count is left alone.
        var owed =
            Enum.GetValues<Minigames>().Sum(type => Describe(type).Save.PickaxesHandedOut())
            - Statue.m_ActivatedParts.Count(isCarved => isCarved);
        if (owed > NumberOfPickaxe)
            NumberOfPickaxe = owed;
    }

    private void ForgetPause() => (IsMinigamePaused, m_OnMinigameResume) = (false, null);

    /// <summary>
    /// Each activity needs an arm here: OnStart describes every enum value, so a new one without an
    /// arm throws as the manager starts.
    /// </summary>
    private (SceneValue Scene, WindowValue Window, BaseMinigameSave Save, string Title) Describe(
        Minigames i_Minigame
    ) =>
        i_Minigame switch
        {
            Minigames.Nurture => (
                SceneEnum.Nurture,
                WindowEnum.NurtureWindow,
                SaveGame.Get<NurtureSave>(),
                m_LocIDNurture
            ),
            Minigames.Flying => (
                SceneEnum.FlyingPhoenix,
                WindowEnum.FlightWindow,
                SaveGame.Get<FlightSave>(),
                m_LocIDFlight
            ),
            Minigames.NirelAdventure => (
                SceneEnum.NirelAdventure,
                WindowEnum.MinigameNirelPathWindow,
                SaveGame.Get<NirelPathGameSave>(),
                m_LocIDNirel
            ),
            Minigames.TobrinsExploration => (
                SceneEnum.TreasureHunt,
                WindowEnum.MinigameTobrinWindow,
                SaveGame.Get<SnowTreasureGameSave>(),
                m_LocIDTobrin
            ),
            _ => throw new ArgumentOutOfRangeException(nameof(i_Minigame), i_Minigame, null),
        };
}
