namespace KGM.Progression;

/// <summary>A wish over a character's head. It hurries, and then gives up, unless it is granted in time.</summary>
public sealed class RequestBubble : Component
{
    private const float CELEBRATION_TIME = 3;

    public string m_TriggerHurry = "",
        m_TriggerFailed = "",
        m_TriggerOut = "",
        m_TriggerCompleted = "",
        m_TriggerOnGoing = "";
    public Node m_BubbleVisual = null!,
        m_3DParent = null!;
    public Node? m_FxFailed;

    /// <summary>Holds a <see cref="CharacterIndicator"/>.</summary>
    public Node m_IndicatorPrefab = null!;

    public bool m_FrozenByMenu;

    private CharacterBubble m_SpawnInfo = null!;
    private CharacterIndicator m_IndicatorVisual = null!;
    private float m_Duration;

    /// <summary>Read as the wish is made, in its toyset: the bubble may go on counting in a scene whose tables lack it.</summary>
    private float m_HurryAfter;
    private float m_Timer;

    public string RequestId { get; private set; } = "";
    public BubbleState CurrentState { get; set; }
    public bool IsHurrying { get; private set; }

    /// <summary>Granted or given up, and only finishing its animation.</summary>
    public bool IsEnding { get; private set; }

    /// <summary>Celebrating, for <see cref="CELEBRATION_TIME"/>.</summary>
    public bool IsGranted { get; private set; }

    /// <summary>Shown at the screen's edge in place of the bubble, while its character is out of sight.</summary>
    public bool IsIndicator
    {
        get;
        set
        {
            field = value;
            m_BubbleVisual.Active = !value;
            m_IndicatorVisual.Node.Active = value;
        }
    }

    /// <summary>Where the indicator lies in the world, while it is shown.</summary>
    public Rect IndicatorExtent => m_IndicatorVisual.Extent;

    private Animator Animator => Node.Get<Animator>();

    public void InitiateBubble(float i_Timer, InteractableDecoration i_Decoration, CharacterBubble i_SpawnInfo)
    {
        (RequestId, m_Duration, m_SpawnInfo) = (i_Decoration.Request, i_Timer, i_SpawnInfo);
        m_HurryAfter = i_Timer * RequestData.Reference.m_HurryPercentage;
        CurrentState = TutorialManager.IsTeaching(TutorialType.FirstRequest) ? BubbleState.Frozen : BubbleState.Showing;
        IconInfo.Show(i_Decoration.Data, IconInfo.Usage.Bubble, m_3DParent);
        m_IndicatorVisual = m_IndicatorPrefab.Copy(Node).Get<CharacterIndicator>();
        m_IndicatorVisual.Represent(this, i_SpawnInfo.m_CharacterImOn);
        IsIndicator = false;
    }

    public void TriggerOngoing() => Animator.SetTrigger(m_TriggerOnGoing);

    public void TriggerResolved()
    {
        IsGranted = true;
        End(m_TriggerCompleted);
        CallLater(nameof(DestroyBulle), CELEBRATION_TIME);
    }

    public void OnTap()
    {
        InputManager.Instance.SelectedCharacter = m_SpawnInfo.Node.Get<Character>();
        ToysetCamera.Instance.Frame(m_SpawnInfo.Node.Position, m_SpawnInfo.m_SpawnPoint.Position);
    }

    public void DestroyBulle()
    {
        if (RequestManager.Exists() && m_SpawnInfo != null)
            RequestManager.Instance.RequestTimeOver(RequestId, m_SpawnInfo);
    }

    public void PlayPoofSFX() =>
        AudioManager.Instance.Play(AudioID_Global.toyset_global_requestbubble_completed_bubble_poof);

    protected override void OnEnable()
    {
        // Hiding it has made its animator forget, and has ended a failure's routine, but not the celebration's call.
        if (IsGranted)
            Animator.SetTrigger(m_TriggerCompleted);
        else if (IsEnding)
            CallLater(nameof(DestroyBulle), 0);
        else if (IsHurrying)
            Animator.SetTrigger(m_TriggerHurry);
    }

    protected override void OnUpdate()
    {
        if (CurrentState != BubbleState.Showing || m_FrozenByMenu || IsEnding)
            return;
        m_Timer += Clock.Delta;
        if (m_Timer > m_Duration)
            Run(TriggerFailed());
        else if (!IsHurrying && m_Timer > m_HurryAfter)
            TriggerHurry();
    }

    private void TriggerHurry()
    {
        IsHurrying = true;
        Animator.SetTrigger(m_TriggerHurry);
        AudioManager.Instance.Play(AudioID_Global.toyset_global_requestbubble_urgent);
    }

    private IEnumerator<Wait> TriggerFailed()
    {
        End(m_TriggerFailed);
        AudioManager.Instance.Play(AudioID_Global.toyset_global_requestbubble_failed);
        if (m_FxFailed != null)
            m_FxFailed.Active = true;
        yield return Wait.Seconds(Animator.Current.Length);
        Animator.SetTrigger(m_TriggerOut);
        RequestManager.Instance.PlayBubbleDisappearSound(Node);
        yield return Wait.Seconds(Animator.Current.Length);
        DestroyBulle();
    }

    private void End(string i_Trigger)
    {
        IsEnding = true;
        Animator.ResetTrigger(m_TriggerHurry);
        Animator.SetTrigger(i_Trigger);
    }
}
