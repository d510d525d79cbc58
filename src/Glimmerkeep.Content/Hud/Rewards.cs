/*
 * Gives a scene its reward managers, each on a fresh node named after the manager's class and with
 * its assets and ids already set. Only the happiness manager takes data from its caller.
 */
using Glimmerkeep.Content.Minigames;
using Glimmerkeep.Content.Tables;
using Glimmerkeep.Content.Windows.Kit;
using KGM.Progression;
using QVL.Audio;

namespace Glimmerkeep.Content.Hud;

/// <summary>The managers of what the player earns.</summary>
internal static class Rewards
{
    public static Node Happiness(HappinessData data) =>
        new Node(nameof(HappinessManager)).With(
            new HappinessManager { m_Data = data, m_QueenFaces = [Portraits.SadQueen, Portraits.Queen] }
        );

    /// <summary>
    /// Launcher sets a gems manager with this same sound name, so change both together.
    /// </summary>
    public static Node Gems() =>
        new Node(nameof(CrystalGemsManager)).With(
            new CrystalGemsManager { m_AudioCrystalIncrease = nameof(AudioID_Global.ui_crystalmultiplier_increase) }
        );

    public static Node Objectives() =>
        new Node(nameof(ObjectiveManager)).With(
            new ObjectiveManager { m_FirstObjectif = ObjectiveIds.SitOnThrone, m_TrailFX = Treasure.GemTrail() }
        );
}
