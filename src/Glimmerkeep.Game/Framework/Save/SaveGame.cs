using QVL.BuildSystem;

namespace QVL.Save;

/// <summary>All progress of the game, loaded from the player's data folder at first use.</summary>
public static class SaveGame
{
    public const string SAVE_FOLDER_NAME = "savegame";
    public const string BACKUP_FOLDER_NAME = "backup";

    /// <summary>
    /// Where a file that holds no record goes when nothing can stand in for it. Written under another password, it is
    /// still the player's progress, so it is kept out of the way of new saves rather than deleted.
    /// </summary>
    public const string DAMAGED_FOLDER_NAME = "damaged";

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

    /// <summary>
    /// Writes the record now. A failure leaves the previous version in force, and is logged as an error, once until a
    /// save succeeds again.
    /// </summary>
    public static void Save(BaseSave i_Data) => Store.Save(i_Data);

    public static void SaveAll() => Store.SaveAll();
}
