using QVL.Audio;

namespace QVL.UI;

/// <summary>
/// Makes its node's scroll view a row or column of pages that snaps to one after each drag. The pages are the
/// children of the content that are layout items.
/// </summary>
public sealed partial class ScrollRectHelper : ScrollSelectables, IDrag
{
    /// <summary>Seconds after which a drag no longer turns the page by being merely begun.</summary>
    private const float m_WaitBeforePageSwap = 1000;

    private const int NO_PANEL = -1;

    public Focus m_ScrollType;

    /// <summary>The share of a page's spacing past which a released drag turns the page.</summary>
    public float m_PercentagePageSwap = 0.02f;

    /// <summary>Looks for pages in every frame.</summary>
    public bool m_RuntimeUpdate;

    public string m_ScrollSound = "";
    public int m_CurrentPanel;

    private readonly List<Node> m_Panels = [];
    private int m_PreviousPanel;
    private int m_NextPanel;
    private float m_TimerDrag;
    private bool m_UpdateOnce;
    private bool m_Lock;
    private bool m_Dragging;

    /// <summary>Until the first drag or animated command, every move is instant.</summary>
    private bool m_Initialized;

    /// <summary>Until the first drag, even a view that does not snap is held on its page.</summary>
    private bool m_InitialClip = true;

    /// <summary>A drag has ended and its page is not chosen yet.</summary>
    private bool m_Reposition;

    /// <summary>Let go beyond an end, the view is left to spring back by itself.</summary>
    private bool m_WasOutOfBounds;

    /// <summary>A drag has settled on another page: the previous one, then the new.</summary>
    public event Action<int, int>? m_OnPanelChanged;

    public enum Focus
    {
        NoFocus,
        SlowFocus,
        FastFocus,
    }

    public int CurrentPanel => m_CurrentPanel;
    public ScrollView ScrollRect => field == null ? field = Node.Get<ScrollView>() : field;

    /// <summary>The squared speed under which it snaps, how fast it does, and what each step leaves of the velocity.</summary>
    private (float Threshold, float Speed, float VelocityFactor) Profile =>
        m_ScrollType switch
        {
            Focus.SlowFocus => (10000, 2, 1),
            Focus.FastFocus => (float.PositiveInfinity, 6.5f, 0.2f),
            _ => (0, 0, 0),
        };

    private bool IsSlow => ScrollRect.Velocity.LengthSquared() < Profile.Threshold;
    private bool IsOutOfBounds => ScrollRect.Progress is { X: < 0 or > 1 } or { Y: < 0 or > 1 };

    /// <summary>The way in which the pages follow each other: rightwards or downwards.</summary>
    private Vector2 Onwards => ScrollRect.Horizontal ? Vector2.UnitX : -Vector2.UnitY;

    public void SetPanel(int i_Panel, bool i_Instant)
    {
        m_Initialized |= !i_Instant;
        m_WasOutOfBounds = false;
        SetPanelInternal(i_Panel, i_Instant);
    }

    public void GoToNext(bool i_Instant) => SetPanel(m_CurrentPanel + 1, i_Instant);

    public void GoToPrevious(bool i_Instant) => SetPanel(m_CurrentPanel - 1, i_Instant);

    /// <summary>Looks for pages again, now or in the next frame.</summary>
    public void ForceUpdate(bool i_Instant)
    {
        m_UpdateOnce = true;
        if (i_Instant)
            BuildPanels();
    }

    public void Lock(bool i_Lock) => m_Lock = i_Lock;

    public override void OnBeginDrag(PointerEvent i_Pointer)
    {
        if (m_Lock)
            return;
        m_TimerDrag = 0;
        m_WasOutOfBounds = false;
        m_PreviousPanel = m_CurrentPanel;
        m_NextPanel = NO_PANEL;
        m_Initialized = true;
        m_Dragging = true;
    }

    public void OnDrag(PointerEvent i_Pointer)
    {
        if (m_Lock)
            return;
        var headedFor = m_NextPanel;
        m_NextPanel = GetCurrentPanel(m_CurrentPanel, i_First: false);
        AnnounceNextPanel(headedFor);
    }

    public override void OnEndDrag(PointerEvent i_Pointer)
    {
        if (m_Lock)
            return;
        m_Dragging = false;
        m_Reposition = true;
        m_WasOutOfBounds |= IsOutOfBounds;
    }

    protected override void OnCreate() => ScrollRect.Scrolled += _ => UpdateArrows();

