/*
 * Collecting only takes the chest out of the telescope's sight and triggers its animation; payment
 * waits until that animation calls OnChestOpen. The coroutine then plays the effects, pauses,
 * marks the reward collected and rolls the gems. If the counter's window is found, a trail carries
 * them there and the chest despawns; otherwise they go straight to CrystalGemsManager.
 */
namespace KGM.WatchTower;

/// <summary>A chest of gems, which are paid as it opens and then fly to a window's counter.</summary>
public class GemsReward : Reward
{
    protected const float TRAIL_DURATION = 3;

    public float m_MinZoomModifier = 1;
    public Node m_GemExplosionFX = null!;
    public Node m_GemTrailFXPrefab = null!;
    public int m_MinimumGemsReward = 5;
    public int m_MaximumGemsReward = 10;
    public Animator m_Animator = null!;
    public string m_OpenTrigger = "";

    /// <summary>The name of the window whose counter the gems fly to.</summary>
    public string m_GemCounterLocation = "";
    public string m_ChestOpenSFX = "";

    protected WindowValue CounterWindow => WindowEnum.GetValue(m_GemCounterLocation)!;

    /// <summary>
    /// A spawner's 0.8 with a modifier of 0.5 gives 0.4.
    /// </summary>
    public void SetMinZoom(float i_MinZoom) => m_MinZoom = m_MinZoomModifier * i_MinZoom;

    public override void Collect()
    {
        base.Collect();
        m_Animator.SetTrigger(m_OpenTrigger);
    }

    /// <summary>The opening animation's event.</summary>
    public void OnChestOpen() => Run(StartEarnGemsSequence());

    private IEnumerator<Wait> StartEarnGemsSequence()
    {
        m_GemExplosionFX.Active = true;
        AudioManager.Instance.Play(m_ChestOpenSFX);
        var sound = AudioManager.Instance.Play(AudioID_Global.ui_crystals_earned);
        yield return Wait.Seconds(FX_DELAY);

        // WatchTowerRabbit polls this flag and starts to run once it is set.
        IsCollected = true;
        // The upper end is left out of the roll, so the + 1 lets 10 come up by default.
        var gems = Dice.Range(m_MinimumGemsReward, m_MaximumGemsReward + 1);
        var window = CounterWindow.Get<MinigameUI>();
        if (window == null)
        {
            // No trail will take over the sound here, so it is stopped by its ID.
            AudioManager.Instance.Stop(AudioID_Global.ui_crystals_earned);
            CrystalGemsManager.Instance.AddGems(gems);
            yield break;
        }

        var trail = FXManager.Instance.SpawnUIFX<MoveToPoint>(
            m_GemTrailFXPrefab,
            CounterWindow,
            Node.Position,
            TRAIL_DURATION
        );
        trail.StartMove(window.GetGemCounterTransform(), sound);
        window.Land(trail, window.EarnCrystals(gems));
        Run(ResetAfterDelay(m_DespawnTime));
    }
}
