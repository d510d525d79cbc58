namespace KGM.ToysetManagement;

/// <summary>Leads to the heroine's path.</summary>
public sealed class TrollDecoration : ActivityDecoration
{
    protected override void OpenActivity() => MinigameManager.Instance.InteractWithMinigame(Minigames.NirelAdventure);
}
