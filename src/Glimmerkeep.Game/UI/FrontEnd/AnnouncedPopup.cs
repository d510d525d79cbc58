using QVL.Window;

/// <summary>A popup that plays the common open sound as it starts, and the close sound as its outro begins.</summary>
public abstract class AnnouncedPopup : BaseWindow
{
    protected override void OnStart()
    {
        PopupUiSoundManager.Instance.PlayInAudio();
        OnOutroEnter += WindowClosing;
    }

    /// <summary>At the beginning of the outro.</summary>
    protected virtual void WindowClosing() => PopupUiSoundManager.Instance.PlayOutAudio();
}
