/*
 * Times how long the heroine stays on danger tiles, drops her through the ice when the time is up,
 * and runs the puddle effects. OnUpdate stores the tile under her in m_NearestTile before
 * UpdateFallTimer judges it. Fall sets IsFalling, which holds back her walking and the timer until
 * the level restarts. Puddles are kept one per tile: ManageTileFX renews a puddle's time and
 * DryPuddles runs it down.
 */
using static KGM.NirelPath.NirelPathLevel;
using static KGM.NirelPath.NirelPathLevelTemplate;

namespace KGM.NirelPath;

public sealed partial class NirelPathCharacter
{
    private const float PUDDLE_TIME = 1;
    private const float FALL_TIME = 3.5f;

    /// <summary>Seconds on thin ice without a break.</summary>
    public float m_TimeToFall = 1;

    /// <summary>The share of that time after which the warning is on.</summary>
    public float m_WarningPercentage = 0.33f;
    public Node m_FXDangerProgressive = null!;
    public Node m_FXSplash = null!;

    private readonly Dictionary<TileGridValue, Puddle> m_Puddles = [];
    private TileGridValue m_NearestTile = TileGridValue.None;
    private float m_FallingTimer;

    public bool IsFalling { get; private set; }

    private TileType? TileUnderfoot => m_Level.GetTileInfo(m_NearestTile.m_Row, m_NearestTile.m_Column)?.Type;

    private void UpdateFallTimer()
    {
        // Another type of tile, or no tile, puts the timer back to 0, so short visits do not add
        // up. With the default values the warning starts at 0.33 seconds and the fall at 1.
        m_FallingTimer = TileUnderfoot == TileType.danger ? m_FallingTimer + Clock.Delta : 0;
        if (m_FallingTimer >= m_TimeToFall)
        {
            // Zeroed before SetWarning below, so the warning goes off as she falls.
            m_FallingTimer = 0;
            Run(Fall());
        }

        m_Level.SetWarning(m_FallingTimer >= m_TimeToFall * m_WarningPercentage);
    }

    private IEnumerator<Wait> Fall()
    {
        IsFalling = true;
        StopWalking(m_Fall);
        m_Level.StopTroll();
        SpawnHere(m_FXSplash, 3, "Gameplay");
        AudioManager.Instance.Play(AudioID_Global.mg_nirelpath_fall_under_ice);
        yield return Wait.Seconds(FALL_TIME);

        // Cleared before the reset, since OnUpdate neither moves nor times her while it is set.
        IsFalling = false;
        m_Level.ResetMinigame();
    }

    private void ManageTileFX()
    {
        if (!m_Puddles.TryGetValue(m_NearestTile, out var puddle))
        {
            var place = m_Level.GetTilePosition(m_NearestTile.m_Row, m_NearestTile.m_Column) + Vector3.Up * 0.1f;
            puddle = m_Puddles[m_NearestTile] = new(
                m_FXDangerProgressive.Copy(place, Quaternion.Identity).Get<Animator>()
            );
        }

        // A new puddle starts at -1, so the sound plays on first use and again only after drying.
        if (puddle.TimeLeft < 0)
            AudioManager.Instance.Play(AudioID_Global.mg_nirelpath_thinice_puddle_appears, Node);
        puddle.TimeLeft = PUDDLE_TIME;
    }

    private void DryPuddles()
    {
        foreach (var puddle in m_Puddles.Values)
        {
            puddle.TimeLeft -= Clock.Delta;
            puddle.Animator.SetBool("ON", puddle.TimeLeft >= 0);
        }
    }

    private sealed record Puddle(Animator Animator)
    {
        /// <summary>Seconds; negative while it is dry.</summary>
        public float TimeLeft { get; set; } = -1;
    }
}
