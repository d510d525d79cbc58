/*
 * Checks the levels as data, without playing them: the messages of the hunt's grid parser, the
 * length of the flight courses against their time limits, and the placing of yetis in the shipped
 * hunt grids.
 */
using Glimmerkeep.Content.Minigames;
using KGM.FlyingPhoenix;

namespace Glimmerkeep.Tests.Minigames;

public sealed class LevelGridTests
{
    [Theory]
    [InlineData("chests: 1\nyetis: 0\nC.\n.?", "line 4: '?'")]
    [InlineData("chests: 1\nyetis: 0\n\nC.\nS..", "line 5: the row is 3 signs long")]
    [InlineData("# a garden\nchests: some\nCS", "line 2: \"chests\" must be a whole number")]
    [InlineData("chests: 1\nCS", "line 2: \"yetis:\" must come")]
    [InlineData("chests: 2\nyetis: 0\nC.\n.S", "line 4: 2 chests need")]
    [InlineData("# nothing", "line 1: there is no grid")]
    public void AMalformedGridNamesItsFileAndLine(string text, string complaint)
    {
        var fault = Assert.Throws<InvalidDataException>(() =>
            HuntLevels.From(new("Hunt9.txt", text, HuntLevels.Legend))
        );
        Assert.StartsWith($"Hunt9.txt, {complaint}", fault.Message);
    }

    [Fact]
    public void EveryCourseLastsUntilTheTimeIsUp() =>
        TestGame.Run(_ =>
        {
            var flight = FlightScene.Build().First().Get<FlyingPhoenixManager>();
            var spacing = flight.m_DistanceMultiplicatorBetweenSection * FlyingPhoenixManager.DISTANCE_BETWEEN_SECTION;
            foreach (var level in flight.m_Levels)
            {
                // The course ends half a spacing past its last section's position: four sections
                // end at 3.5 spacings. Divided by the speed, that may outlast the level by up to 2
                // s but not fall short.
                var end = flight.m_FirstSectionSpawnPos.Position.X + (level.m_Data.Count - 0.5f) * spacing;
                Assert.InRange(end / FlightScene.Speed - level.m_LevelDuration, 0, 2);
            }
        });

    [Fact]
    public void NoYetiCanSleepBesideAChestOrTheStart()
    {
        foreach (var grid in LevelGrid.LoadAll("Hunt", HuntLevels.Legend))
        {
            // Distances are straight lines in tiles, so a diagonal neighbour (about 1.41) fails
            // and a gap of one tile (2) passes.
            var gaps =
                from yeti in grid.PlacesOf('Y')
                from other in grid.PlacesOf('C').Concat(grid.PlacesOf('S'))
                select float.Hypot(yeti.Row - other.Row, yeti.Column - other.Column);
            Assert.All(gaps, gap => Assert.True(gap >= 2, string.Join('\n', grid.Rows)));
        }
    }
}
