namespace KGM.Tutorial;

/// <summary>Knows which tutorials are finished, and holds the player to one action while one is being taught.</summary>
public sealed partial class TutorialManager : Singleton<TutorialManager>
{
    public TutorialData m_TutorialData = null!;

    /// <summary>What a tap may do.</summary>
    public bool m_CanMoveNirel,
        m_CanSelectDecoration,
        m_CanSelectNirel;

    public bool m_CanDragRabbit;
    public bool m_IsFirstDecorationDraggedAndDropped,
        m_IsSecondDecorationDraggedAndDropped;
    public DecorationLocation? m_FirstRabbitDropId,
        m_SecondRabbitDropId;
    public Action? m_OnThroneFirstSelection,
        m_OnDecorationSecondDrag;

    /// <summary>The HUD, once it has started.</summary>
    public HudWindow? GetHudwindow { get; private set; }

    public bool IsHudEnabled => GetHudwindow != null;
    public bool IsHudLocked { get; private set; }

    /// <summary>Whether the tutorial that opens this toyset to free play is done.</summary>
    public bool IsToysetTutorialDone =>
        IsTutorialDone(
            ActiveScene.Is(SceneEnum.Thornarch) ? TutorialType.Thornarch
            : ActiveScene.Is(SceneEnum.Fernhollow) ? TutorialType.Fernhollow
            : TutorialType.Decoration
        );

    private TutorialSave Save => field ??= SaveGame.Get<TutorialSave>();

    /// <summary>Whether the player is in the main toyset and has yet to finish one of its tutorials.</summary>
    public static bool IsTeaching(TutorialType i_Type) => ActiveScene.IsMainToyset && !Instance.IsTutorialDone(i_Type);

    public bool IsTutorialDone(TutorialType i_TutorialType) => Save.TutorialsDone.Contains(i_TutorialType);

    public void TutorialDone(TutorialType i_Type)
    {
        Record(i_Type);
        CurrentTutorial = TutorialType.Count;
        AllowTaps(true);
    }

    public void SkipTutorial()
    {
        Record(Enum.GetValues<TutorialType>());
        AllowTaps(true);
        LockHudWindow(false);
    }

    public void AllowTaps(bool i_Allow) => m_CanMoveNirel = m_CanSelectDecoration = m_CanSelectNirel = i_Allow;

    public List<string> GetTutorialTexte(TutorialType i_Type) => m_TutorialData.GetData(i_Type)!.GetTexts();

    public TutorialWindow GetTutorialWindow() =>
        WindowEnum.TutorialWindow.IsOpen
            ? WindowEnum.TutorialWindow.Get<TutorialWindow>()!
            : WindowEnum.TutorialWindow.Open<TutorialWindow>();

    /// <summary>Hides or shows the HUD's buttons; a HUD that is not there yet starts as last asked.</summary>
    public void LockHudWindow(bool i_LockIt)
    {
        IsHudLocked = i_LockIt;
        if (GetHudwindow != null)
            GetHudwindow.m_HudWindowButtons.ForEach(button => button.Active = !i_LockIt);
    }

    public void OnHudStarted(HudWindow i_Hud)
    {
        GetHudwindow = i_Hud;
        LockHudWindow(IsHudLocked || IsTeaching(TutorialType.FirstRequest));
    }

    /// <summary>Whether the decoration tutorial takes a drop here: on either of its two slots.</summary>
    public bool IsRabbitSlot(DecorationLocation i_Location) =>
        i_Location == m_FirstRabbitDropId || i_Location == m_SecondRabbitDropId;

    /// <summary>
    /// The decoration tutorial waits for a drop on one of its slots, and then for one on the other. A first drop on the
    /// second slot makes it the first, so that the hand then points from where the rabbits stand.
    /// </summary>
    public void ReportDrop(string i_LocationGUID)
    {
        if (m_IsFirstDecorationDraggedAndDropped)
            m_IsSecondDecorationDraggedAndDropped |= i_LocationGUID == m_SecondRabbitDropId!.m_UniqueGUID;
        else if (i_LocationGUID == m_SecondRabbitDropId!.m_UniqueGUID)
            (m_FirstRabbitDropId, m_SecondRabbitDropId, m_IsFirstDecorationDraggedAndDropped) = (
                m_SecondRabbitDropId,
                m_FirstRabbitDropId,
                true
            );
        else
            m_IsFirstDecorationDraggedAndDropped = i_LocationGUID == m_FirstRabbitDropId!.m_UniqueGUID;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        AllowTaps(IsTutorialDone(TutorialType.FirstRequest));
        m_CanDragRabbit = IsTutorialDone(TutorialType.Decoration);
    }

    private void Record(params TutorialType[] i_Types)
    {
        var news = i_Types.Except(Save.TutorialsDone).ToList();
        if (news.Count == 0)
            return;
        Save.TutorialsDone.AddRange(news);
        Save.Save();
    }
}
