/*
 * Runs the level's clock and so decides when the flight ends: after the countdown, the late update
 * takes time off Timer and, once none is left, calls the manager's TimeIsUp. The manager then
 * settles gems and rewards, while the window waits for CanLoadWinLoseScreen before it shows the
 * result. In the other direction, the manager's gem event refreshes the count; the window
 * subscribes at its start and lets go when disabled.
 */
namespace KGM.FlyingPhoenix;

/// <summary>The flight's window: the gem count against its goal, and the timer that ends the level.</summary>
public sealed class FlightWindow : MinigameUI
{
    private const float LIMIT_TIME_BEFORE_HURRY = 6;
    private const float LIMIT_TIME_FOR_PAUSE = 3;

    public Label m_TxtTimer = null!;
    public Label m_TxtTimerHurry = null!;
    public Animator m_TimerAnim = null!;
    public string m_TimerHurryTrigger = "";

    /// <summary>Hidden until the countdown has ended.</summary>
    public List<Node> m_AllUiElements = [];

    private FlyingPhoenixManager m_Manager = null!;
    private bool m_IsHurryTriggered;
    private bool m_IsCountDownDone;

    /// <summary>Seconds left.</summary>
    public float Timer { get; private set; }

    public void OnPauseClicked()
    {
        // A pause is refused during the last 3 seconds.
        if (m_Manager.IsMinigameStarted && Timer >= LIMIT_TIME_FOR_PAUSE)
            m_Manager.PauseGame();
    }

    protected override void OnStart()
    {
        base.OnStart();
        m_Manager = (FlyingPhoenixManager)Scene.Find<Minigame>()!;
        Timer = m_Manager.GetCurrentLevelDuration();
        m_TxtTimer.Text = $"{(int)Timer}";
        UpdateGemCounter();
        m_Manager.m_OnGemPickedUp += UpdateGemCounter;
        Run(WaitForGo());
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        // The manager is still null if the window is disabled before its start.
        if (m_Manager != null)
            m_Manager.m_OnGemPickedUp -= UpdateGemCounter;
    }

    protected override void OnAfterUpdate()
    {
        // PauseGame clears IsMinigameStarted, which stops the clock here, and IsTimeUp keeps the
        // ending below from running twice.
        if (m_Manager == null || !m_IsCountDownDone || m_Manager.IsTimeUp || !m_Manager.IsMinigameStarted)
            return;

        if (Timer > 0)
        {
            Timer -= Clock.Delta;
            // From 6 seconds down the text goes to the hurry label, and the flag lets the trigger
            // and sound fire once.
            if (Timer <= LIMIT_TIME_BEFORE_HURRY && !m_IsHurryTriggered)
                Hurry();
        }
        else
        {
            Timer = 0;
            m_Manager.TimeIsUp();
            Run(WaitForManagerBeforeWinScreen());
        }

        (m_IsHurryTriggered ? m_TxtTimerHurry : m_TxtTimer).Text = $"{(int)Timer} ";
    }

    private void UpdateGemCounter() =>
        m_CrystalAmount!.Text = $"{m_Manager.CollectedGems}/{m_Manager.GetNoofGemsToCollect()}";

    private void ToggleElements(bool i_TurnOn) => m_AllUiElements.ForEach(element => element.Active = i_TurnOn);

    private IEnumerator<Wait> WaitForGo()
    {
        ToggleElements(false);
        yield return Wait.Until(() => m_Manager.IsMinigameStarted);

        ToggleElements(true);
        m_IsCountDownDone = true;
    }

    private void Hurry()
    {
        m_IsHurryTriggered = true;
        m_TimerAnim.SetTrigger(m_TimerHurryTrigger);
        AudioManager.Instance.Play(AudioID_Global.mg_phoenixfligh_time_running_out);
    }

    private IEnumerator<Wait> WaitForManagerBeforeWinScreen()
    {
        // The first win of level 3 or 6 holds this back for 4 seconds while its objective is
        // shown.
        yield return Wait.Until(() => m_Manager.CanLoadWinLoseScreen);
        LoadWinPopup(m_Manager.HasWon);
        AudioManager.Instance.Play(
            m_Manager.HasWon
                ? AudioID_Global.mg_phoenixflight_endlevel_success
                : AudioID_Global.mg_phoenixflight_endlevel_fail
        );
    }
}
