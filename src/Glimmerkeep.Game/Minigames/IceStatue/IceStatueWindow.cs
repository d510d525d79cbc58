/// <summary>The statue's screen: the pickaxe while there is one to use, and the way back once a part is carved.</summary>
public sealed class IceStatueWindow : BaseWindow
{
    public Node m_BackButton = null!,
        m_Pickaxe = null!;
    public float m_PickaxeSpawnDelay = 1;

    private IceStatueSave m_Save = null!;
    private float m_SpawnDelayTimer;

    /// <summary>The statue was not complete when the window started.</summary>
    public bool IsPickaxeNeeded { get; private set; }
    public bool HasEnoughPickaxes => MinigameManager.Instance.NumberOfPickaxe > 0;

    public void UnlockBackButton() => m_BackButton.Active = true;

    public void HidePickaxe() => m_Pickaxe.Active = false;

    public void OnBackClicked() => Utilities.LoadToysetSelector();

    public override bool OnBackButton()
    {
        OnBackClicked();
        return false;
    }

    protected override void OnStart()
    {
        m_Save = SaveGame.Get<IceStatueSave>();
        IsPickaxeNeeded = !m_Save.m_ActivatedParts[^1];
        m_BackButton.Active = m_Save.m_ActivatedParts[0];
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_SpawnDelayTimer < m_PickaxeSpawnDelay)
            m_SpawnDelayTimer += Clock.Delta;
        else
            m_Pickaxe.Active = HasEnoughPickaxes && !m_Save.m_ActivatedParts[^1];
    }
}
