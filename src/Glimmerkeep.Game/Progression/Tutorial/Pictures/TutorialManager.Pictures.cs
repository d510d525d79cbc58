namespace KGM.Tutorial;

public sealed partial class TutorialManager
{
    /// <summary>The heroine's path halts its series after this many pages, until the troll shows up.</summary>
    private const int PATH_PAGES_AT_START = 2;

    public HelpData m_Data = null!;

    private List<HelpData.Data> m_ImageTutorialData = [];
    private int m_ImageTutorialCounter;

    /// <summary>The series in progress, or Count.</summary>
    public TutorialType CurrentTutorial { get; private set; } = TutorialType.Count;

    /// <summary>While set, no series opens.</summary>
    public bool StopNirelsPathTuto { get; set; }

    public HelpData.Data GetImageTutorialData() => m_ImageTutorialData[m_ImageTutorialCounter];

    /// <summary>Shows the next page of a series that is not done, and foresees the page after it.</summary>
    public void StartMinigameTutorial(TutorialType i_Type)
    {
        if (IsTutorialDone(i_Type))
            return;
        (CurrentTutorial, m_ImageTutorialData) = (i_Type, m_Data.PagesOf(i_Type));
        if (m_ImageTutorialCounter >= m_ImageTutorialData.Count)
            m_ImageTutorialCounter = 0;
        if (m_ImageTutorialData.Count == 0 || StopNirelsPathTuto)
            return;
        WindowEnum.Popup_TutorialImage.Open();
        if (!WaitsBefore(m_ImageTutorialCounter + 1))
            ExpectPage(m_ImageTutorialData, m_ImageTutorialCounter + 1);
    }

    /// <summary>Says that the next page of a series that is not done will soon show, so that its picture is made ahead.</summary>
    public void ExpectMinigameTutorial(TutorialType i_Type)
    {
        if (!IsTutorialDone(i_Type) && !StopNirelsPathTuto)
        {
            var pages = m_Data.PagesOf(i_Type);
            ExpectPage(pages, m_ImageTutorialCounter < pages.Count ? m_ImageTutorialCounter : 0);
        }
    }

    public void OnValidateMinigameTutorialClicked()
    {
        m_ImageTutorialCounter++;
        if (m_ImageTutorialCounter == m_ImageTutorialData.Count)
        {
            Record(CurrentTutorial);
            (m_ImageTutorialCounter, CurrentTutorial) = (0, TutorialType.Count);
        }
        else if (!WaitsBefore(m_ImageTutorialCounter))
            StartMinigameTutorial(CurrentTutorial);
    }

    /// <summary>Whether the series waits for the game before it shows the page with this index.</summary>
    private bool WaitsBefore(int i_Page) => CurrentTutorial == TutorialType.NirelsPath && i_Page == PATH_PAGES_AT_START;

    private static void ExpectPage(List<HelpData.Data> i_Pages, int i_Index)
    {
        if (i_Index < i_Pages.Count)
            Foresight.Expect(
                WindowEnum.Popup_TutorialImage.Template.Get<PopupTutorialImage>().m_Page.m_Image,
                i_Pages[i_Index].m_Image
            );
    }
}
