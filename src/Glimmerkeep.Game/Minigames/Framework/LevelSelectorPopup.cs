/// <summary>An activity's six level buttons.</summary>
public sealed class LevelSelectorPopup : AnnouncedPopup
{
    private const float LAUNCH_DELAY = 1;

    public Label m_Title = null!;
    public List<LevelButton> m_Buttons = [];
    public EventButton m_CloseButton = null!;

    private bool m_IsLevelSelected;

    /// <summary>
    /// Fetched anew at each use, and typed as the base class so that one popup serves different
    /// activities.
    /// </summary>
    private static BaseMinigameSave Save => MinigameManager.Instance.GetMinigameSave<BaseMinigameSave>();

    public void SetInfo(string i_Title) => m_Title.Text = i_Title;

    /// <param name="i_Level">Counted from 1.</param>
    public void OnLevelPressed(int i_Level)
    {
        if (m_IsLevelSelected)
            return;
        // The flag is not cleared again, so a second press during the one-second launch delay
        // cannot start another level.
        m_IsLevelSelected = true;
        MinigameManager.Instance.StartMiniGame(i_Level, LAUNCH_DELAY);
    }

    public void OnBackClicked() => Close();

    protected override void OnStart()
    {
        // While a pickaxe is waiting to be handed out, the player may not leave, because its
        // button will load the statue's scene by itself.
        m_CloseButton.enabled = !Save.UnlockingPickaxeThisLevel();
        foreach (var (i, button) in m_Buttons.Index())
            button.ShowAsBefore(Save, i, Save.UnlockingPickaxeThisLevel());
        // On the way back from a level, the news waits until the curtain lets it be seen.
        if (WindowEnum.TransitionWindow.Get<LoadingWindow>() is LoadingWindow curtain)
            curtain.OnOutroHalfFinishedCallback += UpdateButtons;
        else
            UpdateButtons();
    }

    protected override void WindowOpened() => PopupUiSoundManager.Instance.MuteVoice(true);

    protected override void WindowClosing()
    {
        PopupUiSoundManager.Instance.MuteVoice(false);
        base.WindowClosing();
    }

    private void UpdateButtons()
    {
        // The curtain may call back after the popup has been destroyed.
        if (this == null)
            return;
        // The buttons' sequences wait before they change the save, so each button here gets the
        // same answer about the pickaxe.
        foreach (var (i, button) in m_Buttons.Index())
            button.SetButton(Save, i, Save.UnlockingPickaxeThisLevel());
        base.OnStart();
    }
}
