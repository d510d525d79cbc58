/*
 * Assembles the node tree of the hunt: the level logic, the camera, the snow, the garden, the
 * pointer's floor, the digger, the managers and the sounds. The level component is made first,
 * because two of the nodes it refers to, the thin snow and the lawn, must also stand in the scene
 * as the same instances. The garden is modelled about its own middle, so these parts are moved to
 * SnowGarden.Middle.
 */
using Glimmerkeep.Content.Sound;
using Glimmerkeep.Content.Tables;
using Glimmerkeep.Content.Windows.Kit;
using KGM.SnowTreasureHunt;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The treasure hunt's scene.</summary>
internal static class HuntScene
{
    /// <summary>The height at which the pointer meets the garden: half way down the snow.</summary>
    private const float FloorHeight = Snowfield.Depth / 2;

    public static IEnumerable<Node> Build()
    {
        // The lawn starts inactive while the thin snow shows; both cover the same ground at the
        // same height.
        var level = new SnowTreasureLevel
        {
            m_LevelsTemplate = HuntLevels.All,
            m_TreasureChestPrefab = BuriedChest.Build(),
            m_YetiPrefab = SleepingYeti.Build(),
            m_FakeSnow = SnowGarden.ThinSnow.ToNode().At(SnowGarden.Middle),
            m_Flowers = SnowGarden.Lawn.ToNode().At(SnowGarden.Middle).Inactive(),
            m_Level3Objective = ObjectiveIds.HuntLevel3,
            m_Level6Objective = ObjectiveIds.HuntLevel6,
        };
        // The camera stands 14.4 above and 15.8 in front of this point, about 21.4 away, looking
        // down at some 42 degrees.
        var focus = SnowGarden.Middle + new Vector3(0, 0, -0.2f);
        return
        [
            new Node("Hunt").With(
                level,
                new MinigameTutorialHelper { m_TutorialType = TutorialType.ExploringWithTobrin }
            ),
            new Node("Camera")
                .Tagged(Camera.MainTag)
                .At(focus + new Vector3(0, 14.4f, -15.8f))
                .LookingAt(focus)
                .With(new Camera { FieldOfView = 30 }),
            Snowfield.Build(),
            level.m_FakeSnow,
            level.m_Flowers,
            SnowGarden.Build(),
            new Node(nameof(TerrainInput))
                .At(SnowGarden.Middle.WithY(FloorHeight - 0.5f))
                .OnLayer(GameLayer.Floor)
                .With(new BoxCollider { Size = new(80, 1, 80) }, new TerrainInput()),
            Handle(),
            Digger.Build().At(6, SnowMelter.FIXED_HEIGHT, 1),
            SceneManagers.Build(),
            SceneSounds.TreasureHunt(),
        ];
    }

    /// <summary>It shows as an arrow that bobs over where Tobrin is going.</summary>
    private static Node Handle() =>
        new Node(nameof(SnowHandle))
            .With(new SnowHandle())
            .Holding(
                Lesson
                    .Sticker(Icons.Arrow, 0.7f, Vector3.Up * 0.3f)
                    .With(ClipPlayer.Of(Clip.Loop("Bob", 0.8f).Move(Clip.Self, y: Curve.Hops(0.25f, 0.8f))))
            );
}
