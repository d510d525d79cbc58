namespace KGM.ToysetManagement;

/// <summary>Leads to the look-out.</summary>
public sealed class TelescopeDecoration : ActivityDecoration
{
    protected override void OpenActivity()
    {
        Utilities.LoadSceneWithUI(SceneEnum.WatchTower, WindowEnum.HUD_WatchTower);
        ToysetManager.Instance.SaveCharacterPositions();
        ToysetManager.Instance.ChangeInteractionState(ToysetManager.InteractionState.Loading);
    }
}
