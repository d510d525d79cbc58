namespace KGM.Progression;

/// <summary>Records objectives once and for all, pays for them, and unlocks the next toyset after the mandatory ones.</summary>
public sealed class ObjectiveManager : Singleton<ObjectiveManager>
{
    public const string DECORATE = "Objective_01_Decorate";
    public const string PLACE_BED = "Objective_01_Place_bed";
    public const string FIND_PHOENIX = "Objective_01_Find_Phoenix";
    public const string DECORATE_CAVE = "Objective_03_01_Decorate_Cave";

    private const float FX_LIFETIME = 1.5f;

    private static readonly WindowValue[] OverPlay =
    [
        WindowEnum.Popup_Diary,
        WindowEnum.Popup_Settings,
        WindowEnum.Popup_HowToPlay,
    ];

    /// <summary>The objective of the first tutorial.</summary>
    public string m_FirstObjectif = "";

    /// <summary>Carries a <see cref="MoveToPoint"/>.</summary>
    public Node m_TrailFX = null!;

    /// <summary>Where trails fly; whichever window shows the gems sets it.</summary>
    public Node? m_GemsCounter;

    /// <summary>Recorded and paid, with their notes still to come.</summary>
    private readonly Dictionary<string, Payout> m_Promised = [];

    /// <summary>Recorded and paid, with their notes waiting for the player to see the play, or for the note before.</summary>
    private readonly Queue<(string Id, Payout Gems)> m_Unannounced = [];

    private ObjectiveManagerSave Save => field ??= SaveGame.Get<ObjectiveManagerSave>();

    /// <summary>The mandatory ones first, each group in table order.</summary>
    public static List<ObjectiveData.Data> ObjectivesOf(ToysetType i_Toyset) =>
        [.. ObjectiveData.Reference.m_Items.Where(row => row.m_Toyset == i_Toyset).OrderBy(row => !row.m_IsMandatory)];

    public bool IsCompleted(string i_Id) => Save.IsCompleted(i_Id);

    /// <summary>
    /// Whether a note over play would be seen and could be acted on: not behind the curtain, over a story, over a book or
    /// a card that the player has opened over the play, or over a toyset's opening orbit, when the controls are not yet
    /// there.
    /// </summary>
    private static bool IsPlayInSight =>
        !WindowEnum.TransitionWindow.IsOpen
        && !Array.Exists(OverPlay, window => window.IsOpen)
        && !(CutsceneManager.Exists() && CutsceneManager.Instance.IsCustcenePlaying)
        && !(ToysetCamera.Exists() && ToysetCamera.Instance.CurrentState == CameraState.FreeView);

    /// <summary>As a toyset loads: makes up for an unlock that the game ended too soon to save.</summary>
    public void LateStart()
    {
        UnlockAfter(ToysetType.Glimmerkeep);
        UnlockAfter(ToysetType.Thornarch);
    }

    /// <summary>An unknown id, or one that is completed already, does nothing, unless it was promised.</summary>
    public void ObjectiveCompleted(string i_Id)
    {
        var gems =
            m_Promised.Remove(i_Id, out var promised) && promised.ShownBy != null ? promised : Record(i_Id, this);
        if (gems == null)
            return;
        m_Unannounced.Enqueue((i_Id, gems));
        // Notes of goals reached together stand one below another; those held back come after each other.
        if (m_Unannounced.Count == 1 && IsPlayInSight)
            AnnounceNext();
    }

    /// <summary>
    /// Records and pays it now, but leaves its note to a later <see cref="ObjectiveCompleted"/>, which it awaits while
    /// <paramref name="i_ShownBy"/> lasts. A game that ends in between has kept it all the same.
    /// </summary>
    public void Promise(string i_Id, Component i_ShownBy)
    {
        if (Record(i_Id, i_ShownBy) is { } gems)
            m_Promised[i_Id] = gems;
    }

    protected override void OnCreate()
    {
        m_DontDestroyOnLoad = true;
        base.OnCreate();
    }

    /// <summary>
    /// A pile of notes held back would hide the play, so each waits for the one before to go. A note that is showing
    /// steps aside for a book or a card opened over it, and its gems show at once.
    /// </summary>
    protected override void OnUpdate()
    {
        if (Array.Exists(OverPlay, window => window.IsOpen))
            WindowManager.Instance.CloseWindows(WindowEnum.ObjectiveCompletePopup);
        else if (m_Unannounced.Count > 0 && IsPlayInSight && !WindowEnum.ObjectiveCompletePopup.IsOpen)
            AnnounceNext();
    }

    private void AnnounceNext()
    {
        var (id, gems) = m_Unannounced.Dequeue();
        Announce(id, gems);
    }

    /// <returns>Its gems, paid but yet to be shown; null for an id that is unknown or completed already.</returns>
    private Payout? Record(string i_Id, Component i_ShownBy)
    {
        if (ObjectiveData.Reference.GetData(i_Id) is not { } row || IsCompleted(i_Id))
            return null;
        Save.ObjectiveCompleted(i_Id);
        var gems = CrystalGemsManager.Instance.Pay(row.m_NoOfGemsRewarded, i_ShownBy);
        UnlockAfter(row.m_Toyset);
        return gems;
    }

    /// <summary>Its note, and a trail that shows the gems as it reaches the counter, or at once where there is none.</summary>
    private void Announce(string i_Id, Payout i_Gems)
    {
        var popup = WindowEnum.ObjectiveCompletePopup.Open<ObjectiveCompletePopup>();
        popup.SetInfoPopup(ObjectiveData.Reference.GetData(i_Id)!);
        var sound = AudioManager.Instance.Play(AudioID_Global.ui_crystals_earned);
        if (m_GemsCounter == null)
        {
            i_Gems.Land();
            return;
        }
        var spawn = popup.m_MessageLabel.Node.Position;
        var trail = FXManager.Instance.SpawnUIFX<MoveToPoint>(m_TrailFX, null, spawn, FX_LIFETIME);
        trail.Node.Position = spawn;
        popup.TuckUnder(trail.Node);
        trail.Carry(i_Gems);
        trail.StartMove(m_GemsCounter, sound);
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
