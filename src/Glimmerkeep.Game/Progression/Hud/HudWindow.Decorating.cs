/*
 * Runs the decoration panel by way of the toyset's interaction state. Opening only asks for the
 * Decoration state, and the window's state listener then fills the list through CreateDecorations.
 * Closing starts the out animation, and OnDecorationOutDone, called at its end, drops the entries
 * and asks for Menu again. The pickup gauge follows the toyset's timer events instead.
 */
using static KGM.ToysetManagement.ToysetManager;

public sealed partial class HudWindow
{
    public Node m_DecorationGroup = null!;
    public PanelDecorationItem m_DecorationPanelPrefab = null!;
    public ScrollView m_DecorationScrollRect = null!;

    /// <summary>Its closing animation ends by calling <see cref="OnDecorationOutDone"/>.</summary>
    public Animator m_DecorationAnimator = null!;

    public string m_DecorationOutTrigger = "";

    /// <summary>Fills while a decoration is held; its parent is the indicator.</summary>
    public Image m_FillDeco = null!;

    private readonly List<PanelDecorationItem> m_Panels = [];
    /// <summary>
    /// Raised from the request to close until the entries are cleaned, so a second request
    /// meanwhile cannot replay the sound and the trigger.
    /// </summary>
    private bool m_IsPanelClosing;

    public PanelDecorationItem? RabbitEntry { get; set; }

    public void OnClickDecoration()
    {
        // The tip goes even when the click is then refused because the toyset is not in Menu.
        WindowEnum.Popup_QueenHelpTip.Close();
        if (Toyset.CurrentState != InteractionState.Menu)
            return;
        AudioManager.Instance.Play(AudioID_Global.ui_decorativeitem_menu_in);
        Toyset.ChangeInteractionState(InteractionState.Decoration);
        m_OnDecorationFirstButtonClic?.Invoke();
    }

    public void CloseDecorationPanel()
    {
        if (Toyset.CurrentState != InteractionState.Decoration || Toyset.m_IsDraggingADeco || m_IsPanelClosing)
            return;
        m_IsPanelClosing = true;
        AudioManager.Instance.Play(AudioID_Global.ui_decorativeitem_menu_out);
        m_DecorationAnimator.SetTrigger(m_DecorationOutTrigger);
        m_Panels.ForEach(panel => panel.UnRegisterVisibilityChange());
    }

    public void OnDecorationOutDone()
    {
        // Something picked up while the panel slid away would be left hanging in the air.
        foreach (
            var carried in Scene
                .All<InteractableDecoration>()
                .Where(decoration => decoration.m_Dragging && Toyset.m_IsDraggingADeco)
        )
            carried.EndDrag();
        CleanPanels();
        Toyset.ChangeInteractionState(InteractionState.Menu);
        ToysetCamera.Instance.ChangeState(CameraState.Focused);
    }

    private void CreateDecorations()
    {
        // Entries left from an earlier visit would otherwise be listed twice; this also lowers a
        // closing flag that is still raised.
        CleanPanels();
        var offered = DecorationData.Reference.m_Items.Where(row =>
            !row.m_Persistant && row.m_Toysets.Contains(Toyset.CurrentToysetType)
        );
        // Cheapest first; the sort is stable, so rows of equal cost keep their order in the data.
        foreach (var row in offered.OrderBy(row => row.m_Cost))
        {
            var panel = m_DecorationPanelPrefab
                .Node.Copy(m_DecorationScrollRect.Content.Node)
                .Named($"DecorationPanel({row.m_UniqueID})")
                .Get<PanelDecorationItem>();
            panel.InitPanel(row, m_DecorationScrollRect);
            m_Panels.Add(panel);
        }
        m_DecorationScrollRect.VerticalProgress = 1;
    }

    private void CleanPanels()
    {
        m_Panels.ForEach(panel => panel.Node.Destroy());
        m_Panels.Clear();
        m_IsPanelClosing = false;
    }

    private void PlayDecoFill(Vector3 i_Position, float i_Fill)
    {
        var indicator = m_FillDeco.Node.Parent!;
        indicator.Active = true;
        // The point goes through the main camera to the screen and from there into the UI camera's
        // space, is flattened to depth zero, and the indicator stands one unit above it.
        indicator.Position = UICamera.ScreenToWorld(Camera.Main!.WorldToScreen(i_Position)).WithZ(0) + Vector3.Up;
        m_FillDeco.Fill = i_Fill;
    }

    private void StopDecoFill() => m_FillDeco.Node.Parent!.Active = false;
}
