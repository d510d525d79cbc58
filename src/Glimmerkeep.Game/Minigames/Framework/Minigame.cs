/// <summary>The base of an activity's controller.</summary>
public abstract class Minigame : Component
{
    /// <summary>The level that was launched, counted from 1. It outlasts the scene, so a restart replays it.</summary>
    public static int m_CurrentLevelIndex = 1;

    /// <summary>True while play runs; the pieces move only then.</summary>
    public static bool m_IsMinigameStarted;

    /// <summary>The wallet adds here whatever it pays while this scene is loaded.</summary>
    public int m_TotalGemsCollected;

    protected BaseMinigameSave m_Save = null!;

    /// <summary>One more than the level played, once that is won.</summary>
    public int CurrentLevel { get; protected set; } = 1;

    /// <summary>The win was the first of this level.</summary>
    public bool LevelWasNew { get; private set; }

    public virtual void StartMinigame() { }

    public void SucceedMinigame<T>(T i_MinigameSave)
        where T : BaseMinigameSave
    {
        CurrentLevel++;
        if (i_MinigameSave.m_Level >= CurrentLevel)
            return;
        LevelWasNew = true;
        i_MinigameSave.m_Level = CurrentLevel;
        i_MinigameSave.HandleNewLevel(CurrentLevel - 1);
    }

    protected override void OnCreate() => (CurrentLevel, m_IsMinigameStarted) = (m_CurrentLevelIndex, false);

    /// <summary>Introduces this controller to the window that the curtain is about to open.</summary>
    protected void InitializeWindow<T>()
        where T : MinigameUI
    {
        var window = LoadingWindow.m_NextWindow;
        LoadingWindow.WaitForWindowLoaded(() => window.Get<T>()!.SetManager(this));
    }
}
