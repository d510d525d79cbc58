using QVL.BuildSystem;

namespace QVL.Save;

/// <summary>All progress of the game, loaded from the player's data folder at first use.</summary>
public static class SaveGame
{
    public const string SAVE_FOLDER_NAME = "savegame";
    public const string BACKUP_FOLDER_NAME = "backup";

    private static SaveStore Store =>
        field ??= new SaveStore(
            Path.Combine(Device.Current.DataFolder, SAVE_FOLDER_NAME),
            typeof(BaseSave).Assembly.GetTypes(),
            new SaveFormat(BuildProperties.SavePassword, BuildProperties.SaveSalt),
            new Disk()
        );

    /// <summary>The record of exactly that type. A new one stays in memory until it is saved.</summary>
    public static T Get<T>()
        where T : BaseSave, new() => Store.Get<T>();

    /// <summary>Writes the record now. A failure is logged as an error and leaves the previous version in force.</summary>
    public static void Save(BaseSave i_Data) => Store.Save(i_Data);

    public static void SaveAll() => Store.SaveAll();
}
