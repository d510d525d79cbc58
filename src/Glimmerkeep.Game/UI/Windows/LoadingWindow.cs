using QVL.AssetBundles;
using QVL.Audio;
using QVL.Scene;
using QVL.Window;

namespace QVL;

/// <summary>
/// The curtain over every scene change. Once it covers the screen it takes its target and works through its steps, one
/// at a time: empty the scene, load the next, wait, open the next window, tell those who wait. Then it closes.
/// </summary>
public sealed class LoadingWindow : BaseWindow
{
    public const string BUNDLE_PATH = "AssetbundleForScene";

    public static SceneValue m_NextScene = SceneEnum.none;

    /// <summary>Still set while the next scene starts.</summary>
    public static WindowValue m_NextWindow = WindowEnum.none;

    /// <summary>Opens the next window before any other step, once.</summary>
    public static bool m_AddWindowBefore;

    /// <summary>The bundles that the scenes so far have named. Noting them does not load them.</summary>
    public static readonly List<AssetBundleValue> m_AssetBundlesToLoad = [];

    /// <summary>Extra steps for every change, run in the empty scene.</summary>
    public static readonly List<Func<IEnumerator<Wait>>> m_StaticLoadingOperations = [];

    /// <summary>Extra steps for the next change only, run after its window has opened.</summary>
    public static readonly List<Func<IEnumerator<Wait>>> m_LoadingOperations = [];

    private static Action? OnLoadingWindowClosed;
    private static Action? OnLoadingWindowLoaded;

    /// <summary>Seconds from the end of the intro, in real time, so that a paused game cannot hold the curtain.</summary>
    public float m_MinimumDisplayTime = 2;

    private readonly LinkedList<Func<IEnumerator<Wait>>> m_OperationsToExcecute = [];
    private Routine? m_Step;
    private float m_StartLoadingTime;

    /// <summary>Raised once, as the last step of the next change.</summary>
    public static event Action? Callback;

    public event Action? OnOutroHalfFinishedCallback;

    internal bool HasTakenTarget { get; private set; }

    private bool IsWaitingStep => m_Step is { IsRunning: true };

    /// <summary>Runs the callback when the curtain has gone, or at once when there is none.</summary>
    public static void WaitForWindowClose(Action i_Callback)
    {
        if (WindowEnum.TransitionWindow.IsOpen)
            OnLoadingWindowClosed += i_Callback;
        else
            i_Callback();
    }

    /// <summary>Runs the callback after the curtain's remaining steps. With no curtain open, it waits for the next.</summary>
    public static void WaitForWindowLoaded(Action i_Callback) => OnLoadingWindowLoaded += i_Callback;

    /// <summary>An event of the outro animation.</summary>
    public void OnOutroHalfFinished() => OnOutroHalfFinishedCallback?.Invoke();

    /// <summary>The key must not reach the windows behind the curtain.</summary>
    public override bool OnBackButton() => true;

    protected override void OnStart()
    {
        AudioManager.Instance.StopAllLooping();
        AudioManager.Instance.Play(AudioID_Global.ui_screentransition_loading_in);
    }

    protected override void WindowOpened()
    {
        SceneChange.HandOverNow();
        HasTakenTarget = true;
        m_StartLoadingTime = Clock.RealTime;
        NoteBundles();

        m_StaticLoadingOperations.ForEach(Append);
        if (m_NextScene != SceneEnum.none)
        {
            m_OperationsToExcecute.AddFirst(() => Load(SceneEnum.Navigation));
            Append(LoadNextScene);
        }
        Append(WaitOutMinimumTime);
        if (m_NextWindow != WindowEnum.none && m_AddWindowBefore)
            m_OperationsToExcecute.AddFirst(OpenNextWindow);
        else if (m_NextWindow != WindowEnum.none)
            Append(OpenNextWindow);
        m_LoadingOperations.ForEach(Append);
        m_LoadingOperations.Clear();
        if (Callback != null)
            Append(RunCallbacks);
    }

    protected override void WindowIdle()
    {
        if (IsWaitingStep)
            return;
        if (m_OperationsToExcecute.First is { Value: var step })
        {
            m_OperationsToExcecute.RemoveFirst();
            m_Step = Run(step());
        }
        else
        {
            AudioManager.Instance.Play(AudioID_Global.ui_screentransition_loading_out);
            Close();
        }
        HandOverLoadedCallbacks();
    }

    protected override void WindowClosed()
    {
        // Leaving the list first lets a callback wait for the curtain again, or call for the next one.
        WindowManager.Instance.CloseWindow(this);
        RunOnce(ref OnLoadingWindowClosed);
    }

    private static void RunOnce(ref Action? io_Callbacks)
    {
        var callbacks = io_Callbacks;
        io_Callbacks = null;
        callbacks?.Invoke();
    }

    private static void NoteBundles()
    {
        var names = Resource.Load<AssetbundleForScene>($"{BUNDLE_PATH}/{m_NextScene}")?.m_AssetbundleNames ?? [];
        m_AssetBundlesToLoad.AddRange(names.Select(AssetBundleEnum.GetValue).OfType<AssetBundleValue>());
    }

    private static IEnumerator<Wait> Load(SceneValue i_Scene)
    {
        var load = i_Scene.LoadAsync();
        yield return Wait.Until(() => load.IsDone);
    }

    private static IEnumerator<Wait> LoadNextScene()
    {
        yield return Wait.For(Load(m_NextScene));
        m_NextScene = SceneEnum.none;
    }

    private static IEnumerator<Wait> OpenNextWindow()
    {
        m_NextWindow.Open();
        m_NextWindow = WindowEnum.none;
        m_AddWindowBefore = false;
        yield break;
    }

    private static IEnumerator<Wait> RunCallbacks()
    {
        RunOnce(ref Callback);
        yield break;
    }

    private IEnumerator<Wait> WaitOutMinimumTime()
    {
        var remaining = m_MinimumDisplayTime - (Clock.RealTime - m_StartLoadingTime);
        if (remaining > 0)
            yield return Wait.RealSeconds(remaining);
    }

    private void Append(Func<IEnumerator<Wait>> i_Step) => m_OperationsToExcecute.AddLast(i_Step);

    private void HandOverLoadedCallbacks()
    {
        if (!IsWaitingStep && m_OperationsToExcecute.Count == 0)
            RunOnce(ref OnLoadingWindowLoaded);
        else if (OnLoadingWindowLoaded != null)
        {
            Callback += OnLoadingWindowLoaded;
            OnLoadingWindowLoaded = null;
            Append(RunCallbacks);
        }
    }
}
