public static partial class Utilities
{
    public static void OpenCountdownWindow(Action i_OnCountdownFinished) =>
        WindowEnum.CountdownWindow.Open<CountdownWindow>().OnCountdownFinished = i_OnCountdownFinished;

    public static void OpenGoWindow(Action i_OnCountdownFinished) =>
        WindowEnum.GoWindow.Open<CountdownWindow>().OnCountdownFinished = i_OnCountdownFinished;
}
