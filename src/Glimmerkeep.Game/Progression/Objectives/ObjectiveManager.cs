namespace KGM.Progression;

/// <summary>Records objectives once and for all, pays for them, and unlocks the next toyset after the mandatory ones.</summary>
public sealed class ObjectiveManager : Singleton<ObjectiveManager>
{
    public const string DECORATE = "Objective_01_Decorate";
    public const string PLACE_BED = "Objective_01_Place_bed";
    public const string FIND_PHOENIX = "Objective_01_Find_Phoenix";
    public const string DECORATE_CAVE = "Objective_03_01_Decorate_Cave";

    private const float FX_LIFETIME = 1.5f;

    /// <summary>The objective of the first tutorial.</summary>
    public string m_FirstObjectif = "";

    /// <summary>Carries a <see cref="MoveToPoint"/>.</summary>
    public Node m_TrailFX = null!;

    /// <summary>Where trails fly; whichever window shows the gems sets it.</summary>
    public Node? m_GemsCounter;

    private ObjectiveManagerSave Save => field ??= SaveGame.Get<ObjectiveManagerSave>();

    /// <summary>The mandatory ones first, each group in table order.</summary>
    public static List<ObjectiveData.Data> ObjectivesOf(ToysetType i_Toyset) =>
        [.. ObjectiveData.Reference.m_Items.Where(row => row.m_Toyset == i_Toyset).OrderBy(row => !row.m_IsMandatory)];

    public bool IsCompleted(string i_Id) => Save.IsCompleted(i_Id);

    /// <summary>As a toyset loads: makes up for an unlock that the game ended too soon to save.</summary>
    public void LateStart()
    {
        UnlockAfter(ToysetType.Glimmerkeep);
        UnlockAfter(ToysetType.Thornarch);
    }

    /// <summary>An unknown id, or one that is completed already, does nothing.</summary>
    public void ObjectiveCompleted(string i_Id)
    {
        if (ObjectiveData.Reference.GetData(i_Id) is not { } row || IsCompleted(i_Id))
            return;
        Save.ObjectiveCompleted(i_Id);
        var popup = WindowEnum.ObjectiveCompletePopup.Open<ObjectiveCompletePopup>();
        popup.SetInfoPopup(row);
        Run(Pay(row.m_NoOfGemsRewarded, popup));
        UnlockAfter(row.m_Toyset);
    }

    protected override void OnCreate()
    {
        m_DontDestroyOnLoad = true;
        base.OnCreate();
    }

    /// <summary>Pays when the trail arrives or is lost, or at once where there is no counter to fly to.</summary>
    private IEnumerator<Wait> Pay(int i_Gems, ObjectiveCompletePopup i_Popup)
    {
        var sound = AudioManager.Instance.Play(AudioID_Global.ui_crystals_earned);
        if (m_GemsCounter != null)
        {
            var hasArrived = false;
            var spawn = i_Popup.m_MessageLabel.Node.Position;
            var trail = FXManager.Instance.SpawnUIFX<MoveToPoint>(m_TrailFX, null, spawn, FX_LIFETIME);
            trail.Node.Position = spawn;
            i_Popup.TuckUnder(trail.Node);
            trail.m_OnTargetReached += () => hasArrived = true;
            trail.StartMove(m_GemsCounter, sound);
            yield return Wait.Until(() => hasArrived || !trail.Node.IsActive);
        }
        CrystalGemsManager.Instance.AddGems(i_Gems);
    }

    private void UnlockAfter(ToysetType i_Toyset)
    {
        var (next, unlocks) = (i_Toyset + 1, SaveGame.Get<ToysetUnlockSave>());
        if (
            next == ToysetType.Count
            || unlocks.IsAvailable(next)
            || ObjectivesOf(i_Toyset).Exists(row => row.m_IsMandatory && !IsCompleted(row.m_UniqueID))
        )
            return;
        unlocks.m_Available[(int)next] = true;
        unlocks.Save();
        ToysetUnlockHandler.Instance.UnlockedToyset(next);
    }
}
