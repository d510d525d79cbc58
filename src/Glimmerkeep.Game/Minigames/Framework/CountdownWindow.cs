/// <summary>Counts down to the start of play, a picture for each whole second.</summary>
public sealed class CountdownWindow : BaseWindow
{
    /// <summary>By the whole seconds that are left.</summary>
    public List<Sprite> m_CountdownSprites = [];

    public Image m_ShownSprite = null!;
    public float m_TimeLeft = 3;
    public Action? OnCountdownFinished;

    protected override void WindowOpened() => AudioManager.Instance.Play(AudioID_Global.ui_countdown);

    protected override void WindowIdle()
    {
        if (m_TimeLeft > 0)
        {
            m_TimeLeft = MathF.Max(m_TimeLeft - Clock.Delta, 0);
            m_ShownSprite.Sprite = m_CountdownSprites[Math.Min((int)m_TimeLeft, m_CountdownSprites.Count - 1)];
            return;
        }
        (var finished, OnCountdownFinished) = (OnCountdownFinished, null);
        finished?.Invoke();
        Close(true);
    }
}
