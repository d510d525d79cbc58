using QVL.Audio;

/// <summary>Answers an animation event that names the sound to play at its object.</summary>
public sealed class AnimationSFX : Component
{
    public void PlaySFX(string i_Sound) => AudioManager.Instance.Play(i_Sound, Node);
}
