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

    /// <summary>Shows the next page of a series that is not done.</summary>
    public void StartMinigameTutorial(TutorialType i_Type)
    {
        if (IsTutorialDone(i_Type))
            return;
        (CurrentTutorial, m_ImageTutorialData) = (i_Type, m_Data.PagesOf(i_Type));
        if (m_ImageTutorialCounter >= m_ImageTutorialData.Count)
            m_ImageTutorialCounter = 0;
        if (m_ImageTutorialData.Count > 0 && !StopNirelsPathTuto)
            WindowEnum.Popup_TutorialImage.Open();
    }

    public void OnValidateMinigameTutorialClicked()
    {
        m_ImageTutorialCounter++;
        if (m_ImageTutorialCounter == m_ImageTutorialData.Count)
        {
            Record(CurrentTutorial);
            (m_ImageTutorialCounter, CurrentTutorial) = (0, TutorialType.Count);
        }
        else if (CurrentTutorial != TutorialType.NirelsPath || m_ImageTutorialCounter != PATH_PAGES_AT_START)
            StartMinigameTutorial(CurrentTutorial);
    }
}
