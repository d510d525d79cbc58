/*
 * Sets up the request manager from the wish table, the bubble and the effects for collecting
 * hearts and gems. The caller has to place it on a node, since only the component is returned.
 */
using Glimmerkeep.Content.Minigames;
using Glimmerkeep.Content.Tables;
using Glimmerkeep.Content.VisualEffects;
using Glimmerkeep.Content.Windows.Kit;
using KGM.Progression;
using QVL.Audio;

namespace Glimmerkeep.Content.Hud;

/// <summary>The manager of a toyset's wishes, with all that it shows.</summary>
internal static class Wishes
{
    /// <summary>
    /// Each call builds its prefabs anew, the bubble with its indicator included, so call it once
    /// for each manager needed.
    /// </summary>
    public static RequestManager Manager() =>
        new()
        {
            m_RequestData = RequestTable.Data,
            m_FirstRequestId = RequestTable.First,
            m_BubblePrefab = WishBubble.Build(),
            m_AudioRequestBubbleAppears = nameof(AudioID_Global.toyset_global_requestbubble_appears),
            m_AudioRequestBubbleDisappears = nameof(AudioID_Global.toyset_global_requestbubble_disappears),
            m_HappinessCollectFxPrefab = Bursts.Hearts(),
            m_CrystalCollectFxPrefab = Bursts.Gems(),
            m_FxHappinessTrailPrefab = Treasure.Trail(Icons.Heart, 72),
            m_FxGemsTrailPrefab = Treasure.GemTrail(),
        };
}
