using QVL.Audio;

/// <summary>Answers the animation event of a foot coming down.</summary>
public sealed class FootstepsSFX : Component
{
    public string m_FootstepsSFX = "";

    public void PlayFootstepsSFX() => AudioManager.Instance.Play(m_FootstepsSFX, Node);
}
