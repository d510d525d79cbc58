/*
 * Builds the things the telescope can discover, each as a node with a collider, a shadow, a glow
 * and a reward. The friends and the phoenix go through Special, which adds a beacon and leaves the
 * node inactive; the chest and the rabbit go through Paying, which adds gem effects and an opening
 * animation. Both paths end in Findable, which makes the common root. The special rewards come
 * from small factory methods, so that Missed can make the same rewards without their models.
 */
using Glimmerkeep.Content.Cast;
using Glimmerkeep.Content.Creatures;
using Glimmerkeep.Content.Decorations;
using Glimmerkeep.Content.Scenery;
using Glimmerkeep.Content.Tables;
using Glimmerkeep.Content.VisualEffects;
using KGM.WatchTower;

namespace Glimmerkeep.Content.Minigames;

/// <summary>What the telescope finds, larger than life so that it shows from afar.</summary>
internal static class Finds
{
    /// <summary>How far the slider must be moved to collect any of them.</summary>
    public const float Zoom = 0.25f;

    /// <summary>
    /// Serves as the clip name and the trigger for chest and rabbit alike, so that Paying can treat
    /// both the same way.
    /// </summary>
    private const string Open = nameof(Open);

    private static readonly Clip Waving = Clip.Loop(nameof(Waving), 2.4f).Along(Gaits.Idle).Along(Gestures.Wave);
    private static readonly Clip Calling = Clip.Loop(nameof(Calling), 2.4f).Along(PhoenixClips.StretchWings);
    private static readonly Model Bunny = new Model(nameof(Bunny)).Add(Beasts.Rabbit("", Palette.Snow, 1));

    /// <summary>For the keep, where a find's objective is made up for if the game ended before its popup did.</summary>
    public static Node Missed()
    {
        // Each reward is in the list and also sits on an inactive node of its own, so the
        // component can reach it though the node is not running.
        List<SpecialReward> rewards = [VelmiraReward(), KestoReward(), PhoenixReward()];
        return new Node(nameof(MissedRewards))
            .With(new MissedRewards { m_Rewards = rewards })
            .Holding(rewards.Select(reward => new Node("Find").With(reward).Inactive()));
    }

    public static Node Velmira() => Friend(VelmiraReward(), Cast.Velmira.Build);

    public static Node Kesto() => Friend(KestoReward(), Cast.Kesto.Build);

    public static Node Phoenix()
    {
        // The phoenix is built twice, once to be presented and once to stand in the world, since a
        // node can have only one parent. The animator belongs to the one in the world: it idles
        // until the trigger named after Calling starts the wing stretch. The presented one loops
        // that stretch by itself.
        var reward = PhoenixReward();
        reward.m_Animator = new Animator { Graph = new AnimatorGraph(PhoenixClips.Idle).On(Calling.Name, Calling) };
        reward.m_IdleTrigger = Animator.Id(Calling.Name);
        reward.m_3DObject = Presented(Creatures.Phoenix.Build(), Calling, 250);
        return Special(reward, Creatures.Phoenix.Build().Scaled(2.4f).With(reward.m_Animator));
    }

    public static Node Chest()
    {
        var chest = Props.Get(nameof(Fixtures.Chest));
        // The lid is fully open at 0.4 s, and the clip's length of 0.6 s equals the despawn time
        // set in Paying.
        var opening = new Clip(Open, 0.6f)
            .Turn(Fixtures.Lid, x: [(0, 0), (0.4f, -100, Ease.Overshoot)])
            .Squash(Antics.Whole, Antics.Boing(0, 0.2f));
        return Paying(
            new GemsReward(),
            chest.Model.ToNode().Scaled(3.8f),
            chest.Idle,
            opening,
            AudioID_Global.mg_telescope_object_collected_treasurechest
        );
    }

    public static Node Rabbit()
    {
        // The hops are multiplied by a window over the first 0.8 s of the 2 s loop, so the rabbit
        // hops for a while and then sits still. Its ears sway throughout.
        var hopping = Clip.Loop("Hopping", 2)
            .Move(Parts.Body, y: Curve.Hops(0.07f, 0.4f) * Curve.During(0, 0.8f, 0.01f))
            .Turn(Parts.Ears, z: Curve.Wave(10, 1));
        var bolting = new Clip(Open, 1.6f).Move(Parts.Body, y: Curve.Hops(0.12f, 0.32f));
        return Paying(
            new WatchTowerRabbit { m_MinZoom = Zoom },
            Bunny.ToNode().Scaled(3.8f),
            hopping,
            bolting,
            AudioID_Global.mg_telescope_object_collected_rabbit
        );
    }

