/// <summary>A message that closes itself after a while, or sooner at a press.</summary>
public sealed class MessagePopup : AnnouncedPopup
{
    /// <summary>Run once, by the next message popup that starts.</summary>
    public static Action<MessagePopup>? m_LoadedCallback;

    public Label? m_TitleLabel;
    public Label m_MessageLabel = null!;

    /// <summary>Seconds of game time.</summary>
    public float m_CloseTime = 4;

    /// <summary>Run when the popup has gone.</summary>
    public Action? m_CallbackEnd;

    private float m_CloseTimer;

    /// <summary>An empty text leaves its label as it is.</summary>
    public void SetInfoPopup(string i_Title, string i_Message)
    {
        if (m_TitleLabel != null && !string.IsNullOrEmpty(i_Title))
            m_TitleLabel.Text = i_Title;
        if (!string.IsNullOrEmpty(i_Message))
            m_MessageLabel.Text = i_Message;
    }

    public void OnClick_Resume() => Close();

    protected override void OnStart()
    {
        m_CloseTimer = m_CloseTime;
        Interlocked.Exchange(ref m_LoadedCallback, null)?.Invoke(this);
        base.OnStart();
    }

    protected override void OnUpdate()
    {
        base.OnUpdate();
        if (m_CloseTimer <= 0)
            return;
        m_CloseTimer -= Clock.Delta;
        if (m_CloseTimer <= 0)
            Close();
    }

    protected override void OnQuit() => m_CallbackEnd = null;

    protected override void OnDestroy() => m_CallbackEnd?.Invoke();
}
