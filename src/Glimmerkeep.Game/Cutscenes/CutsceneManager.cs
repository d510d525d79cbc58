/// <summary>Plays the story's slideshows inside the diary: once from the flow of the game, and again on request.</summary>
public sealed class CutsceneManager : Singleton<CutsceneManager>
{
    /// <summary>Flow playbacks mark their cutscene as watched and show nothing.</summary>
    public bool m_SkipFlowCutscenes;

    public Action? OnCutsceneFinished;

    private CutscenePlayer? m_CurrentPlayer;
    private Routine? m_Waiting;
    private bool m_IsClosingDiary;

    /// <summary>The names are keys in the save file.</summary>
    public enum Cutscene
    {
        Intro,
        Nurture,
        Phoenix,
        ThornarchUnlocking,
        FernhollowUnlocking,
        FlyingPhoenix,
        TobrinsExplorationIntro,
        NirelCaughtByTroll,
        NirelsPathOutro,
        NirelsPathIntro,
        NirelActivateCrystal,
        Count,
    }

    /// <summary>From the start of a cutscene's delay to the end of its slideshow.</summary>
    public bool IsCustcenePlaying { get; private set; }

    /// <summary>The music to resume afterwards.</summary>
    public AudioID_Global LastMusicID { get; set; }

    public bool SkipFlowCutscenes => m_SkipFlowCutscenes;

    /// <summary>What the names of a cutscene's resources begin with.</summary>
    public static string PrefixOf(Cutscene i_Cutscene) =>
        i_Cutscene switch
        {
            Cutscene.Intro => "CSIntro_",
            Cutscene.Nurture => "CSPhxNurture_",
            Cutscene.Phoenix or Cutscene.FlyingPhoenix => "CSPhxFlying_",
            Cutscene.ThornarchUnlocking => "CSThornarch_",
            Cutscene.FernhollowUnlocking => "CSFernhollow_",
            Cutscene.TobrinsExplorationIntro => "CSTobrinExplo_",
            Cutscene.NirelCaughtByTroll => "CSSnowTroll_",
            Cutscene.NirelsPathOutro => "CSMeetTobrin_",
            Cutscene.NirelsPathIntro => "CSNirelPath_",
            Cutscene.NirelActivateCrystal => "CSActivateCrystal_",
            _ => throw new ArgumentOutOfRangeException(nameof(i_Cutscene), i_Cutscene, null),
        };

    /// <param name="i_CloseDiary">True from the flow of the game, which plays a cutscene only once; false for a replay.</param>
    public void PlayCutscene(Cutscene i_Cutscene, bool i_CloseDiary, float i_Delay = 0)
    {
        var routine = Run(PlayCutsceneCoroutine(i_Cutscene, i_CloseDiary, i_Delay));
        if (routine.IsRunning)
            m_Waiting = routine;
    }

    public IEnumerator<Wait> PlayCutsceneCoroutine(Cutscene i_Cutscene, bool i_CloseDiary, float i_Delay)
    {
        var prefix = PrefixOf(i_Cutscene);
        if (i_CloseDiary && (!SaveGame.Get<FlowSave>().MarkWatched(i_Cutscene) || m_SkipFlowCutscenes))
            yield break;

        IsCustcenePlaying = true;
        if (!WindowEnum.Popup_Diary.IsOpen)
            DiaryPopup.ExpectForCutscene();
        CutscenePlayer.Expect(prefix);
        yield return Wait.Seconds(i_Delay);
        if (LastMusicID == AudioID_Global.NONE)
            LastMusicID = AudioManager.Instance.MusicID;
        m_IsClosingDiary = i_CloseDiary;

        // A diary that is on its way out would take the slideshow with it, and the cutscene would never end.
        yield return Wait.For(WhileDiaryCloses());
        if (!WindowEnum.Popup_Diary.IsOpen)
            WindowEnum.Popup_Diary.Open<DiaryPopup>().SetupForCutscene();
        m_CurrentPlayer = WindowEnum.Popup_Diary.Get()!.Node.Get<CutscenePlayer>();
        m_CurrentPlayer.OnCutsceneDone = End;
        m_CurrentPlayer.PlayCutscene(prefix, !i_CloseDiary);
    }

    /// <summary>Also cancels one that is still waiting out its delay.</summary>
    public void StopCutscene()
    {
        if (m_CurrentPlayer != null)
            m_CurrentPlayer.StopCutscene();
        else if (m_Waiting is { IsRunning: true })
        {
            m_Waiting.Stop();
            End();
        }
    }

    private static IEnumerator<Wait> WhileDiaryCloses()
    {
        while (WindowEnum.Popup_Diary.Get() is { CurrentState: BaseWindow.WindowState.Outro })
            yield return Wait.NextFrame;
    }

    private void End()
    {
        m_CurrentPlayer = null;
        if (LastMusicID != AudioID_Global.NONE)
            AudioManager.Instance.PlayMusic(LastMusicID);
        LastMusicID = AudioID_Global.NONE;
        AudioManager.Instance.Play(AudioID_Global.ui_icetablet_closed);
        OnCutsceneFinished?.Invoke();
        IsCustcenePlaying = false;
        if (m_IsClosingDiary && WindowEnum.Popup_Diary.Get() is BaseWindow diary)
            diary.Close();
    }
}
