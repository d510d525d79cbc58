public static partial class Utilities
{
    public static void OpenCountdownWindow(Action i_OnCountdownFinished)
    {
        if (!IsSceneLeaving)
            WindowEnum.CountdownWindow.Open<CountdownWindow>().OnCountdownFinished = i_OnCountdownFinished;
    }

    public static void OpenGoWindow(Action i_OnCountdownFinished)
    {
        if (!IsSceneLeaving)
            WindowEnum.GoWindow.Open<CountdownWindow>().OnCountdownFinished = i_OnCountdownFinished;
    }

    // The windows of a scene close as the curtain takes it away, so one that opened later would count down in the
    // next scene and then start play in one that has gone.
    private static bool IsSceneLeaving => LoadingWindow.m_NextScene != SceneEnum.none;
}
