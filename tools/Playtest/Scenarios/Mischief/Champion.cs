using Glimmerkeep.Content.Tables;
using KGM.FlyingPhoenix;
using KGM.Nurturing;
using Playtest.Scenarios.Activities;

namespace Playtest.Scenarios;

/// <summary>A player who has done it all: every objective, level, friend and decoration, and the whole statue.</summary>
internal static class Champion
{
    public static void WriteSaves()
    {
        Veteran.WriteSaves();

        // The tables hang in a scene, which this world lacks, so these records are made whole from the content.
        new ObjectiveManagerSave
        {
            m_Objectives = ObjectiveTable
                .Build()
                .m_Items.ToDictionary(row => row.m_UniqueID, _ => new ObjectiveSave { m_Completed = true }),
        }.Save();
        var characters = new CharacterSave();
        characters.CharacterSaveData.AddRange(CharacterTable.Data.m_Items.Select(_ => new CharacterSaveData()));
        characters.Save();
        new DecorationSave
        {
            m_DecorationUnlocked = DecorationTable.Data.m_Items.ToDictionary(row => row.m_UniqueID, _ => true),
        }.Save();

        foreach (
            var activity in (BaseMinigameSave[])
                [
                    SaveGame.Get<NurtureSave>(),
                    SaveGame.Get<FlightSave>(),
                    SaveGame.Get<NirelPathGameSave>(),
                    SaveGame.Get<SnowTreasureGameSave>(),
                ]
        )
            WinEveryLevel(activity);

        var statue = SaveGame.Get<IceStatueSave>();
        Array.Fill(statue.m_ActivatedParts, true);
        statue.m_NumberOfPickaxe = 0;
        statue.Save();
    }

    private static void WinEveryLevel(BaseMinigameSave activity)
    {
        activity.m_Level = BaseMinigameSave.NB_OF_LEVEL + 1;
        Array.Fill(activity.m_ButtonStates, MinigameButtonState.Completed);
        Array.Fill(activity.m_ButtonPickAxeStates, false);
        Array.Fill(activity.m_ButtonDoAnimStates, false);
        activity.Save();
    }
}
