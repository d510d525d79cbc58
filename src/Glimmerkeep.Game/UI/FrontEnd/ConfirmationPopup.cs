using QVL.Window;

/// <summary>A question whose answer takes effect once the popup has gone. Closed any other way, it gives none.</summary>
public sealed class ConfirmationPopup : BaseWindow
{
    private static Action<ConfirmationPopup>? m_LoadedCallback;

    public Label m_TitleLabel = null!;
    public Node? m_NextButton;
    public Node[] m_WinFXs = [];
    public Action? m_CallbackAccept;
    public Action? m_CallbackCancel;
    public Action? m_CallbackReset;

    private Action? m_CallbackEnd;

    /// <summary>Opens a popup that hands itself to the callback when it starts; false while another is on its way.</summary>
    public static bool LoadPopup(Action<ConfirmationPopup> i_Callback)
    {
        if (m_LoadedCallback != null || WindowManager.IsDestroyed())
            return false;
        m_LoadedCallback = i_Callback;
        WindowEnum.Popup_QuitConfirmation.Open();
        return true;
    }

    public void SetInfoPopup(string i_Title, bool i_ShowNext, bool i_Win)
    {
        m_TitleLabel.Text = i_Title;
        if (m_NextButton != null)
            m_NextButton.Active = i_ShowNext;
        foreach (var effect in m_WinFXs)
            effect.Active = i_Win;
    }

    public void OnClick_Accept() => Answer(m_CallbackAccept);

    public void OnClick_Cancel() => Answer(m_CallbackCancel);

    public void OnClick_Reset()
    {
        m_CallbackEnd = m_CallbackReset;
        WindowManager.Instance.CloseWindow(this);
    }

    protected override void OnStart() => Interlocked.Exchange(ref m_LoadedCallback, null)?.Invoke(this);

    protected override void OnDestroy() => m_CallbackEnd?.Invoke();

    private void Answer(Action? i_Callback)
    {
        m_CallbackEnd = i_Callback;
        Close();
    }
}
