/// <summary>Asks whether to fly with the phoenix or to care for it.</summary>
public sealed class PhoenixChoicePopup : AnnouncedPopup
{
    /// <summary>Fades in this many times a second once the level selector has gone.</summary>
    private const float RETURN_SPEED = 5;

    /// <summary>
    /// The card, which steps aside while the level selector stands in its place above it, so that the two titles never
    /// show at once.
    /// </summary>
    public Group m_Card = null!;

    public void OnFlyingClicked() => MinigameManager.Instance.InteractWithMinigame(Minigames.Flying);

    public void OnNurtureClicked() => MinigameManager.Instance.InteractWithMinigame(Minigames.Nurture);

    public void OnClose() => Close();

    protected override void OnUpdate()
    {
        base.OnUpdate();
        m_Card.Alpha = WindowEnum.Popup_MinigameLevelSelector.IsOpen
            ? 0
            : float.MoveTowards(m_Card.Alpha, 1, Clock.RealDelta * RETURN_SPEED);
    }
}
