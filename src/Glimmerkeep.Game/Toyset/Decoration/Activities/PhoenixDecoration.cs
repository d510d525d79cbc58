namespace KGM.ToysetManagement;

/// <summary>Leads to phoenix care and, once Thornarch is unboxed, to the flight as well.</summary>
public sealed class PhoenixDecoration : ActivityDecoration
{
    /// <summary>Shown only in the main toyset.</summary>
    public Node? m_Shadow;

    protected override void OnStart()
    {
        Node.Get<FXSpawner>().Offset = Vector3.Up * (ActiveScene.IsMainToyset ? 3 : 2);
        if (m_Shadow != null)
            m_Shadow.Active = ActiveScene.IsMainToyset;
    }

    protected override void OpenActivity()
    {
        if (SaveGame.Get<ToysetUnlockSave>().IsUnboxed(ToysetType.Thornarch))
            WindowEnum.Popup_PhoenixChoice.Open();
        else
            MinigameManager.Instance.InteractWithMinigame(Minigames.Nurture);
    }
}
