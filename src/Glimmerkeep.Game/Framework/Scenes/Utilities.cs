using QVL.Scene;
using QVL.Window;

/// <summary>Scene changes, and small operations that several scenes share.</summary>
public static partial class Utilities
{
    private static SceneValue? m_LastToyset;

    /// <summary>
    /// Drops the curtain at once. After the delay, in game seconds, the windows close but for the exceptions; behind the
    /// curtain the scene is loaded and the window opened. Either may be "none".
    /// </summary>
    public static void LoadSceneWithUI(
        SceneValue? i_Scene,
        WindowValue? i_Window,
        float i_Delay = 0,
        List<BaseWindow>? i_Exceptions = null
    )
    {
        new SceneChange(i_Scene, i_Window, i_Delay, i_Exceptions).Begin();
        if (RequestManager.Exists())
            RequestManager.Instance.FreezeAllBubbles(true);
    }

    public static void LoadToyset(SceneValue i_Toyset, float i_Delay = 0, List<BaseWindow>? i_Exceptions = null)
    {
        LoadSceneWithUI(i_Toyset, WindowEnum.HudWindow, i_Delay, i_Exceptions);
        m_LastToyset = i_Toyset;
    }

    public static void LoadLastToyset(float i_Delay = 0, List<BaseWindow>? i_Exceptions = null) =>
        LoadSceneWithUI(m_LastToyset, WindowEnum.HudWindow, i_Delay, i_Exceptions);

    public static void LoadToysetSelector(float i_Delay = 0) =>
        LoadSceneWithUI(SceneEnum.ToySetSelector, WindowEnum.ToySetSelectorWindow, i_Delay);

    /// <summary>The windows close themselves, so each counts as open until its outro ends.</summary>
    public static void CloseAllwindowsExcept(List<BaseWindow>? i_ExceptedWindows)
    {
        foreach (var window in WindowManager.Instance.GetAllWindows().Except(i_ExceptedWindows ?? []))
            window.Close(false);
    }

    public static bool IsPointerOverUIObject() => Pointers.IsOverCanvas(Mouse.Position);

    public static void PlaySnowWindsFX() => WindowEnum.SnowWinds.Open();
}
