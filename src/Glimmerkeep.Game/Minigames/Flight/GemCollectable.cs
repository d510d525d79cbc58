/*
 * Reports the touch at once, but counts the gem and removes it only after its 0.15-second effect.
 */
namespace KGM.FlyingPhoenix;

/// <summary>A gem on the course, worth one.</summary>
public sealed class GemCollectable : FlightElement
{
    private const float EFFECT_TIME = 0.15f;

    public Node m_GemCollectFxPrefab = null!;
    public Node m_GemCollectFxSpawn = null!;

    protected override IEnumerator<Wait> OnTouched()
    {
        // This has to precede the wait: TimeIsUp adds gems still pending, and GemCollected then
        // does nothing, so none counts twice.
        m_Manager.GemTouched();
        FXManager.Instance.SpawnFX(
            m_GemCollectFxPrefab,
            m_GemCollectFxSpawn.Position,
            Quaternion.Identity,
            3,
            false,
            2,
            "HUD"
        );
        AudioManager.Instance.Play(AudioID_Global.mg_phoenixflight_gem_collected);
        yield return Wait.Seconds(EFFECT_TIME);

        m_Manager.GemCollected();
        Node.Destroy();
    }
}
