/*
 * Checks what becomes of saved records that don't fit the present tables. Each test plays one
 * machine twice: the first launch writes odd records, and the second reads them back after the
 * start has had its chance to repair them. The first test covers records with missing or unknown
 * entries, which are completed, and the second those with null or short contents, which are
 * replaced.
 */
using KGM.Nurturing;
using static Glimmerkeep.Tests.Rules.Playroom;

namespace Glimmerkeep.Tests.Rules;

public class RecordTests
{
    [Fact]
    public void RecordsFromOlderTablesAreBroughtInStepAndKeepWhatThePlayerHad()
    {
        using var game = Machine();
        game.Play(_ =>
        {
            // Mixes the three cases: an id that no row has, values that differ from the table's,
            // and the vase left out altogether.
            new DecorationSave
            {
                m_DecorationUnlocked = new()
                {
                    ["Gone"] = true,
                    ["Rabbits"] = true,
                    ["Throne"] = false,
                },
            }.Save();
            new ObjectiveManagerSave
            {
                m_Objectives = new()
                {
                    ["Gone"] = new(),
                    [GardenObjective] = new() { m_Completed = true },
                },
            }.Save();
            new FlowSave
            {
                m_UnlockedVideos = new() { ["Gone"] = true, ["Nurture"] = true },
            }.Save();
            // One entry for a table of four characters, and locked although the table unlocks that
            // character, so a kept value can be told from a default.
            new CharacterSave { CharacterSaveData = { new() { m_Unlocked = false } }, CurrentDress = 1 }.Save();
            new ToysetUnlockSave().Save();
        });
        game.Play(_ =>
        {
            // Gone is dropped, the throne and rabbits keep their saved values against the table's,
            // and the vase takes the table's true. The order is the table's too.
            Assert.Equal(
                [new("Throne", false), new("Vase", true), new("Rabbits", true)],
                SaveGame.Get<DecorationSave>().m_DecorationUnlocked.ToList()
            );

            var objectives = SaveGame.Get<ObjectiveManagerSave>();
            Assert.Equal(ObjectiveData.Reference.m_Items.Select(row => row.m_UniqueID), objectives.m_Objectives.Keys);
            Assert.Equal([GardenObjective], objectives.m_Objectives.Keys.Where(objectives.IsCompleted));

            var stories = SaveGame.Get<FlowSave>().m_UnlockedVideos;
            Assert.Equal(11, stories.Count);
            Assert.Equal(["Nurture"], stories.Keys.Where(name => stories[name]));

            var characters = SaveGame.Get<CharacterSave>();
            // The first value is the saved one, and the other three are filled in from the table,
            // where only the last is unlocked.
            Assert.Equal([false, false, false, true], characters.CharacterSaveData.Select(entry => entry.m_Unlocked));
            Assert.Equal(1, characters.CurrentDress);

            var unlocks = SaveGame.Get<ToysetUnlockSave>();
            Assert.Equal([true, false, false], unlocks.m_Unboxed);
            Assert.Equal([true, false, false], unlocks.m_Available);
        });
    }

    [Fact]
    public void ARecordOfAnUnusableShapeGivesWayToANewOne()
    {
        using var game = Machine();
        game.Play(_ =>
        {
            // Records with nothing set, with a null entry, with arrays too short, or with a level
            // but no button states.
            BaseSave[] broken =
            [
                new DecorationSave(),
                new ObjectiveManagerSave(),
                new FlowSave(),
                new TutorialSave(),
                new HappinessManagerSave(),
                new GlimmerkeepSaveData(),
                new CharacterSave { CharacterSaveData = { null! } },
                new ToysetUnlockSave { m_Unboxed = [true] },
                new IceStatueSave { m_ActivatedParts = [true] },
                new NurtureSave { m_Level = 5, m_ButtonStates = [] },
            ];
            Array.ForEach(broken, record => record.Save());
        });
        game.Play(world =>
        {
            // Has to come before Enter, which fills this very list.
            Assert.Empty(SaveGame.Get<TutorialSave>().TutorialsDone);
            world.Enter();
            Assert.NotNull(In(Left));
            // The saved level 5 isn't kept: the whole record starts over, at level 1.
            Assert.Equal(1, SaveGame.Get<NurtureSave>().m_Level);
            Assert.Equal(new bool[8], SaveGame.Get<IceStatueSave>().m_ActivatedParts);
            Assert.False(SaveGame.Get<FlowSave>().IsWatched(CutsceneManager.Cutscene.Intro));
        });
    }
}
