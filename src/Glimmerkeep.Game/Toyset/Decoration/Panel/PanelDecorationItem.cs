namespace KGM.ToysetManagement;

/// <summary>One entry of the decoration panel: it is bought with its button, and dragged out sideways once owned.</summary>
public sealed class PanelDecorationItem : Component
{
    public const string TUTORIAL_DECORATION = "Rabbits";

    /// <summary>The pixels by which a movement must be more sideways than upright to pull the decoration out.</summary>
    private const float SIDEWAYS_BIAS = 3;

    private static readonly Vector3 DRAG_TILT = new(0, 30, 10);

    public Node m_Icon = null!,
        m_NotEnoughtGems = null!,
        m_PNL_Buy = null!,
        m_BuyFX = null!;
    public Label m_Gems = null!,
        m_NotEnoughtGemsLabel = null!;
    public EventButton m_ButtonBuy = null!;

    /// <summary>Shakes the price that can't be paid, so that a child who can't read sees why nothing happens.</summary>
    public Animator m_NotEnoughtGemsAnimator = null!;
    public string m_NotEnoughtGemsTrigger = "";

    /// <summary>What the icon is made of while the decoration stands in the scene.</summary>
    public Material m_ShadowMaterial = null!;

    private List<(Renderer Renderer, Material Own)> m_Renderers = [];
    private InteractableDecoration m_PanelObject = null!;
    private InteractableDecoration? m_3DObject;
    private ScrollView m_ScrollRect = null!;

    public DecorationData.Data Data { get; private set; } = null!;

    private static ToysetManager Toyset => ToysetManager.Instance;
    private bool IsOwned => Toyset.IsDecorationUnlocked(Data.m_UniqueID);
    private bool IsPlaced => Toyset.IsDecorationPlaced(Data.m_UniqueID);
    private bool IsAffordable => CrystalGemsManager.Instance.CurrentAmountOfGems >= Data.m_Cost;
    private bool IsTaught =>
        Data.m_UniqueID == TUTORIAL_DECORATION && TutorialManager.IsTeaching(TutorialType.Decoration);

    public void InitPanel(DecorationData.Data i_Data, ScrollView i_ScrollRect)
    {
        (Data, m_ScrollRect) = (i_Data, i_ScrollRect);
        m_PanelObject = IconInfo.Show(i_Data, IconInfo.Usage.UI, m_Icon);
        m_PanelObject.Init(i_Data);
        m_Renderers = [.. m_Icon.AllInChildren<MeshRenderer>().Select(renderer => (renderer, renderer.Material))];
        CallLater(nameof(RegisterVisibilityChange), 1);
        m_Gems.Text = m_NotEnoughtGemsLabel.Text = $"{i_Data.m_Cost}";

        UpdatePanel();
        CrystalGemsManager.Instance.OnGemsChanged += UpdatePanel;
        Toyset.m_OnDecorationChange += UpdatePanel;
    }

    public void UpdatePanel()
    {
        // The tutorial sells only its own decoration, even to a player whose first gems were lost with an interrupted game.
        var isForSale = !IsOwned && !IsPlaced;
        var canBuy = isForSale && (TutorialManager.IsTeaching(TutorialType.Decoration) ? IsTaught : IsAffordable);
        m_PNL_Buy.Active = isForSale;
        m_ButtonBuy.Node.Active = canBuy;
        m_NotEnoughtGems.Active = isForSale && !canBuy;
        foreach (var (renderer, own) in m_Renderers)
            renderer.Material = IsPlaced ? m_ShadowMaterial : own;
        if (IsTaught)
            TutorialManager.Instance.GetHudwindow!.RabbitEntry = this;
    }

