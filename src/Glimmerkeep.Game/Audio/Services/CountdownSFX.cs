using QVL.Audio;

/// <summary>Answers the animation events of a minigame's countdown.</summary>
public sealed class CountdownSFX : Component
{
    public void PlayNumberSFX() => AudioManager.Instance.Play(AudioID_Global.mg_countdown_single_digit);

    public void PlayGoSFX() => AudioManager.Instance.Play(AudioID_Global.mg_countdown_go);
}
