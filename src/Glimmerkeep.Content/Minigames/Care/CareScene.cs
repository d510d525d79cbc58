/*
 * Assembles the playable scene of phoenix care. Build makes the phoenix, the fruits and the reward
 * spot first, because the NurtureManager holds references to them, and then returns those same
 * nodes among the scene's roots. Each fruit is a pair: one hangs and sways on the tree, and the
 * other is the prefab that FoodOnTree gets for the picked food. Layers tie the parts together,
 * with Character for the bird that eats and Floor for what stops a falling fruit.
 */
using Glimmerkeep.Content.Sound;
using Glimmerkeep.Content.Tables;
using Glimmerkeep.Content.VisualEffects;
using KGM.Nurturing;
using QVL.AnimationStates;
using static KGM.Nurturing.FallingFood;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The scene of phoenix care.</summary>
internal static class CareScene
{
    /// <summary>
    /// Names the clip and its trigger alike. Fruit turns the same name into the id it gives to
    /// FoodOnTree.
    /// </summary>
    private const string GrowBack = nameof(GrowBack);

    /// <summary>From the camera: before the tree and the beak, and above the floor wherever the finger is.</summary>
    private const float CarryDistance = 2.2f;

    /// <summary>
    /// The wave lasts as long as the loop, so the fruit swings 7 degrees each way and meets its
    /// start without a jerk.
    /// </summary>
    private static readonly Clip Swaying = Clip.Loop(nameof(Hanging), 3).Turn(Clip.Self, z: Curve.Wave(7, 3));

    /// <summary>Each fruit sways to its own breeze.</summary>
    private static readonly AnimatorGraph Hanging = new AnimatorGraph(Swaying)
        .Once(GrowBack, new Clip(GrowBack, 0.5f).Scale(Clip.Self, [(0, 0.1f), (0.5f, 1, Ease.Overshoot)]), blend: 0)
        .With(Swaying, new RandomStart())
        .With(Swaying, new RandomSpeed { m_MinSpeed = 0.85f, m_MaxSpeed = 1.15f });

    /// <summary>Level 1 takes three wishes, and each further level one more.</summary>
    public static NurtureData Levels() => new() { m_LevelUpThresholds = [300, 400, 500, 600, 700, 800] };

    private static Node Viewpoint() =>
        new Node("Camera").At(0, 1.12f, -3).LookingAt(new(0, 0.68f, 0)).With(new Camera { FieldOfView = 35 });

    public static IEnumerable<Node> Build()
    {
        // The camera stands at z = -3, so a heading of 190 turns the bird towards it, slightly off
        // straight.
        var phoenix = Nestling.Build().At(0, Nursery.NestHeight).Turned(y: 190);
        // The fruits' places are measured from the tree, so they move with it when TreePlace
        // changes.
        var fruits = new Node("Fruits")
            .At(Nursery.TreePlace)
            .Holding(
                Fruit(FoodType.Apple).At(-0.12f, 0.88f, -0.44f),
                Fruit(FoodType.Watermelon).At(0.32f, 0.85f, -0.44f),
                Fruit(FoodType.Flower).At(0.1f, 1.18f, -0.34f)
            );
        var rewards = new Node("Rewards").At(0.75f, 1);
        // The eating layer has to be the one that Nestling puts the bird on. If only one of them
        // changes, the mask no longer covers the bird.
        var manager = new NurtureManager
        {
            m_RandomTimeLow = 2.5f,
            m_RandomTimeHigh = 3.5f,
            m_DeltaRequiredForGesture = 85,
            m_NurturePhoenix = phoenix.Get<NurturePhoenix>(),
            m_FoodTreeRoot = fruits,
            m_PositionFX = rewards,
            m_EatFoodLayer = LayerMask.Of(GameLayer.Character),
            m_FeedPhoenixObjectiveID = ObjectiveIds.FeedPhoenix,
            m_PetPhoenixObjectiveID = ObjectiveIds.PetPhoenix,
            m_PetPhoenixObjectiveIDTwo = ObjectiveIds.PetPhoenixAgain,
        };
        // The floor box is 4 high and centred at -2, so its top lies exactly at height 0.
        return
        [
            SceneManagers.Build(),
            new Node("Care").With(manager, new MinigameTutorialHelper { m_TutorialType = TutorialType.Nurturing }),
            Viewpoint().Tagged(Camera.MainTag),
            Nursery.Build(),
            new Node("Floor").At(0, -2).OnLayer(GameLayer.Floor).With(new BoxCollider { Size = new(20, 4, 20) }),
            phoenix,
            fruits,
            rewards,
            SceneSounds.PhoenixCare(),
        ];
    }

    private static Node Fruit(FoodType food)
    {
        // Both objects go on the hanging fruit and into FoodOnTree, so they must be the same
        // instances. The speed grows with the food's number: 0 gives 1, and 2 gives 1.26.
        var (touch, animator) = (new FingerInput(), new Animator { Graph = Hanging, Speed = 1 + 0.13f * (int)food });
        // The picked fruit is a separate treat with its own body. It is kinematic at first, and
        // its touch radius is 0.1 against 0.17 for the fruit on the tree.
        var picked = Treats
            .Of(food)
            .With(
                new SphereCollider { Radius = 0.1f },
                new RigidBody { IsKinematic = true, StoppedBy = LayerMask.Of(GameLayer.Floor) },
                new FallingFood { m_FoodType = food }
            );
        // FoodOnTree sits on the still outer node, while the sway and the growing back act on the
        // inner one through Clip.Self.
        return new Node($"{food}OnTree")
            .Holding(Treats.Of(food).With(new SphereCollider { Radius = 0.17f }, touch, animator))
            .With(
                new FoodOnTree
                {
                    m_FoodIndex = (int)food,
                    m_FoodPrefab = picked,
                    m_FingerInput = touch,
                    m_Animator = animator,
                    m_GrowBackParameter = Animator.Id(GrowBack),
                    m_FXFoodRegrow = Bursts.Click(),
                    z_Offset = CarryDistance,
                }
            );
    }
}
