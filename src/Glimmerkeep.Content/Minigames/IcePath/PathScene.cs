/*
 * Puts together the scene's nodes: heroine, troll, level logic, camera, light, managers and
 * sounds. The parts are built in order of need: the troll yields the animator that Nirel takes,
 * and the level then takes components from both. The lakes themselves come in as templates from
 * PathLevels.All, so only actors and settings are placed here.
 */
using Glimmerkeep.Content.Scenery;
using Glimmerkeep.Content.Sound;
using Glimmerkeep.Content.Tables;
using KGM.NirelPath;

namespace Glimmerkeep.Content.Minigames;

/// <summary>The frozen lake's scene. The level lays out its own lake when it starts.</summary>
internal static class PathScene
{
    /// <summary>
    /// Row 3 is the middle row and column 2 lies two tiles along, so this is (3.125, 0, 0).
    /// </summary>
    private static readonly Vector3 Start = PathLevels.PlaceOf(PathLevels.Start);

    public static IEnumerable<Node> Build()
    {
        // Must come before the heroine, who needs spellReady from it.
        var troll = PathTroll.Build(out var spellReady).At(PathLevels.PlaceOf(PathLevels.Den));
        var nirel = PathHeroine.Build(spellReady).At(Start);
        // Three to the left of the start, at x = 0.125, and so on the same middle row.
        var spawn = new Node("Spawn").At(Start + Vector3.Left * 3);
        var limiter = new Node("Limiter").With(new CameraColliderLimiter());
        // Created apart from its node because WaitingTobrin.Build needs the instance too. All[0]
        // requires at least one level to have loaded.
        var level = new NirelPathLevel
        {
            m_LevelsTemplate = PathLevels.All,
            m_LevelTemplateDebug = PathLevels.All[0],
            m_TerrainSize = PathLevels.TerrainSize,
            m_DistanceTobrinComplete = 1.9f,
            m_ColdZoneFillSpeed = -35,
            m_HotZoneFillSpeed = 95,
            m_MusNirelsAdventure = nameof(AudioID_Global.mus_nirelpath),
            m_SpawnPointNirel = spawn,
            m_Nirel = nirel.Get<NirelPathCharacter>(),
            m_Troll = troll.Get<TrollPathCharacter>(),
            m_CrystalTemplate = Crystal(),
            m_Limiter = limiter.Get<CameraColliderLimiter>(),
            m_CompleteLevel1ObjectiveID = ObjectiveIds.PathLevel1,
            m_CompleteLevel3ObjectiveID = ObjectiveIds.PathLevel3,
            m_CompleteLevel6ObjectiveID = ObjectiveIds.PathLevel6,
        };
        return
        [
            View(nirel),
            new Node("Level")
                .At(PathLevels.Corner)
                .Holding(WaitingTobrin.Build(level))
                .With(level, new MinigameTutorialHelper { m_TutorialType = TutorialType.NirelsPath }),
            nirel,
            troll,
            spawn,
            limiter,
            new Node("Light").With(Afternoon()),
            SceneManagers.Build(),
            SceneSounds.Path(),
        ];
    }

    private static Node View(Node nirel)
    {
        // Aims ahead of her and slightly up the lake, so more of the way to the right is in view.
        // The focus is (5.225, 0, 1) and the camera stands at (5.225, 9.6, -12).
        var focus = Start + new Vector3(2.1f, 0, 1);
        return new Node("Camera")
            .Tagged(Camera.MainTag)
            .At(focus + new Vector3(0, 9.6f, -13))
            .LookingAt(focus)
            .With(new Camera { FieldOfView = 31 }, new PathCamera { m_Target = nirel })
            .Holding(Skies.Snowfall(new(12, 0.4f, 8)).At(2, 4, 14).Turned(x: -39).Scaled(1.6f));
    }

    /// <summary>
    /// The camera is about 16.2 from its focus, so the haze, starting at 20, leaves the middle of
    /// the view clear and veils the distance. The shadow area reaches x = 100, the full 64 columns
    /// a lake may have.
    /// </summary>
    private static Lighting Afternoon() =>
        new()
        {
            ToSun = new(-0.55f, 0.85f, -0.45f),
            Sun = new(1.03f, 1, 0.98f),
            SkyFill = new(0.68f, 0.73f, 0.95f),
            Haze = Color.Hex(0xB7B6F5).WithAlpha(0.6f),
            HazeStart = 20,
            HazeEnd = 38,
            ShadowArea = new Bounds(new(-8, 0, -9), new(PathLevels.TerrainSize, 4, 13)),
        };

    /// <summary>
    /// A template that the level receives for its crystal tiles. The collider is a trigger, so it
    /// reports a touch without blocking her way.
    /// </summary>
    private static Node Crystal() =>
        new Node("CrystalGem")
            .OnLayer(GameLayer.Gameplay)
            .With(
                new SphereCollider
                {
                    Radius = 0.55f,
                    Center = new(0, 0.4f, 0),
                    IsTrigger = true,
                },
                new BlobShadow { Radius = 0.26f, Strength = 0.6f }
            )
            .Holding(Treasure.Gem(0.7f).At(0, 0.55f));
}
