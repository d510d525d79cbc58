namespace KGM.Nurturing;

/// <summary>A choice between caring for the phoenix and flying on it.</summary>
public sealed class NurtureFlyingSelectionPopup : BaseWindow
{
    public void OnMinigameSelection(Minigames i_MiniGame)
    {
        MinigameManager.Instance.InteractWithMinigame(i_MiniGame);
        Close();
    }
}
