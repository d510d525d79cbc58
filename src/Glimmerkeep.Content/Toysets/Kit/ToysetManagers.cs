/*
 * Puts together the managers that run a play set. Build turns the resting places into marker
 * nodes, points a Toyset at them, and adds that toyset and the managers for input, dressing up,
 * happiness and wishes to what SceneManagers.Build returns. The same Toyset object is both a
 * component there and the ToysetManager's reference, and one static HappinessData serves the scene
 * managers and the HappinessManager alike.
 */
using Glimmerkeep.Content.Hud;
using Glimmerkeep.Content.Tables;
using Glimmerkeep.Content.VisualEffects;
using Glimmerkeep.Content.Windows.Kit;

namespace Glimmerkeep.Content.Toysets;

/// <summary>The managers that make a set playable.</summary>
internal static class ToysetManagers
{
    /// <summary>
    /// The ranges meet without a gap, highest first: 80 to 100, 40 to 80 and 0 to 40. Move a shared
    /// bound in both neighbours at once, or part of the scale is left out or covered twice.
    /// </summary>
    private static readonly HappinessData Happiness = new()
    {
        m_Items = [new(3, 80, 100), new(2, 40, 80), new(1, 0, 40)],
        m_HappinessLossInterval = 6,
        m_LossQty = 1,
        m_MinimumPercentBeforePopup = 0.1f,
        m_MinimumDelayBetweenPopup = 60,
    };

    /// <param name="restingPlaces">Where characters appear, and where they go to make room.</param>
    public static Node Build(ToysetType type, Vector3[] restingPlaces, Node? nirelsMark = null, Node? queensMark = null)
    {
        var spawners = new Node("RestingPlaces").Holding(
            restingPlaces.Select(place => new Node("Rest").At(place).Turned(y: 180))
        );
        // The toyset only refers to the markers; the Holding at the end is what puts them in the
        // tree. The two marks are likewise only referred to, and stay null if the caller passes
        // none.
        var toyset = new Toyset { m_Type = type, m_SpawnerTransformLocation = spawners };
        return SceneManagers
            .Build(Happiness)
            .With(
                toyset,
                new ToysetManager
                {
                    m_Toyset = toyset,
                    m_TutorialDecorationId = PanelDecorationItem.TUTORIAL_DECORATION,
                    m_NirelSpawn = nirelsMark,
                    m_QueenSpawn = queensMark,
                    m_AudioDecorativeItemSnapToFinger = nameof(AudioID_Global.ui_decorativeitem_snaptofinger),
                    m_AudioDecorativeItemDroppedValid = nameof(AudioID_Global.ui_decorativeitem_dropped_valid),
                    m_AudioDecorativeItemDroppedInvalid = nameof(AudioID_Global.ui_decorativeitem_dropped_invalid),
                    m_AudioDecorativeItemBought = nameof(AudioID_Global.ui_decorativeitem_bought),
                },
                new InputManager
                {
                    m_DestinationFX = Markers.Destination(),
                    m_RaycastMaskCharacter = LayerMask.Of(GameLayer.Character),
                    m_RaycastMaskDecoration = LayerMask.Of(GameLayer.InteractableDecoration),
                    m_FloorLayerMask = LayerMask.Of(GameLayer.Floor),
                },
                new DressUpManager
                {
                    m_FX = Bursts.DressUp(),
                    m_ObjectiveID = ObjectiveIds.ChangeRobes,
                    m_DressupTrigger = nameof(CharacterAnimationData.DressUp),
                },
                new HappinessManager { m_Data = Happiness, m_QueenFaces = [Portraits.SadQueen, Portraits.Queen] },
                Wishes.Manager()
            )
            .Holding(spawners);
    }
}
