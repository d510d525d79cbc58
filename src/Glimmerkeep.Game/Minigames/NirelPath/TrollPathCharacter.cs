/*
 * Chases the heroine through a Walker and ends the game when he reaches her. Each start runs
 * Appear, which holds him frozen until a press and a delay have passed; then OnUpdate renews his
 * destination every frame. A tap during play runs StayFrozen if the heroine's ability allows it. A
 * fall turns the Walker off through ResetAgent, and the level's reset turns it on again.
 */
namespace KGM.NirelPath;

/// <summary>The snow troll. He hides until the player's first press, then lumbers after the heroine; a tap freezes him.</summary>
public sealed class TrollPathCharacter : Component, IPointerDown
{
    private const float CATCH_DISTANCE = 0.75f;

    public string m_AudioTrollWalkAfterFreeze = "";
    public string m_AudioTrollFrozen = "";

    /// <summary>Seconds from the first press to the chase.</summary>
    public float m_SpawningTime = 1;
    public Node m_Visual = null!;

    /// <summary>Degrees a second.</summary>
    public float m_RotateSpeed = 1080;
    public float m_MoveSpeed = 1;
    public Animator m_Animator = null!;
    public Animator m_AnimatorFrozen = null!;
    public int m_Hiding;
    public int m_Idle;
    public int m_Walk;
    public int m_Fail;
    public int m_Frozen;
    public Node m_FXFreeze = null!;

    private NirelPathLevel m_Level = null!;
    private Walker m_Agent = null!;
    /// <summary>
    /// Set by a reset and cleared by the first press of the next attempt.
    /// </summary>
    private bool m_StopTroll;

    /// <summary>He neither chases nor catches: he is hiding, or under the heroine's spell.</summary>
    public bool IsFrozen { get; private set; }

    /// <summary>
    /// Needs the Walker that OnCreate finds, so it must be called after that.
    /// </summary>
    public void Setup(NirelPathLevel i_Level)
    {
        m_Level = i_Level;
        m_Level.OnMinigameStart += () => Run(Appear());
        m_Level.OnMinigameEnd += MinigameEnd;
        m_Level.OnMinigameReset += MinigameReset;
        (m_Agent.Speed, m_Agent.TurnSpeed) = (m_MoveSpeed, m_RotateSpeed);
    }

    public void ResetAgent()
    {
        m_Animator.SetTrigger(m_Idle);
        // OnUpdate checks this, so he cannot catch her during a fall, although play still counts
        // as started.
        m_Agent.Enabled = false;
    }

    public void Freeze(float i_Time)
    {
        m_AnimatorFrozen.SetTrigger(m_Frozen);
        AudioManager.Instance.Play(m_AudioTrollFrozen);
        FXManager.Instance.SpawnFX(m_FXFreeze, Node.Position, Quaternion.Identity, 2, false, 2, "HUD");
        Run(StayFrozen(i_Time));
    }

    public void OnPointerDown(PointerEvent i_Event)
    {
        // The ability is asked last, so a tap outside play never reaches it.
        if (m_Level != null && NirelPathLevel.IsStarted && m_Level.m_Nirel.UseAbility())
            Freeze(m_Level.m_Nirel.m_FreezingTime);
    }

    protected override void OnCreate()
    {
        m_Agent = Node.Get<Walker>();
        // Inactive nodes are searched too, so the notifier is found even while the visual is
        // hidden.
        var notifier = m_Visual.FindInChildren<VisibilityNotifier>(includeInactive: true);
        if (notifier != null)
            notifier.RegisterEvent(TrollBecameVisible, true);
    }

    protected override void OnUpdate()
    {
        if (m_Agent.Enabled && m_Level != null && NirelPathLevel.IsStarted && !m_StopTroll && !IsFrozen)
            UpdateTrollDestination();
    }

    private void UpdateTrollDestination()
    {
        var heroine = m_Level.m_Nirel.Node.Position;
        // Renewed each frame because she moves; the Walker would otherwise head for where she was.
        m_Agent.SetDestination(heroine);
        // A distance of exactly 0.75 is a catch. EndMinigame clears IsStarted, so the check does
        // not run again next frame.
        if (Vector3.Distance(heroine, Node.Position) <= CATCH_DISTANCE)
            m_Level.EndMinigame(false);
    }

    private IEnumerator<Wait> Appear()
    {
        IsFrozen = true;
        m_Animator.SetTrigger(m_Hiding);
        // A button already held ends the wait at once.
        while (!Mouse.IsDown)
            yield return Wait.EndOfFrame;

        m_StopTroll = false;
        yield return Wait.Seconds(m_SpawningTime);

        IsFrozen = false;
        // A fall sets the idle trigger; if still pending, it could pull him out of the walk.
        m_Animator.ResetTrigger(m_Idle);
        m_Animator.SetTrigger(m_Walk);
    }

    private IEnumerator<Wait> StayFrozen(float i_Time)
    {
        IsFrozen = true;
        Halt(m_Idle);
        yield return Wait.Seconds(i_Time);

        // The heroine may have fallen or the game ended during the spell, and then the walk must
        // not replace his idle or fail animation.
        if (m_Agent.Enabled && NirelPathLevel.IsStarted)
            m_Animator.SetTrigger(m_Walk);
        IsFrozen = false;
        AudioManager.Instance.Play(m_AudioTrollWalkAfterFreeze);
    }

    private void Halt(int i_Trigger)
    {
        // His own place as destination stops him. It lasts only while OnUpdate is held back, since
        // UpdateTrollDestination would overwrite it.
        m_Agent.SetDestination(Node.Position);
        m_Animator.SetTrigger(i_Trigger);
    }

    private void TrollBecameVisible()
    {
        var window = WindowEnum.MinigameNirelPathWindow.Get<NirelPathUI>();
        // With no window there is nothing to show his entrance, and an open transition would cover
        // it.
        if (window == null || WindowEnum.TransitionWindow.IsOpen)
            return;

        window.TrollAppearEvent();
        AudioManager.Instance.Play(AudioID_Global.mg_nirelpath_snowtroll_appears, Node);
    }

    private void MinigameReset()
    {
        // A spell cast during the fall would otherwise end, and send him out of hiding, in the next attempt.
        StopRoutines();
        m_Agent.Enabled = true;
        m_Agent.SetDestination(Node.Position);
        // IsFrozen may still be set from a spell that was cut short; the next Appear sets it
        // anyway and clears it after its delay.
        m_StopTroll = true;
    }

    private void MinigameEnd(bool i_Success)
    {
        // The level has already cleared IsStarted, so no new destination follows and he stays
        // where he stopped.
        Halt(i_Success ? m_Idle : m_Fail);
        if (!i_Success)
            AudioManager.Instance.Play(AudioID_Global.mg_nirelpath_snowtroll_catch_nirel);
    }
}
