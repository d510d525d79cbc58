using QVL.Audio;

namespace QVL.Window;

/// <summary>Plays a sound as the intro of its node's window begins, and one as the outro does.</summary>
public sealed class BaseWindowAudioPlayer : Component
{
    public AudioID_Global m_AudioIn;
    public AudioID_Global m_AudioOut;

    protected override void OnCreate()
    {
        var window = Node.Get<BaseWindow>();
        if (m_AudioIn != AudioID_Global.NONE)
            window.OnIntroEnter += () => AudioManager.Instance.Play(m_AudioIn);
        if (m_AudioOut != AudioID_Global.NONE)
            window.OnOutroEnter += () => AudioManager.Instance.Play(m_AudioOut);
    }
}
