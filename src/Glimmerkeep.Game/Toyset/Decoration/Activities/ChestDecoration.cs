namespace KGM.ToysetManagement;

/// <summary>Leads to the snow treasure hunt.</summary>
public sealed class ChestDecoration : ActivityDecoration
{
    protected override void OpenActivity() =>
        MinigameManager.Instance.InteractWithMinigame(Minigames.TobrinsExploration);
}
