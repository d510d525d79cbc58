/*
 * Builds the chest that lies hidden in the treasure hunt. The root carries the animator, a small
 * probe collider and the reward scripts, while the box and the gem burst are its children. The
 * Open trigger starts the Opening clip, which lifts and grows the box, swings the lid and calls
 * the scripts by method name. Those scripts sit beside the animator, where its events arrive.
 */
using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.VisualEffects;
using KGM.SnowTreasureHunt;
using KGM.WatchTower;

namespace Glimmerkeep.Content.Minigames;

/// <summary>A chest that fits under the snow, and leaps out of it when it is found.</summary>
internal static class BuriedChest
{
    private const float Scale = 2.05f;
    /// <summary>
    /// Open is both the clip's name and the trigger given to the reward. Box must stay the name of
    /// the chest node, or the clip will find nothing to move.
    /// </summary>
    private const string Open = nameof(Open),
        Box = nameof(Box);

    /// <summary>It opens when the snow over its middle has sunk below this.</summary>
    private const float DugDepth = 0.4f;

    // The window hears of the chest when this clip ends, which must be before the chest's own trail lands.
    private static readonly Clip Opening = new Clip(Open, 1.5f)
        .Move(Box, y: [(0, 0), (0.35f, 1.1f, Ease.Overshoot)])
        .Scale(Box, [(0, 1), (0.35f, 1.5f, Ease.Overshoot), (1.2f, 1.5f), (1.5f, 0, Ease.In)])
        .Turn(Fixtures.Lid, x: [(0.3f, 0), (0.6f, -100, Ease.Overshoot)])
        .Event(0.4f, nameof(GemsReward.OnChestOpen))
        .AtEnd(nameof(TreasureChest.OnChestOpenAnimDone));

    public static Node Build()
    {
        // Lowered by CHEST_HEIGHT, less 0.03, so it rests just above the ground when the root
        // stands at that height.
        var box = Treasure
            .Chest()
            .Named(Box)
            .At(0, 0.03f - SnowTreasureLevel.CHEST_HEIGHT)
            .Turned(y: 170)
            .Scaled(Scale)
            .With(new BlobShadow { Radius = 0.36f });
        // The burst starts inactive and is handed to the reward as its explosion effect. Shut
        // merely holds the chest still until Open comes, and with no blend the leap starts at
        // once.
        var (burst, animator) = (
            Bursts.Gems().At(0, 0.8f).Scaled(3).Inactive(),
            new Animator { Graph = new AnimatorGraph(Clip.Loop("Shut", 1)).On(Open, Opening, blend: 0) }
        );
        // The probe's centre lies its own height above DugDepth, at 0.45, measured from the same
        // ground as the box.
        var probe = new Vector3(0.08f, 0.05f, 0.08f);
        return new Node("Chest")
            .Holding(box, burst)
            .With(
                animator,
                new BoxCollider
                {
                    Size = probe,
                    Center = Vector3.Up * (DugDepth + probe.Y - SnowTreasureLevel.CHEST_HEIGHT),
                },
                new GlowModule { m_Renderers = box.AllInChildren<Renderer>() },
                new TreasureChest { m_ChestObject = box },
                new SnowTreasureGemsReward
                {
                    m_Animator = animator,
                    m_OpenTrigger = Open,
                    m_GemExplosionFX = burst,
                    m_GemTrailFXPrefab = Treasure.GemTrail(),
                    m_TreasureChestUITrailPrefab = Treasure.Trail(Treasure.ChestIcon, 110),
                    m_DespawnTime = 0.7f,
                    m_DespawnFX = Bursts.Click().OnCanvas(),
                    m_GemCounterLocation = WindowEnum.MinigameTobrinWindow.Name,
                    m_ChestOpenSFX = nameof(AudioID_Global.mg_explorationtobrin_treasure_found),
                }
            );
    }
}
