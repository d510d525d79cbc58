using QVL.UI;
using static QVL.StateMachine;

namespace QVL.Window;

/// <summary>
/// The life of every window: an intro, an idle phase in which it takes input, and an outro after which it destroys
/// itself. Overrides of the creation hook, the update and <see cref="InitStateMachine"/> run the base operation.
/// </summary>
public class BaseWindow : Component
{
    public Layer m_Layer = new();
    public EventButton[] m_ButtonsToDisable = [];

    /// <summary>The trigger of an intro that ends by calling <see cref="OnFadeInComplete"/>; empty for none.</summary>
    public string m_AnimIn = "";

    /// <summary>The trigger of an outro that ends by calling <see cref="OnFadeOutComplete"/>; empty for none.</summary>
    public string m_AnimOut = "";

    protected readonly StateMachine m_WindowSM = new();
    protected Group? m_CanvasGroup;
    protected Animator? m_Animator;

    private bool m_IsClosing;

    public event Action? OnIntroEnter;
    public event Action? OnIntroExit;
    public event Action? OnOutroEnter;
    public event Action? OnOutroExit;

    public enum WindowState
    {
        None,
        Intro,
        Idle,
        Outro,
    }

    /// <summary>-1 before the first update.</summary>
    public WindowState CurrentState => (WindowState)m_WindowSM.CurrentState;

    public int GetLayer() => m_Layer.Value;

    /// <summary>Starts the outro, which an instant close does not animate. The window counts as open until it ends.</summary>
    public void Close(bool i_Instant = false)
    {
        if (CurrentState == WindowState.Outro)
            return;
        if (i_Instant)
            m_Animator = null;
        m_IsClosing = true;
        EnableButtons(false);
        TakeInput(false);
        m_WindowSM.ForceSetState((int)WindowState.Outro);
    }

    public void EnableButtons(bool i_Enable)
    {
        foreach (var button in m_ButtonsToDisable)
            button.enabled = i_Enable;
    }

    /// <returns>Whether the key was taken; if not, the window below is offered it.</returns>
    public virtual bool OnBackButton()
    {
        if (m_Layer.m_Group != Layer.Group.Popup)
            return false;
        Close();
        return true;
    }

    public virtual void OnFadeInComplete()
    {
        if (CurrentState == WindowState.Intro)
            RequestIdle();
    }

    public virtual void OnFadeOutComplete()
    {
        if (CurrentState == WindowState.Outro)
            m_WindowSM.SetState((int)WindowState.None);
    }

    protected override void OnCreate()
    {
        m_CanvasGroup = Node.Find<Group>();
        m_Animator = Node.Find<Animator>();
        InitStateMachine();
    }

    protected virtual void InitStateMachine()
    {
        foreach (var state in Enum.GetValues<WindowState>())
            m_WindowSM.AddState((int)state);
        m_WindowSM.AddCallback((int)WindowState.Intro, CallbackType.ENTER, EnterIntro);
        m_WindowSM.AddCallback((int)WindowState.Intro, CallbackType.EXIT, ExitIntro);
        m_WindowSM.AddCallback((int)WindowState.Idle, CallbackType.ENTER, EnterIdle);
        m_WindowSM.AddCallback((int)WindowState.Idle, CallbackType.UPDATE, WindowIdle);
        m_WindowSM.AddCallback((int)WindowState.Outro, CallbackType.ENTER, EnterOutro);
        m_WindowSM.AddCallback((int)WindowState.Outro, CallbackType.EXIT, ExitOutro);
        m_WindowSM.SetState((int)WindowState.Intro);
    }

    protected override void OnUpdate() => m_WindowSM.OnUpdate();

    /// <summary>At the end of the intro, also of one cut short.</summary>
    protected virtual void WindowOpened() { }

    /// <summary>Every frame of the idle phase.</summary>
    protected virtual void WindowIdle() { }

    /// <summary>At the end of the outro.</summary>
    protected virtual void WindowClosed() { }

    private void EnterIntro()
    {
        OnIntroEnter?.Invoke();
        TakeInput(false);
        if (Animate(m_AnimIn))
            return;
        RequestIdle();
        EnableButtons(false);
    }

    private void ExitIntro()
    {
        OnIntroExit?.Invoke();
        WindowOpened();
    }

    private void EnterIdle()
    {
        TakeInput(true);
        EnableButtons(true);
    }

    private void EnterOutro()
    {
        OnOutroEnter?.Invoke();
        if (!Animate(m_AnimOut))
            m_WindowSM.SetState((int)WindowState.None);
    }

    private void ExitOutro()
    {
        OnOutroExit?.Invoke();
        WindowClosed();
        WindowManager.Instance.CloseWindow(this);
        Node.Destroy();
    }

    // The last request wins, so an intro that ends just after Close must not take the outro back.
    private void RequestIdle()
    {
        if (!m_IsClosing)
            m_WindowSM.SetState((int)WindowState.Idle);
    }

    private bool Animate(string i_Trigger)
    {
        if (m_Animator == null || i_Trigger == "")
            return false;
        m_Animator.SetTrigger(i_Trigger);
        return true;
    }

    private void TakeInput(bool i_Takes)
    {
        if (m_CanvasGroup != null)
            m_CanvasGroup.TakesInput = i_Takes;
    }
}
