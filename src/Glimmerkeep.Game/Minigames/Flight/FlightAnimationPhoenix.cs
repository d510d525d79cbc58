/*
 * Plays the wing-flap sound on request, but stays silent in any scene other than the flight's own.
 */
namespace KGM.FlyingPhoenix;

/// <summary>The flying phoenix's animation.</summary>
public sealed class FlightAnimationPhoenix : FlightAnimation
{
    public string m_AudioPhoenixFlapWings = "";

    public void PlayFlapSFX()
    {
        if (Scene.Name == SceneEnum.FlyingPhoenix.Name)
            AudioManager.Instance.Play(m_AudioPhoenixFlapWings);
    }
}
