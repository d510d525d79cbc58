namespace QVL.Window;

/// <summary>
/// Owns the main canvas and the open windows, which it orders by layer and then by age, and offers them the back key
/// from the top down. Its node must outlive scene loads.
/// </summary>
public sealed class WindowManager : Singleton<WindowManager>
{
    private const int OWN_LAYER = -1;

    public WindowReferences m_WindowReferences = null!;
    public Node m_MainCanvasPrefab = null!;

    /// <summary>Bottom first.</summary>
    private List<WindowInfo> m_WindowsList = [];

    public CanvasRoot MainCanvas { get; private set; } = null!;
    public Camera UICamera => MainCanvas.Camera;

    /// <summary>Opens a new copy, even of a window that is open already.</summary>
    public BaseWindow OpenWindow(WindowValue i_Value, int i_Layer = OWN_LAYER)
    {
        var copy = m_WindowReferences.GetWindow(i_Value).Copy(MainCanvas.SafeArea.Node).Scaled(1);
        copy.Get<Frame>().ExtraSize = Vector2.Zero;
        var window = copy.Get<BaseWindow>();
        m_WindowsList.Add(new WindowInfo(i_Value, window, i_Layer == OWN_LAYER ? window.GetLayer() : i_Layer));
        UpdateLayers();
        return window;
    }

    public void CloseWindow(WindowValue i_Value)
    {
        if (GetWindow(i_Value) is BaseWindow window)
            CloseWindow(window);
    }

    /// <param name="i_Instant">Without their outros.</param>
    public void CloseWindows(WindowValue i_Value, bool i_Instant = false)
    {
        foreach (var window in GetWindows(i_Value))
            CloseWindow(window, i_Instant);
    }

    /// <summary>Starts the window's outro, unless it is to close at once, and forgets it at once.</summary>
    public void CloseWindow(BaseWindow i_Window, bool i_Instant = false)
    {
        i_Window.Close(i_Instant);
        m_WindowsList.RemoveAll(info => info.m_Window == i_Window);
    }

    /// <summary>The top-most of that name.</summary>
    public BaseWindow? GetWindow(WindowValue i_Value)
    {
        for (var i = m_WindowsList.Count - 1; i >= 0; i--)
            if (m_WindowsList[i].m_Value == i_Value)
                return m_WindowsList[i].m_Window;
        return null;
    }

    /// <summary>Top-most first.</summary>
    public BaseWindow[] GetWindows(WindowValue i_Value) =>
        [.. m_WindowsList.Where(info => info.m_Value == i_Value).Select(info => info.m_Window).Reverse()];

    /// <summary>Bottom first.</summary>
    public BaseWindow[] GetAllWindows() => [.. m_WindowsList.Select(info => info.m_Window)];

    public bool AreWindowsOpen(params WindowValue[] i_Values) => i_Values.Any(value => GetWindow(value) != null);

    public void SetLayer(WindowValue i_Value, int i_Layer)
    {
        if (GetWindow(i_Value) is BaseWindow window)
            SetLayer(window, i_Layer);
    }

    public void SetLayer(BaseWindow i_Window, int i_Layer)
    {
        m_WindowsList.Find(info => info.m_Window == i_Window)?.m_Layer = i_Layer;
        UpdateLayers();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        if (IsDuplicate)
            return;
        MainCanvas = m_MainCanvasPrefab.Copy().Get<CanvasRoot>();
        MainCanvas.Node.Keep();
    }

    protected override void OnUpdate()
    {
        if (!BackKey.WentDown)
            return;
        var windows = GetAllWindows();
        for (var i = windows.Length - 1; i >= 0; i--)
            if (windows[i].OnBackButton())
                return;
    }

    private void UpdateLayers()
    {
        m_WindowsList = [.. m_WindowsList.OrderBy(info => info.m_Layer).ThenBy(info => info.m_TimeCreated)];
        var depthAbove = m_WindowsList.Sum(info => info.m_Size);
        foreach (var (index, info) in m_WindowsList.Index())
        {
            depthAbove -= info.m_Size;
            info.m_Window.Node.At(0, 0, depthAbove).SiblingIndex = index;
        }
    }
}
