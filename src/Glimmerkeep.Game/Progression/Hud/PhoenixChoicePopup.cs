/// <summary>Asks whether to fly with the phoenix or to care for it.</summary>
public sealed class PhoenixChoicePopup : AnnouncedPopup
{
    public void OnFlyingClicked() => MinigameManager.Instance.InteractWithMinigame(Minigames.Flying);

    public void OnNurtureClicked() => MinigameManager.Instance.InteractWithMinigame(Minigames.Nurture);

    public void OnClose() => Close();
}
