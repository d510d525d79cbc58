/*
 * Runs a slideshow as one coroutine that CutsceneManager starts through PlayCutscene, after
 * setting OnCutsceneDone. The coroutine puts up the caption, then copies numbered slide templates
 * one at a time, each waiting for its Frame to report the end of its animation. The last slide,
 * StopCutscene and destruction in mid-show lead to Finish, which clears the screen, reports
 * completion and restores the sound effects setting. A non-null m_PlayCoroutine marks a show still
 * in progress.
 */
using Frame = KGM.Cutscenes.Frame;

/// <summary>Shows a cutscene's caption, and its frames one after another until there is no further one.</summary>
public sealed class CutscenePlayer : Component
{
    public const string FOLDER = "Cutscenes/";
    public const string TEXT_SUFFIX = "Text";
    public const string IMAGE_SUFFIX = "Im0";

    /// <summary>
    /// Index into m_ButtonsToDeactivate, so that list needs at least four entries.
    /// </summary>
    private const int REPLAY_BUTTON = 3;
    private const float FLOW_DELAY = 1;
    private const float CAPTION_DEPTH = 285;

    /// <summary>The diary's buttons, which are hidden meanwhile. The fourth stays during a replay.</summary>
    public List<Node> m_ButtonsToDeactivate = [];

    public Node m_Overlay = null!;
    public Node m_VisualParent = null!;
    public Node m_TextParent = null!;
    public Animator m_TransitionAnimator = null!;
    public string m_FXTrigger = "";
    public Action? OnCutsceneDone;

    private Node? m_CurrentFrameObject;
    private Node? m_CurrentTextObject;
    private Routine? m_PlayCoroutine;

    public void PlayCutscene(string i_Prefix, bool i_IsFromDiary)
    {
        // Drops a show still in progress without invoking OnCutsceneDone, which by now may belong
        // to the new one.
        Clear();
        ShowButtons(false);
        m_ButtonsToDeactivate[REPLAY_BUTTON].Active = i_IsFromDiary;
        m_PlayCoroutine = Run(Play(FOLDER + i_Prefix, i_IsFromDiary));
    }

    public void StopCutscene() => Finish(i_ShowButtons: true);

    /// <summary>Says that a cutscene will soon begin, so that its caption and first slide can be made ahead.</summary>
    public static void Expect(string i_Prefix)
    {
        foreach (var part in (string[])[TEXT_SUFFIX, IMAGE_SUFFIX + 1])
            if (Resource.Load<Node>(FOLDER + i_Prefix + part) is Node template)
                Foresight.Expect(template);
    }

    protected override void OnCreate() => m_Overlay.Active = false;

    protected override void OnDestroy()
    {
        // Finish needs the sound manager and its callback leads to CutsceneManager, so both must
        // still exist.
        if (m_PlayCoroutine != null && PopupUiSoundManager.Exists() && CutsceneManager.Exists())
            Finish(i_ShowButtons: false);
    }

    private IEnumerator<Wait> Play(string i_Path, bool i_IsFromDiary)
    {
        yield return Wait.Seconds(i_IsFromDiary ? 0 : FLOW_DELAY);
        PopupUiSoundManager.Instance.SetSfxToggle(false);
        AudioManager.Instance.PlayMusic(AudioID_Global.mus_story);
        m_Overlay.Active = true;
        m_CurrentTextObject = Resource.Load<Node>(i_Path + TEXT_SUFFIX)!.Copy(m_TextParent).At(0, 0, CAPTION_DEPTH);

        // Each slide is foreseen as the one before it begins, and held from then on, so that it is not built twice.
        var template = Resource.Load<Node>(i_Path + IMAGE_SUFFIX + 1);
        // Slide 1 is already loaded, so index names the one after it: CSIntro_Im01 is followed by
        // CSIntro_Im02. The first missing number ends the show, so a gap hides all later slides.
        for (var index = 2; template != null; index++)
        {
            var isShown = true;
            m_CurrentFrameObject = template.Copy(m_VisualParent).At(Vector3.Zero);
            var next = Resource.Load<Node>(i_Path + IMAGE_SUFFIX + index);
            if (next != null)
                Foresight.Expect(next);
            var frame = m_CurrentFrameObject.Get<Frame>();
            frame.OnAnimDone += () => isShown = false;
            frame.PlayFX += () => m_TransitionAnimator.SetTrigger(m_FXTrigger);
            yield return Wait.While(() => isShown);
            m_CurrentFrameObject.Active = false;
            m_CurrentFrameObject.Destroy();
            Resource.ReleaseUnused();
            template = next;
        }
        // After a flow playback the buttons stay hidden, as the callback goes on to close the
        // diary.
        Finish(i_IsFromDiary);
    }

    private void Finish(bool i_ShowButtons)
    {
        Clear();
        m_Overlay.Active = false;
        ShowButtons(i_ShowButtons);
        (var done, OnCutsceneDone) = (OnCutsceneDone, null);
        // The field is emptied before the call, so a callback that leads back here cannot report
        // the same end twice.
        done?.Invoke();
        PopupUiSoundManager.Instance.SetSfxToggle(PopupUiSoundManager.Instance.IsSfxOn());
    }

    private void Clear()
    {
        m_PlayCoroutine?.Stop();
        m_PlayCoroutine = null;
        foreach (var shown in (Node?[])[m_CurrentFrameObject, m_CurrentTextObject])
            if (shown != null)
                shown.Destroy();
    }

    private void ShowButtons(bool i_Show) => m_ButtonsToDeactivate.ForEach(button => button.Active = i_Show);
}
