/// <summary>The heroine's diary: the toyset's objectives on one tab, the stories seen so far on the other. Cutscenes play in it.</summary>
public sealed class DiaryPopup : BaseWindow
{
    private const int NOOF_OBJECTIVES_PER_PAGE = 6;

    /// <summary>Six on the right panel, then six on the left.</summary>
    public List<ObjectivePrefabSetter> m_Objectives = [];

    public Node m_ObjectivesPanel = null!,
        m_LeftObjectivePanel = null!,
        m_RightObjectivePanel = null!;
    public Label m_ToysetName = null!;

    /// <summary>How far the pages of later spreads stand lower than the first's, below the toyset's name.</summary>
    public float m_LaterSpreadsDrop;
    public Node m_NextButton = null!,
        m_PreviousButton = null!;

    /// <summary>By toyset type.</summary>
    public Node[] m_ToysetImages = [];

    /// <summary>
    /// In canvas units, for laying out a spread: the height of a line of objectives, and how far the first line's top
    /// and the pictures' own top and bottom lie above the middle of their page.
    /// </summary>
    public float m_LineHeight,
        m_FirstLineTop,
        m_PictureHeight;

    public Node m_VideosPanel = null!;
    public List<GalleryData> m_GalleryDatas = [];

    /// <summary>Fills the pages of a diary that was opened only to tell a story.</summary>
    public Node m_Frontispiece = null!;

    public EventButton m_CloseButton = null!;
    public EventToggle m_GalleryToggle = null!,
        m_ObjectivesToggle = null!;
    public Node m_FxTutoDecorateObjective = null!,
        m_FxTutoAllObjectives = null!;

    private List<ObjectiveData.Data> m_ObjectiveData = [];
    private Vector3 m_LeftPos,
        m_RightPos,
        m_PicturePos;
    private int m_CurrentStartIndex;

    private static bool IsStoryPlaying => CutsceneManager.Instance.IsCustcenePlaying;

    /// <summary>Says that the diary will soon open to tell a story, so that what it then shows can be made ahead.</summary>
    public static void ExpectForCutscene() => Foresight.Expect(ExpectBook().m_Frontispiece, includeInactive: true);

    /// <summary>Says that the diary may open on the toyset's objectives, as a finger comes down on its button.</summary>
    public static void ExpectForObjectives()
    {
        var diary = ExpectBook();
        if (!ToysetManager.Exists())
            return;
        var toyset = ToysetManager.Instance.CurrentToysetType;
        Foresight.Expect(diary.m_ToysetImages[(int)toyset], includeInactive: true);
        // The pictures of the first page's goals still to do, which would otherwise all be made as the diary opens.
        var firstPage = ObjectiveManager.ObjectivesOf(toyset).Take(NOOF_OBJECTIVES_PER_PAGE);
        foreach (var (slot, objective) in diary.m_Objectives.Zip(firstPage))
            if (!ObjectiveManager.Instance.IsCompleted(objective.m_UniqueID))
                Foresight.Expect(slot.m_ObjectiveIcon, objective.m_ObjectiveIcon);
    }

    /// <summary>The book and all else that the diary shows whatever it opens on.</summary>
    private static DiaryPopup ExpectBook()
    {
        var template = WindowEnum.Popup_Diary.Template;
        var diary = template.Get<DiaryPopup>();
        foreach (var image in template.AllInChildren<Image>())
            if (
                image is { Enabled: true, Sprite: { } sprite }
                && !image.Node.IsWithin(diary.m_ObjectivesPanel)
                && !image.Node.IsWithin(diary.m_VideosPanel)
            )
                Foresight.Expect(image, sprite);
        return diary;
    }

    public void SetupForCutscene()
    {
        m_ObjectivesPanel.Active = m_VideosPanel.Active = false;
        m_Frontispiece.Active = true;
        UpdateNavigationsButtons();
    }

    public void OnNextClicked() => TurnTo(m_CurrentStartIndex + NOOF_OBJECTIVES_PER_PAGE);

    public void OnPreviousClicked() => TurnTo(m_CurrentStartIndex - NOOF_OBJECTIVES_PER_PAGE);

    /// <param name="i_State">0 for the objectives, anything else for the gallery.</param>
    public void OnTabClicked(int i_State)
    {
        m_ObjectivesPanel.Active = i_State == 0;
        m_VideosPanel.Active = i_State != 0;
        UpdateNavigationsButtons();
        AudioManager.Instance.Play(AudioID_Global.ui_icetablet_changetab);
    }

    public void OnClick_Gallery(int i_Index)
    {
        if (IsStoryPlaying)
            return;
        CutsceneManager.Instance.PlayCutscene(m_GalleryDatas[i_Index].m_CutScene, false);
        Run(HoldCloseButton());
    }

    /// <summary>While a cutscene plays, this stops it instead.</summary>
    public void OnCloseClicked()
    {
        if (IsStoryPlaying)
        {
            CutsceneManager.Instance.StopCutscene();
            return;
        }
        AudioManager.Instance.Play(AudioID_Global.ui_icetablet_closed);
        Close();
    }

    public override bool OnBackButton()
    {
        if (TutorialManager.IsTeaching(TutorialType.Decoration))
            return false;
        OnCloseClicked();
        return true;
    }

    protected override void OnStart()
    {
        if (ActiveScene.IsToyset)
            Touches.AllowSeveral = false;
        (m_LeftPos, m_RightPos) = (m_LeftObjectivePanel.LocalPosition, m_RightObjectivePanel.LocalPosition);
        if (m_ToysetImages is [var picture, ..])
            m_PicturePos = picture.LocalPosition;
        if (ToysetManager.Exists() && !IsStoryPlaying)
        {
            m_ObjectiveData = ObjectiveManager.ObjectivesOf(ToysetManager.Instance.CurrentToysetType);
            ShowObjectives();
        }
        AudioManager.Instance.Play(AudioID_Global.ui_icetablet_opened);
    }

