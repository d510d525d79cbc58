/*
 * Shows the level's events to the player. SetManager makes the thermometer and subscribes to the
 * level, after which the events drive the gauge, the gem trails and the result, while WindowIdle
 * keeps the gauge over the heroine. The end comes in two steps: MinigameDecided refreshes the gem
 * count as soon as the level is won or lost, and MinigameEnd follows when the cutscene is over.
 * OnDestroy undoes the subscriptions.
 */
namespace KGM.NirelPath;

/// <summary>The path's window: the thermometer, the crystals' trails, the troll's entrance and the way to the result.</summary>
public sealed class NirelPathUI : MinigameUI
{
    private const float THERMOMETER_OFFSET_Y = 1.5f;
    private const float RESULT_DELAY = 2;

    public Node m_DressThermoTemplate = null!;
    public Node m_GemsTrailTemplate = null!;
    public Node m_GemExplosionTemplate = null!;
    public Node m_TrollAppearFx = null!;

    /// <summary>What shows only from the start of play.</summary>
    public Node m_UIGroup = null!;

    private NirelPathLevel m_Manager = null!;
    private NirelPathThermometer m_Thermometer = null!;

    public override void SetManager(Minigame i_Manager)
    {
        m_Manager = (NirelPathLevel)i_Manager;
        // Has to exist before RegisterCallback, which subscribes the thermometer's own methods.
        m_Thermometer = m_DressThermoTemplate.Copy(Node).Get<NirelPathThermometer>();
        m_Thermometer.Node.SiblingIndex = 0;
        m_Thermometer.UpdateTemperature(0);
        m_UIGroup.Active = false;
        RegisterCallback(true);
    }

    public Vector3 GetNirelHudPosition()
    {
        // The main camera turns the point above her head into a share of the view, and the
        // interface camera turns that share into a place in its own world, so the gauge lines up
        // although two cameras are at work.
        var overHead = m_Manager.m_Nirel.Node.Position + Vector3.Up * THERMOMETER_OFFSET_Y;
        return WindowManager.Instance.UICamera.ViewportToWorld(Camera.Main!.WorldToViewport(overHead));
    }

    public void TrollAppearEvent()
    {
        // The effect plays at each call, but the tutorial starts only if it is not yet done.
        FXManager.Instance.SpawnFX(m_TrollAppearFx, Node, 8);
        var tutorials = TutorialManager.Instance;
        if (tutorials.IsTutorialDone(TutorialType.NirelsPath))
            return;

        tutorials.StartMinigameTutorial(TutorialType.NirelsPath);
        // Marked done as soon as it starts, so that his next appearance does not start it again.
        tutorials.TutorialDone(TutorialType.NirelsPath);
    }

    public void OnPauseClicked()
    {
        // Outside play, as in the intro, the fall's restart or the closing story, the button does
        // nothing.
        if (NirelPathLevel.IsStarted)
            MinigameManager.Instance.PauseMinigame();
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        RegisterCallback(false);
    }

    protected override void WindowIdle()
    {
        if (m_Manager != null)
            m_Thermometer.Node.Position = GetNirelHudPosition();
    }

    private void RegisterCallback(bool i_Register)
    {
        // A window destroyed before SetManager has no level to leave.
        if (m_Manager == null)
            return;

        // The two lists must match: a handler added here and not removed below would still be
        // called by the level after the window is gone.
        if (i_Register)
        {
            m_Manager.OnMinigameStart += MinigameStart;
            m_Manager.OnMinigameReset += MinigameReset;
            m_Manager.OnMinigameEnd += MinigameDecided;
            m_Manager.OnCutsceneEnded += MinigameEnd;
            m_Manager.OnGemCollected += OnGemCollected;
            m_Manager.OnDressChanged += m_Thermometer.UpdateTemperature;
            m_Manager.OnWarning += m_Thermometer.SetUrgent;
        }
        else
        {
            m_Manager.OnMinigameStart -= MinigameStart;
            m_Manager.OnMinigameReset -= MinigameReset;
            m_Manager.OnMinigameEnd -= MinigameDecided;
            m_Manager.OnCutsceneEnded -= MinigameEnd;
            m_Manager.OnGemCollected -= OnGemCollected;
            m_Manager.OnDressChanged -= m_Thermometer.UpdateTemperature;
            m_Manager.OnWarning -= m_Thermometer.SetUrgent;
        }
    }

    private void MinigameStart() => m_UIGroup.Active = true;

    /// <summary>
    /// The level reports the meter only during play, so the gauge is emptied here and does not show
    /// the old value until the next start.
    /// </summary>
    private void MinigameReset() => m_Thermometer.UpdateTemperature(0);

    /// <summary>A catch has taken back the crystals, and the counter says so at once.</summary>
    private void MinigameDecided(bool i_Success) => ShowGems();

    private void MinigameEnd(bool i_Success)
    {
        Run(ShowResult(i_Success));
        m_Thermometer.Node.Active = false;
        // Reached after a loss as well as a win, so the tutorial counts as done even if the troll
        // never came into view.
        TutorialManager.Instance.TutorialDone(TutorialType.NirelsPath);
    }

    private IEnumerator<Wait> ShowResult(bool i_Success)
    {
        // Counted from the end of the cutscene, so the story is over before the popup opens.
        yield return Wait.Seconds(RESULT_DELAY);
        LoadWinPopup(i_Success);
        AudioManager.Instance.Play(
            i_Success ? AudioID_Global.mg_nirelpath_endlevel_success : AudioID_Global.mg_nirelpath_endlevel_fail
        );
    }

    private void OnGemCollected(Vector3 i_Position)
    {
        var effects = FXManager.Instance;
        effects.SpawnFX(m_GemExplosionTemplate, i_Position, Quaternion.Identity, 3, false, 3, "Gameplay");
        // The trail starts where the gem lay and is sent to the counter, with the sound that was
        // started for it.
        var trail = effects.SpawnUIFX<MoveToPoint>(
            m_GemsTrailTemplate,
            WindowEnum.MinigameNirelPathWindow,
            i_Position,
            3
        );
        trail.StartMove(GetGemCounterTransform(), AudioManager.Instance.Play(AudioID_Global.ui_crystals_earned));
        Land(trail, EarnCrystals(1));
    }
}
