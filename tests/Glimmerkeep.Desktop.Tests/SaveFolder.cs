using QVL.BuildSystem;

namespace Glimmerkeep.Desktop.Tests;

/// <summary>The game's save folder under a data home, read and written with the game's own records and cipher.</summary>
internal sealed class SaveFolder(string dataHome)
{
    public static readonly SaveFormat Format = new(BuildProperties.SavePassword, BuildProperties.SaveSalt);

    public string Folder { get; } = Path.Combine(dataHome, RunningGame.Title, SaveGame.SAVE_FOLDER_NAME);

    public string Main<T>()
        where T : BaseSave => Path.Combine(Folder, typeof(T).FullName!);

    public string Backup<T>()
        where T : BaseSave => Path.Combine(Folder, SaveGame.BACKUP_FOLDER_NAME, typeof(T).FullName!);

    public string Damaged<T>()
        where T : BaseSave => Path.Combine(Folder, SaveGame.DAMAGED_FOLDER_NAME, typeof(T).FullName!);

    public static void Write(string path, string text)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        File.WriteAllText(path, text);
    }

    public static void Write(string path, BaseSave record) => Write(path, Format.Write(record));

    /// <summary>Null when the file is missing or holds no record.</summary>
    public T? Read<T>()
        where T : BaseSave => File.Exists(Main<T>()) ? Format.Read(File.ReadAllText(Main<T>()), typeof(T)) as T : null;
}