    public void OnBuyDecorationClicked()
    {
        AudioManager.Instance.Play(Toyset.m_AudioDecorativeItemBought);
        // Owned first: a game that ends between the two saves must not have taken the gems for nothing.
        Toyset.UnlockDecoration(Data.m_UniqueID);
        CrystalGemsManager.Instance.RemoveGems(Data.m_Cost);
        if (IsTaught)
            TutorialManager.Instance.GetTutorialWindow().NewStepReached();
        Toyset.CurrentDecorationPlacementObject = m_PanelObject;
        m_BuyFX.Active = true;
        ObjectiveManager.Instance.ObjectiveCompleted(m_PanelObject.m_ObtainedObjectiveID);
    }

    public void Tap()
    {
        if (IsOwned)
            Toyset.CurrentDecorationPlacementObject = m_PanelObject;
        else if (m_NotEnoughtGems.Active)
            Refuse();
    }

    /// <returns>Whether a copy is being carried.</returns>
    public bool Drag(PointerEvent i_Pointer)
    {
        // The tutorial holds the list still, so there any drag, however slow or steep, means the decoration.
        var isPulled = IsTaught || MathF.Abs(i_Pointer.Delta.X) > MathF.Abs(i_Pointer.Delta.Y) + SIDEWAYS_BIAS;
        if (m_3DObject == null && IsOwned && !IsPlaced && isPulled)
            m_3DObject = PullOut(i_Pointer);
        if (m_3DObject == null)
            return false;
        m_3DObject.m_Dragging = true;
        m_3DObject.Drag(i_Pointer);
        return true;
    }

    public void DragEnd()
    {
        if (m_3DObject == null)
            return;
        if (m_3DObject.m_Dragging)
            m_3DObject.EndDrag();
        m_ScrollRect.Vertical = !TutorialManager.IsTeaching(TutorialType.Decoration);
        m_3DObject = null;
    }

    /// <summary>From now on the icon clicks as it scrolls into and out of view.</summary>
    public void RegisterVisibilityChange()
    {
        var notifier = m_Renderers[0].Renderer.Node.Add<VisibilityNotifier>();
        notifier.RegisterEvent(OnVisibilityChangeCallback, true);
        notifier.RegisterEvent(OnVisibilityChangeCallback, false);
    }

    public void UnRegisterVisibilityChange()
    {
        CancelCalls();
        m_Icon.AllInChildren<VisibilityNotifier>().ForEach(notifier => notifier.Destroy());
    }

    protected override void OnDestroy()
    {
        if (ToysetManager.Exists())
            Toyset.m_OnDecorationChange -= UpdatePanel;
        if (CrystalGemsManager.Exists())
            CrystalGemsManager.Instance.OnGemsChanged -= UpdatePanel;
    }

    private InteractableDecoration PullOut(PointerEvent i_Pointer)
    {
        AudioManager.Instance.Play(Toyset.m_AudioDecorativeItemSnapToFinger);
        var copy = Data.m_Prefab.Copy(
            Camera.Main!.Node.Position,
            Quaternion.Euler(m_PanelObject.Node.Angles + DRAG_TILT)
        );
        Toyset.m_OnDecorationPickedup?.Invoke();
        copy.LocalScale *= Data.m_DraggedScale;

        var decoration = copy.Get<InteractableDecoration>();
        decoration.Init(Data);
        decoration.OnStateChange(ToysetManager.InteractionState.Decoration);
        Toyset.CurrentDecorationPlacementObject = decoration;
        m_ScrollRect.Vertical = false;
        return decoration;
    }

    /// <summary>A price that the gems would pay is one that the tutorial holds back for now.</summary>
    private void Refuse()
    {
        AudioManager.Instance.Play(
            IsAffordable ? AudioID_Global.ui_decorativeitem_locked : AudioID_Global.ui_decorativeitem_notenoughgems
        );
        m_NotEnoughtGemsAnimator.SetTrigger(m_NotEnoughtGemsTrigger);
    }

    private void OnVisibilityChangeCallback() =>
        AudioManager.Instance.Play(AudioID_Global.ui_decorativeitem_menu_scroll);
}