    /// <summary>
    /// Returns a new object on each call, so the find in the world and the entry in Missed do not
    /// share state.
    /// </summary>
    private static SpecialReward VelmiraReward() =>
        new()
        {
            m_IsCharacter = true,
            m_CharacterType = CharacterType.Velmira,
            m_ObjectiveType = ObjectiveIds.FindVelmira,
        };

    private static SpecialReward KestoReward() =>
        new()
        {
            m_IsCharacter = true,
            m_CharacterType = CharacterType.Kesto,
            m_ObjectiveType = ObjectiveIds.FindKesto,
        };

    private static PhoenixSpecialReward PhoenixReward() =>
        new() { m_DecorationType = ToysetManager.PHOENIX_DECORATION_NAME, m_ObjectiveType = ObjectiveIds.FindPhoenix };

    /// <summary>
    /// Takes a builder and not a finished node, because it needs two separate figures: one to be
    /// presented and one, four times life size, for the world.
    /// </summary>
    private static Node Friend(SpecialReward reward, Func<Node> figure)
    {
        reward.m_3DObject = Presented(figure(), Waving, 400);
        return Special(reward, figure().Scaled(4).With(ClipPlayer.Of(Waving)));
    }

    /// <summary>
    /// The clip runs in real time, so the figure keeps moving while game time is stopped.
    /// </summary>
    private static Node Presented(Node model, Clip clip, float scale) =>
        model.With(
            ClipPlayer.Of(clip, inRealTime: true),
            new IconInfo
            {
                m_Offset = new(0, -125, 0),
                m_Rotation = new(6, 170, 0),
                m_Scale = new(scale),
            }
        );

    /// <summary>
    /// The node is returned inactive, so other code must activate it before it can be found.
    /// </summary>
    private static Node Special(SpecialReward reward, Node model)
    {
        reward.m_DirectMinZoom = Zoom;
        return Findable(reward, model).Holding(Beacon()).Inactive();
    }

    private static Node Paying(GemsReward reward, Node model, Clip waiting, Clip opening, AudioID_Global sound)
    {
        // The event fires 0.2 s into the opening clip and calls OnChestOpen by name. For the chest
        // that is halfway through the time the lid takes to open.
        reward.m_Animator = new Animator
        {
            Graph = new AnimatorGraph(waiting).On(Open, opening.Event(0.2f, nameof(GemsReward.OnChestOpen))),
        };
        reward.m_OpenTrigger = Open;
        reward.m_DespawnTime = 0.6f;
        // Inactive at first, so that the burst does not play as soon as the find appears. It is
        // held by the find's node below, and its position is relative to that.
        reward.m_GemExplosionFX = Bursts.Gems().Scaled(3.5f).At(0, 1, 0.8f).Inactive();
        reward.m_GemTrailFXPrefab = Treasure.GemTrail();
        reward.m_GemCounterLocation = WindowEnum.HUD_WatchTower.Name;
        reward.m_ChestOpenSFX = $"{sound}";
        return Findable(reward, model)
            .With(reward.m_Animator)
            .Holding(
                reward.m_GemExplosionFX,
                Skies.Glimmer(new(1.6f, 0.6f, 1.6f), Palette.Lamplight).Scaled(3).At(0, 1)
            );
    }

    /// <summary>
    /// Expects a model that has no parent yet. The root takes the model's name before the model
    /// itself is renamed to "Model", so that order matters. The glow gathers renderers from the
    /// model only, which leaves out the beacon and the gem effects that callers add. The collider
    /// keeps its size whatever the model's scale, reaching from -0.3 to 2.3 in height.
    /// </summary>
    private static Node Findable(Reward reward, Node model)
    {
        reward.m_DespawnFX = Bursts.Poof().Scaled(4);
        return new Node(model.Name)
            .OnLayer(GameLayer.Reward)
            .With(
                new SphereCollider { Center = Vector3.Up, Radius = 1.3f },
                new BlobShadow { Radius = 0.9f },
                new GlowModule { m_GlowData = nameof(Character), m_Renderers = model.AllInChildren<Renderer>() },
                reward
            )
            .Holding(model.Named("Model"));
    }

    /// <summary>A column of rising stars, which catches the eye even when the view is too high.</summary>
    private static Node Beacon() =>
        new Node(nameof(Beacon))
            .At(0, 0, -0.8f)
            .With(
                new Emitter
                {
                    Look = ParticleLook.Star,
                    From = Nozzle.Cone(4, 1.3f),
                    Rate = 9,
                    Speed = (1.2f, 2),
                    Life = 2.6f,
                    Size = (0.3f, 0.55f),
                    Spin = (-90, 90),
                    Colors = [Palette.Lamplight, Palette.Gold, Color.White],
                    Prewarms = true,
                }
            );
}
