/// <summary>Stops game time until it has gone, and offers to resume, restart or leave.</summary>
public sealed class MinigamePausePopup : BaseWindow
{
    /// <summary>Raised with true as it opens, and with false when a choice is made.</summary>
    public static event Action<bool>? OnPause;

    public void OnResume() => Choose(MinigameManager.Instance.ResumeMinigame);

    public void OnRestart() => Choose(MinigameManager.Instance.RestartMinigame);

    public void OnExit() => Choose(MinigameManager.Instance.ExitMinigame);

    public override bool OnBackButton()
    {
        OnResume();
        return true;
    }

    protected override void OnStart()
    {
        Clock.Scale = 0;
        OnPause?.Invoke(true);
    }

    protected override void OnDestroy() => Clock.Scale = 1;

    private void Choose(Action i_Choice)
    {
        if (CurrentState == WindowState.Outro)
            return;
        i_Choice();
        OnPause?.Invoke(false);
        Close();
    }
}
