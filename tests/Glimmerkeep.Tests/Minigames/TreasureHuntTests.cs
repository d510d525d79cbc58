/*
 * Plays the treasure hunt by changing the terrain's heights directly or by letting him dig, then
 * reads the outcome, the save, the windows and the snow itself. Uncover lowers the ground at a
 * thing's position, which is how chests and yetis are brought to light. Most tests come in through
 * InTheSnow, which waits until the snow can be worked; the storm test goes to Activity itself,
 * because its sounds belong to the time before that.
 */
using KGM.SnowTreasureHunt;

namespace Glimmerkeep.Tests.Minigames;

public sealed class TreasureHuntTests
{
    private static ModifyTerrain Snow => Scene.Find<ModifyTerrain>()!;

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void TheFirstOutcomeIsFinal(bool chestsFirst) =>
        InTheSnow(world =>
        {
            var outcomes = new List<bool>();
            Scene.Find<SnowTreasureLevel>()!.OnMinigameOver += outcomes.Add;
            IEnumerable<Component> chests = Scene.All<TreasureChest>(),
                yetis = Scene.All<Yeti>();

            // The second group is uncovered after the first has decided the game and must not add
            // an outcome. A win at level 4 saves 5, while a loss leaves the fresh save at 1.
            Uncover(chestsFirst ? chests : yetis);
            world.Run(chestsFirst ? 1.7f : 0.1f);
            Uncover(chestsFirst ? yetis : chests);
            world.Run(3.5f);

            Assert.Equal([chestsFirst], outcomes);
            Assert.Equal(chestsFirst ? 5 : 1, SaveGame.Get<SnowTreasureGameSave>().m_Level);
        });

    [Fact]
    public void TheWinCardSendsAnObjectivesNoteAway() =>
        InTheSnow(
            level: 3,
            world =>
            {
                Uncover(Scene.All<TreasureChest>());
                // Waiting for the note first proves that it was there to be sent away; otherwise
                // the last check would pass without it.
                world.RunUntil(() => WindowEnum.ObjectiveCompletePopup.IsOpen, within: 2);
                world.RunUntil(() => WindowEnum.Popup_MinigameResults_Win.IsOpen, within: 3);
                Assert.False(WindowEnum.ObjectiveCompletePopup.IsOpen);
            }
        );

    [Fact]
    public void BareGroundStaysBareAndSnowRisesToTwiceItsDepthAtMost() =>
        InTheSnow(_ =>
        {
            var (dug, heaped) = (new Vector3(8, 0, 2), new Vector3(5, 0, 7.5f));
            // The depth must be read before the heaping, as it is the measure for the result.
            var depth = Snow.m_Terrain.HeightAt(heaped.XZ);

            Snow.RaiseLowerTerrainArea(dug, -200);
            // Raising ground that has been dug bare must leave it at 0, or snow would grow back
            // over what was found.
            Snow.RaiseLowerTerrainArea(dug, 200);
            Snow.RaiseLowerTerrainArea(heaped, 200);

            Assert.Equal(0, Snow.m_Terrain.HeightAt(dug.XZ));
            Assert.InRange(Snow.m_Terrain.HeightAt(heaped.XZ), depth * 1.5f, depth * 2);
        });

    [Fact]
    public void HeDigsAsMuchAtThirtyFramesASecondAsAtSixty() =>
        InTheSnow(world =>
        {
            var (map, ground) = (Snow.m_Terrain, Snow.m_Terrain.Read(Snow.m_Terrain.Whole));
            var (slow, quick) = (Dig(30), Dig(60));
            // Without this, two runs that dug nothing would agree.
            Assert.True(quick > 0.1f, $"He dug only {quick}.");
            Assert.Equal(quick, slow, quick * 0.05f);

            // A quarter of a second from the same snow.
            float Dig(int rate)
            {
                // Both runs start from the snow as first read, so the second doesn't dig in the
                // first one's hole.
                map.Write(0, 0, ground);
                world.Step(rate / 4, 1f / rate);
                return Total(ground) - Total(map.Read(map.Whole));
            }

            // A two-dimensional array has no typed enumerator, hence the cast.
            static float Total(float[,] heights) => heights.Cast<float>().Sum();
        });

    [Fact]
    public void TheStormGustsAfterItsCallAsTheSnowComesDownAndAsItSettles() =>
        Activity.Play(
            global::Minigames.TobrinsExploration,
            1,
            world =>
            {
                var heard = Audio.Hearing.Listen(world, 14);
                string[] storm =
                [
                    "mg_explorationtobrin_intro_sequence",
                    "mg_explorationtobrin_snowstorm_01",
                    "mg_explorationtobrin_snowstorm_02",
                    "mg_explorationtobrin_snowstorm_03",
                ];
                // The filter keeps order and repeats, so each sound must be heard exactly once and
                // in this order.
                Assert.Equal(storm, heard.Where(storm.Contains));
            }
        );

    private static void Uncover(IEnumerable<Component> buried)
    {
        foreach (var thing in buried)
            Snow.RaiseLowerTerrainArea(thing.Node.Position, -200);
    }

    private static void InTheSnow(Action<TestWorld> body) => InTheSnow(level: 4, body);

    private static void InTheSnow(int level, Action<TestWorld> body) =>
        Activity.Play(
            global::Minigames.TobrinsExploration,
            level,
            world =>
            {
                world.RunUntil(() => Scene.Find<SnowHandle>()!.IsEnabled);
                body(world);
            }
        );
}
