/*
 * Lays out the toyset's HUD by its interaction state. OnStart subscribes to the managers' events
 * before it asks for Menu, so that a change raised by that call already reaches OnStateChange,
 * which switches the groups. The click handlers ask for a state or open a window and leave the
 * groups alone. The tracking arrow follows RequestManager's events, and PlaceClear looks for a
 * spot where it covers neither controls nor indicators.
 */
using static KGM.ToysetManagement.ToysetManager;

/// <summary>A toyset's buttons, meters and decoration panel, which follow what the player is doing.</summary>
public sealed partial class HudWindow : BaseWindow
{
    public Node m_MainGroup = null!,
        m_GemCounter = null!,
        m_HappinessMeter = null!;
    public EventButton m_BackButton = null!;

    /// <summary>Points off screen, with its tip up when unturned. Its picture follows it without turning.</summary>
    public Node m_TrackingArrow = null!,
        m_ArrowVisual = null!;

    /// <summary>Holds the request bubbles.</summary>
    public Node m_IndicatorParent = null!;

    /// <summary>The buttons that tutorials hide.</summary>
    public List<Node> m_HudWindowButtons = [];

    public Node m_DecorationButton = null!,
        m_DiaryButton = null!,
        m_DecorationCloseButton = null!,
        m_FxTutoHappiness = null!;
    public Node m_QueenHeadPivot = null!,
        m_QueenHead = null!;
    public Label m_Multilier = null!;
    public Image m_HapinnessGauge = null!;
    public Action? m_OnDiaryFirstButtonClic,
        m_OnDecorationFirstButtonClic;

    /// <summary>
    /// The values of the frame before, so that OnUpdate acts on a change and not on every frame.
    /// </summary>
    private bool m_IsDiaryPressed,
        m_IsDiaryForeseen;

    private static ToysetManager Toyset => ToysetManager.Instance;
    private static Camera UICamera => WindowManager.Instance.UICamera;

    public void ToggleDiaryButton(bool i_IsShown) => m_DiaryButton.Active = i_IsShown;

    public void ToggleDecorationButton(bool i_IsShown) => m_DecorationButton.Active = i_IsShown;

    public void ToggleDecorationCloseButton(bool i_IsShown) => m_DecorationCloseButton.Active = i_IsShown;

    /// <summary>
    /// The diary's pictures are made over the frames after its button first shows, and again, for those that have since
    /// been let go, as a finger comes down on it.
    /// </summary>
    protected override void OnUpdate()
    {
        base.OnUpdate();
        var pressed = EventSelectable.m_CurrentSelectable;
        var isPressed = pressed != null && pressed.Node == m_DiaryButton;
        // Once the button has been seen showing, this stays true: hiding and showing it again
        // makes no new change, and only a fresh press asks for the pictures again.
        var isForeseen = m_IsDiaryForeseen || m_DiaryButton.IsActive;
        if (((isPressed && !m_IsDiaryPressed) || isForeseen != m_IsDiaryForeseen) && !WindowEnum.Popup_Diary.IsOpen)
            DiaryPopup.ExpectForObjectives();
        (m_IsDiaryPressed, m_IsDiaryForeseen) = (isPressed, isForeseen);
    }

    public void OnClickObjectives()
    {
        if (!WindowEnum.Popup_Diary.IsOpen)
            WindowEnum.Popup_Diary.Open();
    }

    public void OnDiaryTutorialClic() => m_OnDiaryFirstButtonClic?.Invoke();

    public void OnClickSettings() => WindowEnum.Popup_Settings.Open();

    public void OnClickBack()
    {
        if (Toyset.m_IsDraggingADeco)
            return;
        // Back goes up one level: Menu leaves for the toyset selector, Dressup returns to Menu at
        // once, and Decoration returns only when its closing animation has ended. In other states
        // the click does nothing.
        switch (Toyset.CurrentState)
        {
            case InteractionState.Menu:
                Utilities.LoadToysetSelector();
                break;
            case InteractionState.Dressup:
                AudioManager.Instance.Play(AudioID_Global.mg_dressup_activity_out);
                Toyset.ChangeInteractionState(InteractionState.Menu);
                break;
            case InteractionState.Decoration:
                CloseDecorationPanel();
                break;
        }
    }

    public override bool OnBackButton()
    {
        // OnClickBack checks none of these conditions itself, so another caller has to mind them.
        if (
            !TutorialManager.IsTeaching(TutorialType.Decoration)
            && !TutorialManager.Instance.IsHudLocked
            && !WindowEnum.TransitionWindow.IsOpen
            && ToysetCamera.Instance.CurrentState != CameraState.FreeView
        )
            OnClickBack();
        return false;
    }

