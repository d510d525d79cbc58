namespace QVL.Audio;

/// <summary>A sound that a control plays when it is clicked in a given state.</summary>
public sealed class SoundHolder
{
    public string m_SoundEvent = nameof(AudioID_Global.NONE);
    public MouseEvent m_MouseEvent;

    public enum MouseEvent
    {
        Normal,
        Disabled,
    }
}
