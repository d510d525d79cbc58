/*
 * Runs her freezing power and the meter that limits it. UseAbility checks IsAbilityReady and
 * starts FreezingPower, which raises the meter and blocks another use until m_FreezingTime has
 * passed. UpdateDress moves the same meter by the tile underfoot, then shows it on the robe and
 * reports it to the level. The meter runs from 0 to 100, and a low one is what makes the power
 * ready.
 */
using static KGM.NirelPath.NirelPathLevel;

namespace KGM.NirelPath;

public sealed partial class NirelPathCharacter
{
    private const float NIREL_MAX_ENERGY = 100;
    private const float MAX_ENERGY_FROM_POWER = 90;

    /// <summary>Seconds for which the press that uses the power does not steer her.</summary>
    private const float PRESS_TIME = 0.1f;

    public string m_AudioNirelsAbility = "";
    public Animator m_FXAbilityReady = null!;
    public Node m_FXFreeze = null!;

    /// <summary>The power is ready only while the meter is below this.</summary>
    public float m_FreezingMinEnergy = 25;
    public float m_FreezingTime = 1;

    /// <summary>How far the power reaches; 0 for any distance.</summary>
    public float m_FreezingRadius;

    /// <summary>What one use adds to the meter.</summary>
    public float m_MeterDepleteOnFreeze = 35;

    private List<Renderer>? m_Robe;
    private float m_Energy;
    private bool m_UsingAbility;

    /// <summary>
    /// The level is tested first because the distance check reads its troll. The meter's limit is
    /// strict: at exactly 25 of 25 the power is not ready.
    /// </summary>
    public bool IsAbilityReady() =>
        m_Level != null
        && !m_MinigameEnded
        && !m_UsingAbility
        && m_Energy < m_FreezingMinEnergy
        && (
            m_FreezingRadius == 0 || Vector3.Distance(Node.Position, m_Level.m_Troll.Node.Position) <= m_FreezingRadius
        );

    /// <returns>Whether the power was ready.</returns>
    public bool UseAbility()
    {
        if (!IsAbilityReady())
            return false;

        Run(FreezingPower());
        AudioManager.Instance.Play(m_AudioNirelsAbility);
        return true;
    }

    private IEnumerator<Wait> FreezingPower()
    {
        (m_UsingAbility, m_DoNotMove) = (true, true);
        // A use alone stops at 90: 70 + 35 would give 90, not 105. The test keeps the clamp from
        // pulling a meter that is already above 90 back down.
        if (m_Energy < MAX_ENERGY_FROM_POWER)
            m_Energy = Math.Clamp(m_Energy + m_MeterDepleteOnFreeze, 0, MAX_ENERGY_FROM_POWER);
        SpawnHere(m_FXFreeze, 2, "HUD");
        AudioManager.Instance.Play(AudioID_Global.mg_nirelpath_nirel_ice_power, Node);
        yield return Wait.Seconds(PRESS_TIME);

        m_DoNotMove = false;
        // The press time has passed already, so a freezing time of 1 leaves 0.9 seconds here.
        yield return Wait.Seconds(m_FreezingTime - PRESS_TIME);

        m_UsingAbility = false;
    }

    private void ShowAbility()
    {
        var isReady = IsAbilityReady();
        // Clears the opposite trigger, so that one still waiting in the animator cannot undo the
        // new state.
        m_FXAbilityReady.ResetTrigger(isReady ? "OFF" : "ON");
        m_FXAbilityReady.SetTrigger(isReady ? "ON" : "OFF");
    }

    private void UpdateDress()
    {
        if (TileUnderfoot == TileType.danger)
            ManageTileFX();

        // Tiles of other types leave the meter where it is.
        var speed = TileUnderfoot switch
        {
            TileType.neutral => m_Level.m_ColdZoneFillSpeed,
            TileType.danger => m_Level.m_HotZoneFillSpeed,
            _ => 0,
        };
        m_Energy = Math.Clamp(m_Energy + speed * Clock.Delta, 0, NIREL_MAX_ENERGY);
        // The robe shows the reverse of the meter: at 25 it shines at 0.75, while the level is
        // told 0.25.
        ShineRobe(1 - m_Energy / NIREL_MAX_ENERGY);
        m_Level.ReportMeter(m_Energy / NIREL_MAX_ENERGY);
    }

    private void ShineRobe(float i_Power)
    {
        // Looked up on the first call and then kept, so the robe must be on by that time.
        m_Robe ??= m_DressController.CurrentRobe!.AllInChildren<Renderer>();
        foreach (var cloth in m_Robe)
            cloth.OwnMaterial()[Material.ColorPower] = i_Power;
    }
}
