/// <summary>One level's button, which starts locked. It shows a completion or an unlocking once, and hands out the pickaxe.</summary>
public sealed class LevelButton : Component
{
    /// <summary>The badge's node is inactive until shown.</summary>
    public Animator m_Animator = null!,
        m_PickaxeAnimator = null!;

    public Label[] m_Labels = [];
    public string m_CompleteTrigger = "",
        m_UnlockTrigger = "",
        m_AlreadyComplete = "",
        m_AlreadyUnlocked = "",
        m_PickaxeNEW = "";
    public string m_AudioIcepickEarned = "",
        m_AudioNewLevelAppears = "";

    private EventButton Control => Node.FindInChildren<EventButton>()!;

    /// <summary>
    /// Shows the level as it stood before this visit's news, without sound or a way in, so that it already looks
    /// right while the curtain opens on it.
    /// </summary>
    /// <param name="i_RedirectingToStatue">Some level's pickaxe is about to be shown, so no level may be started.</param>
    public void ShowAsBefore(BaseMinigameSave i_CurrentSave, int i_Index, bool i_RedirectingToStatue)
    {
        foreach (var label in m_Labels)
            label.Text = $"{i_Index + 1}";
        var (isNews, hasPickaxe) = (
            i_CurrentSave.m_ButtonDoAnimStates[i_Index],
            i_CurrentSave.m_ButtonPickAxeStates[i_Index]
        );

        switch (i_CurrentSave.m_ButtonStates[i_Index])
        {
            case MinigameButtonState.Completed when isNews || hasPickaxe:
                ShowOpen(hasPickaxe);
                break;
            case MinigameButtonState.Completed:
                m_Animator.SetTrigger(m_AlreadyComplete);
                break;
            case MinigameButtonState.New when !i_RedirectingToStatue && !isNews:
                ShowOpen(hasPickaxe);
                break;
        }
    }

    /// <summary>Tells this visit's news, and lets the level be started. It follows <see cref="ShowAsBefore"/>.</summary>
    /// <param name="i_RedirectingToStatue">Some level's pickaxe is about to be shown, so no level may be started.</param>
    public void SetButton(BaseMinigameSave i_CurrentSave, int i_Index, bool i_RedirectingToStatue)
    {
        var isNews = i_CurrentSave.m_ButtonDoAnimStates[i_Index];
        switch (i_CurrentSave.m_ButtonStates[i_Index])
        {
            case MinigameButtonState.Completed when isNews || i_CurrentSave.m_ButtonPickAxeStates[i_Index]:
                Run(WaitAndComplete(i_CurrentSave, i_Index, i_RedirectingToStatue));
                break;
            case MinigameButtonState.Completed:
                Control.enabled = !i_RedirectingToStatue;
                break;
            case MinigameButtonState.New when !i_RedirectingToStatue && isNews:
                Run(WaitAndUnlock(i_CurrentSave, i_Index));
                break;
            case MinigameButtonState.New when !i_RedirectingToStatue:
                PlayHeartBeatSfx();
                Control.enabled = true;
                break;
        }
    }

    public void PlayHeartBeatSfx()
    {
        if (!AudioManager.Instance.IsPlaying(AudioID_Global.mg_levelselector_heartbeat))
            AudioManager.Instance.Play(AudioID_Global.mg_levelselector_heartbeat);
    }

    private void ShowOpen(bool i_HasPickaxe)
    {
        m_Animator.SetTrigger(m_AlreadyUnlocked);
        m_PickaxeAnimator.Node.Active = i_HasPickaxe;
    }

    private IEnumerator<Wait> WaitAndComplete(BaseMinigameSave i_Save, int i_Index, bool i_RedirectingToStatue)
    {
        yield return Wait.RealSeconds(0.7f);
        m_Animator.SetTrigger(m_CompleteTrigger);
        AudioManager.Instance.Play(AudioID_Global.mg_levelselector_levelup);
        i_Save.m_ButtonDoAnimStates[i_Index] = false;
        i_Save.Save();
        Control.enabled = !i_RedirectingToStatue;
        if (!i_Save.m_ButtonPickAxeStates[i_Index])
            yield break;

        m_PickaxeAnimator.SetTrigger(m_PickaxeNEW);
        yield return Wait.RealSeconds(1.2f);
        i_Save.m_ButtonPickAxeStates[i_Index] = false;
        i_Save.Save();
        MinigameManager.Instance.NumberOfPickaxe++;
        AudioManager.Instance.Play(m_AudioIcepickEarned);
        Utilities.LoadSceneWithUI(SceneEnum.IceStatue, WindowEnum.IceScultureWindow);
    }

    private IEnumerator<Wait> WaitAndUnlock(BaseMinigameSave i_Save, int i_Index)
    {
        yield return Wait.RealSeconds(i_Index == 0 ? 1 : 1.5f);
        if (i_Save.m_ButtonPickAxeStates[i_Index])
        {
            m_PickaxeAnimator.Node.Active = true;
            AudioManager.Instance.Play(AudioID_Global.mg_levelselector_levelup_icepick);
        }
        i_Save.m_ButtonDoAnimStates[i_Index] = false;
        i_Save.Save();
        Control.enabled = true;
        m_Animator.SetTrigger(m_UnlockTrigger);
        AudioManager.Instance.Play(m_AudioNewLevelAppears);
    }
}
