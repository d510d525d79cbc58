using QVL.Window;

namespace QVL.Scene;

/// <summary>
/// A wish to go to another scene behind the curtain, of which there is only ever one. Until the curtain has covered
/// the screen a later wish replaces an earlier one; after that, one for another place waits for the curtain to go.
/// </summary>
internal sealed class SceneChange(
    SceneValue? i_Scene,
    WindowValue? i_Window,
    float i_Delay,
    List<BaseWindow>? i_Exceptions
)
{
    private static SceneChange? m_Latest;
    private static SceneChange? m_Postponed;

    private readonly SceneValue m_SceneToLoad = i_Scene ?? SceneEnum.none;
    private readonly WindowValue m_WindowToLoad = i_Window ?? WindowEnum.none;
    private bool m_IsHandedOver;

    /// <summary>Cuts the delay short: the curtain falls in real time, so it can outrun a delay in game time.</summary>
    public static void HandOverNow() => m_Latest?.HandOver();

    public void Begin()
    {
        var curtain = WindowEnum.TransitionWindow.Get<LoadingWindow>();
        if (curtain != null && curtain.HasTakenTarget)
        {
            Postpone();
            return;
        }

        m_Latest = this;
        ApplicationManager.Instance.Run(HandOverAfterDelay());
        if (curtain == null)
            WindowEnum.TransitionWindow.Open();
    }

    private static void BeginPostponed()
    {
        var change = m_Postponed;
        m_Postponed = null;
        change?.Begin();
    }

    private void Postpone()
    {
        var isRepeat = m_Latest?.m_SceneToLoad == m_SceneToLoad && m_Latest?.m_WindowToLoad == m_WindowToLoad;
        m_Postponed = isRepeat ? null : this;
        LoadingWindow.WaitForWindowClose(BeginPostponed);
    }

    private IEnumerator<Wait> HandOverAfterDelay()
    {
        yield return Wait.Seconds(i_Delay);
        if (m_Latest == this)
            HandOver();
    }

    private void HandOver()
    {
        if (m_IsHandedOver)
            return;
        m_IsHandedOver = true;
        var exceptions = i_Exceptions ?? [];
        exceptions.Add(WindowEnum.TransitionWindow.Get()!);
        Utilities.CloseAllwindowsExcept(exceptions);
        LoadingWindow.m_NextWindow = m_WindowToLoad;
        LoadingWindow.m_NextScene = m_SceneToLoad;
    }
}