    protected override void OnDestroy()
    {
        if (ActiveScene.IsToyset)
            Touches.AllowSeveral = true;
    }

    protected override void WindowOpened() => PopupUiSoundManager.Instance.MuteVoice(true);

    protected override void WindowClosed() => PopupUiSoundManager.Instance.MuteVoice(false);

    private IEnumerator<Wait> HoldCloseButton()
    {
        m_CloseButton.enabled = false;
        yield return Wait.Seconds(1);
        m_CloseButton.enabled = true;
    }

    private void TurnTo(int i_StartIndex)
    {
        m_CurrentStartIndex = Math.Clamp(i_StartIndex, 0, m_ObjectiveData.Count - 1);
        AudioManager.Instance.Play(AudioID_Global.ui_icetablet_changetab);
        ShowObjectives();
    }

    /// <summary>
    /// The first spread has the toyset's picture beside one page of objectives; later ones have two pages, and the
    /// picture, as large as fits, below the last of their lines. Every spread is headed by the toyset's name.
    /// </summary>
    private void ShowObjectives()
    {
        var (toyset, isFirst) = (ToysetManager.Instance.CurrentToysetType, m_CurrentStartIndex == 0);
        m_ToysetName.Text = toyset.LocalizedName();
        m_LeftObjectivePanel.Active = !isFirst;
        var drop = Vector3.Down * m_LaterSpreadsDrop;
        (m_RightObjectivePanel.LocalPosition, m_LeftObjectivePanel.LocalPosition) = isFirst
            ? (m_RightPos, m_LeftPos)
            : (m_LeftPos + drop, m_RightPos + drop);
        var secondPageLines = isFirst
            ? 0
            : Math.Clamp(m_ObjectiveData.Count - m_CurrentStartIndex - NOOF_OBJECTIVES_PER_PAGE, 0, 6);
        FramePicture(m_ToysetImages[(int)toyset], isFirst, secondPageLines);
        // A later spread whose objectives fit on its first page has the picture on the other, beside them; they stand
        // round the middle of their page, as the picture does on its own, rather than under the name with room below.
        var firstPageLines = Math.Min(NOOF_OBJECTIVES_PER_PAGE, m_ObjectiveData.Count - m_CurrentStartIndex);
        var lowering = !isFirst && secondPageLines == 0 ? (NOOF_OBJECTIVES_PER_PAGE - firstPageLines) / 2f : 0;

        foreach (var (i, slot) in m_Objectives.Index())
        {
            var (line, isOnFirstPage) = (i % NOOF_OBJECTIVES_PER_PAGE, i < NOOF_OBJECTIVES_PER_PAGE);
            slot.Node.LocalPosition =
                Vector3.Up * (m_FirstLineTop - m_LineHeight * (line + 0.5f + (isOnFirstPage ? lowering : 0)));
            var objective = m_ObjectiveData.ElementAtOrDefault(m_CurrentStartIndex + i);
            slot.Node.Active = objective != null;
            if (objective != null)
                slot.SetInfo(
                    objective.ObjectiveName,
                    ObjectiveManager.Instance.IsCompleted(objective.m_UniqueID),
                    objective.m_ObjectiveIcon,
                    objective.m_IsMandatory
                );
        }

        UpdateNavigationsButtons();
        if (TutorialManager.IsTeaching(TutorialType.NirelsDiary))
            m_NextButton.Active = m_CloseButton.enabled = m_GalleryToggle.enabled = m_ObjectivesToggle.enabled = false;
    }

    /// <summary>On a later spread, in the room that the second page's lines leave, if that is room for a picture.</summary>
    private void FramePicture(Node i_Picture, bool i_IsFirstSpread, int i_Lines)
    {
        var room = (NOOF_OBJECTIVES_PER_PAGE - i_Lines) * m_LineHeight;
        var scale = MathF.Min(1, (room - m_LineHeight / 4) / m_PictureHeight);
        i_Picture.Active = i_IsFirstSpread || scale >= 0.5f;
        if (i_IsFirstSpread)
            (i_Picture.LocalPosition, i_Picture.LocalScale) = (m_PicturePos, Vector3.One);
        else
        {
            var page = m_LeftObjectivePanel.LocalPosition;
            var top = page.Y + m_FirstLineTop - i_Lines * m_LineHeight;
            (i_Picture.LocalPosition, i_Picture.LocalScale) = (
                new Vector3(page.X, top - room / 2, 0),
                new Vector3(scale)
            );
        }
    }

    private void UpdateNavigationsButtons()
    {
        var shown = m_CurrentStartIndex == 0 ? NOOF_OBJECTIVES_PER_PAGE : m_Objectives.Count;
        m_NextButton.Active = m_ObjectivesPanel.Active && m_CurrentStartIndex + shown < m_ObjectiveData.Count;
        m_PreviousButton.Active = m_ObjectivesPanel.Active && m_CurrentStartIndex > 0;
        if (m_VideosPanel.Active)
            m_GalleryDatas.ForEach(entry =>
                entry.m_Button.enabled = SaveGame.Get<FlowSave>().IsWatched(entry.m_CutScene)
            );
    }

    public sealed class GalleryData
    {
        public EventButton m_Button = null!;
        public CutsceneManager.Cutscene m_CutScene;
    }
}