    protected override void OnStart()
    {
        // The managers die with the scene, a moment after this window, so it need not take its listeners back.
        Toyset.m_OnStateChange += OnStateChange;
        Toyset.m_OnDecoPickupTimerProgress += PlayDecoFill;
        Toyset.m_OnDecoPickupTimerFinished += StopDecoFill;
        RequestManager.Instance.m_OnObjectiveTrack += OnTrackRequestObjective;
        RequestManager.Instance.m_OnObjectiveTrackDisabled += HideArrow;
        RequestManager.Instance.m_OnBubbleCreated += OnRequestBubbleCreated;

        HappinessManager.Instance.SetSlider(m_HapinnessGauge, m_QueenHeadPivot, m_QueenHead, m_Multilier);
        Toyset.ChangeInteractionState(InteractionState.Menu);
        RequestManager.Instance.SetTrailFXTargets(m_GemCounter, m_HappinessMeter);
        ObjectiveManager.Instance.m_GemsCounter = m_GemCounter;
        HideArrow();
        // Comes last, so that tutorials receive a HUD whose listeners, gauge and trail targets are
        // already set.
        TutorialManager.Instance.OnHudStarted(this);
    }

    private void OnStateChange(InteractionState i_State)
    {
        // The listeners can be called for a moment after the window is destroyed, which the
        // comparison with null detects.
        if (i_State == InteractionState.Loading || this == null)
            return;
        // In Dressup both groups are off, and only the back button may stay.
        m_MainGroup.Active = i_State == InteractionState.Menu;
        m_DecorationGroup.Active = i_State == InteractionState.Decoration;
        m_BackButton.Node.Active = i_State != InteractionState.Decoration && !TutorialManager.Instance.IsHudLocked;
        // The gauge otherwise goes only when the pickup timer finishes, so a change of state in
        // between could leave it showing.
        StopDecoFill();
        if (i_State == InteractionState.Dressup)
        {
            WindowEnum.Popup_QueenHelpTip.Close();
            AudioManager.Instance.Play(AudioID_Global.mg_dressup_activity_in);
        }
        if (i_State != InteractionState.Decoration)
            return;
        CreateDecorations();
        ToysetCamera.Instance.ChangeState(CameraState.Decorations);
    }

    private void OnRequestBubbleCreated(RequestBubble i_Bubble)
    {
        // With the window gone there is no parent to hang the bubble under, so it is destroyed
        // instead of being left loose.
        if (this == null)
            i_Bubble.Node.Destroy();
        else
            i_Bubble.Node.SetParent(m_IndicatorParent);
    }

    private void OnTrackRequestObjective(Vector2 i_Viewport)
    {
        // Read before the arrow is switched on. A hidden arrow has no earlier spot worth keeping,
        // and infinity lies beyond PlaceClear's reach, so that spot is not tried.
        var last = m_TrackingArrow.IsActive ? m_TrackingArrow.Position : Vector3.PositiveInfinity;
        m_TrackingArrow.Active = m_ArrowVisual.Active = true;
        var button = ArrowButton;
        // Over an indicator, the arrow would take the taps meant for it.
        var indicators = m_IndicatorParent
            .AllInChildren<CharacterIndicator>()
            .Select(indicator => indicator.Extent)
            .ToArray();
        // The button's box is measured anew after each trial placement, because placing the arrow
        // also turns it and so shifts the button.
        PlaceClear(
            i_Viewport,
            RequestManager.ARROW_MARGINS.HoldsOnASide(i_Viewport),
            PlaceArrow,
            () => button.WorldRect,
            last,
            indicators,
            []
        );
    }

    /// <summary>
    /// The part of the arrow that takes taps; the arrow must have an EventButton, as the result is
    /// used without a check.
    /// </summary>
    private Frame ArrowButton => m_TrackingArrow.FindInChildren<EventButton>()!.Node.Get<Frame>();

    private void PlaceArrow(Vector3 i_Place)
    {
        m_TrackingArrow.Position = m_ArrowVisual.Position = i_Place;
        // The angle runs from the origin to the arrow, less 90 because the tip is up when
        // unturned. At (5, 0) it is 0 - 90 = -90, tip to the right; at (0, 5) it is 90 - 90 = 0,
        // tip up.
        m_TrackingArrow.Turned(z: float.RadiansToDegrees(MathF.Atan2(i_Place.Y, i_Place.X)) - 90);
    }

    private void HideArrow() => m_TrackingArrow.Active = m_ArrowVisual.Active = false;
}