    protected override void OnStart()
    {
        BuildPanels();
        SetPanelInternal(m_CurrentPanel, i_Instant: true);
        UpdateArrows();
    }

    protected override void OnUpdate()
    {
        if (m_RuntimeUpdate || m_UpdateOnce)
            BuildPanels();
        if (m_Panels.Count == 0)
            return;

        m_CurrentPanel = Clamped(m_CurrentPanel);
        if (m_Dragging)
            m_InitialClip = false;
        else
            FollowCoasting();
        m_TimerDrag += Clock.Delta;

        if (m_WasOutOfBounds || m_Dragging)
            return;
        if (IsSlow)
            Move(i_Instant: !m_Initialized);
        if (m_InitialClip)
            Move(i_Instant: !m_Initialized);
    }

    private void BuildPanels()
    {
        m_Panels.Clear();
        m_Panels.AddRange(
            ScrollRect.Content.Node.Children.Where(child => child.Find<LayoutItem>() is LayoutItem { IsIgnored: false })
        );
        ScrollRect.Content.Arrange();
        BuildDots();
        m_UpdateOnce = false;
    }

    private void SetPanelInternal(int i_Panel, bool i_Instant)
    {
        if (m_Panels.Count == 0)
        {
            m_CurrentPanel = i_Panel;
            return;
        }
        m_CurrentPanel = m_NextPanel = Clamped(i_Panel);
        ScrollRect.Velocity = Vector2.Zero;
        Move(i_Instant);
        UpdateDots(m_CurrentPanel);
    }

    private void FollowCoasting()
    {
        var headedFor = m_NextPanel;
        m_NextPanel = GetCurrentPanel(m_CurrentPanel, i_First: true);
        if (IsSlow)
        {
            if (!m_Reposition)
                return;
            m_Reposition = false;
            m_CurrentPanel = m_NextPanel;
            if (m_CurrentPanel != m_PreviousPanel)
                m_OnPanelChanged?.Invoke(m_PreviousPanel, m_CurrentPanel);
            m_WasOutOfBounds |= IsOutOfBounds;
        }
        if (!m_WasOutOfBounds)
            AnnounceNextPanel(headedFor);
    }

    private void AnnounceNextPanel(int i_HeadedFor)
    {
        if (i_HeadedFor != NO_PANEL && i_HeadedFor != m_NextPanel && m_ScrollSound != "")
            AudioManager.Instance.Play(m_ScrollSound);
        UpdateDots(m_NextPanel);
    }

    private void Move(bool i_Instant)
    {
        var fraction = i_Instant ? 1 : float.Clamp01(Profile.Speed * Clock.RealDelta);
        ScrollRect.Content.Node.LocalPosition -= (Onwards * OffsetOf(m_CurrentPanel) * fraction).WithZ(0);
        ScrollRect.Velocity *= Profile.VelocityFactor;
    }

    /// <summary>The page that the view has come to from a reference page. From the first, a small pull turns the page.</summary>
    private int GetCurrentPanel(int i_Reference, bool i_First)
    {
        if (m_Panels.Count == 0)
            return 0;
        var progress = ScrollRect.Horizontal ? ScrollRect.HorizontalProgress : 1 - ScrollRect.VerticalProgress;
        if (progress is < 0 or > 1)
            return progress < 0 ? 0 : m_Panels.Count - 1;

        var offset = OffsetOf(i_Reference);
        var neighbour = Clamped(offset >= 0 ? i_Reference - 1 : i_Reference + 1);
        var spacing = MathF.Abs(OffsetOf(neighbour) - offset);
        if (spacing == 0)
            return i_Reference;
        var pull = MathF.Abs(offset) / spacing;
        if (pull > 1)
            return GetCurrentPanel(neighbour, i_First: false);
        return i_First && pull > m_PercentagePageSwap && m_TimerDrag < m_WaitBeforePageSwap ? neighbour : i_Reference;
    }

    /// <summary>
    /// How far onwards of the view's centre a page lies. It is measured in the view's own space, which stays true while
    /// a window's intro scales or moves the view.
    /// </summary>
    private float OffsetOf(int i_Panel)
    {
        var place = ScrollRect.Content.Node.LocalPosition.XY + m_Panels[i_Panel].LocalPosition.XY;
        return Vector2.Dot(place - Node.Get<Frame>().Rect.Center, Onwards);
    }

    private int Clamped(int i_Panel) => Math.Clamp(i_Panel, 0, m_Panels.Count - 1);
}
