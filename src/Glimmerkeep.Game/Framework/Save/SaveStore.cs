namespace QVL.Save;

/// <summary>
/// The records of one save folder. Wherever a write fails or the game is killed, the file or its backup holds the old
/// or the new record whole.
/// </summary>
internal sealed class SaveStore
{
    private const int ATTEMPTS = 2;

    // No type has such a name, so a leftover is swept away like any stray file.
    private const string ASIDE_SUFFIX = "~";

    private readonly string m_SaveFolderPath;
    private readonly string m_BackupFolderPath;
    private readonly SaveFormat m_Format;
    private readonly IDisk m_Disk;
    private readonly List<BaseSave> m_LoadedData = [];

    /// <summary>Types whose progress may lie in a file that could not be read, which a new record must not replace.</summary>
    private readonly HashSet<Type> m_Unread = [];

    /// <param name="i_Types">The game's types; only the concrete records among them are ever loaded.</param>
    public SaveStore(string i_Folder, IEnumerable<Type> i_Types, SaveFormat i_Format, IDisk i_Disk)
    {
        m_SaveFolderPath = i_Folder;
        m_BackupFolderPath = Path.Combine(i_Folder, SaveGame.BACKUP_FOLDER_NAME);
        m_Format = i_Format;
        m_Disk = i_Disk;

        var records = i_Types.Where(type => type.IsSubclassOf(typeof(BaseSave)) && !type.IsAbstract).ToList();
        Try(() => m_Disk.CreateFolder(m_BackupFolderPath));
        Try(() => DeleteStrays(records));
        records.ForEach(Load);
    }

    public T Get<T>()
        where T : BaseSave, new()
    {
        foreach (var record in m_LoadedData)
        {
            if (record.GetType() != typeof(T))
                continue;
            record.Update();
            return (T)record;
        }

        var created = new T();
        created.Reset();
        m_LoadedData.Add(created);
        return created;
    }

    public void Save(BaseSave i_Data)
    {
        var type = i_Data.GetType();
        if (m_Unread.Contains(type))
        {
            Log.Error($"{type} was not saved: that would replace a file that could not be read.");
            return;
        }

        Exception? failure = null;
        for (var attempt = 0; attempt < ATTEMPTS; attempt++)
        {
            failure = Try(() => Write(i_Data));
            if (failure == null)
                return;
        }
        Log.Error($"{type} was not saved: {failure!.Message}");
    }

    public void SaveAll() => m_LoadedData.ForEach(Save);

    /// <returns>What the file system had against it, if anything.</returns>
    private static Exception? Try(Action i_Operation)
    {
        try
        {
            i_Operation();
            return null;
        }
        catch (Exception error) when (error is IOException or UnauthorizedAccessException)
        {
            return error;
        }
    }

    private void DeleteStrays(List<Type> i_Records)
    {
        foreach (var name in m_Disk.List(m_SaveFolderPath).Except(i_Records.Select(type => type.FullName!)))
            Try(() => m_Disk.Delete(Path.Combine(m_SaveFolderPath, name)));
    }

    private void Load(Type i_Type)
    {
        var (main, backup) = PathsOf(i_Type);
        BaseSave? record = null;
        var failure = Try(() => record = ReadOrDiscard(main, i_Type));
        if (record == null)
        {
            var backupFailure = Try(() => record = ReadOrDiscard(backup, i_Type));
            if (record != null && failure == null)
                Try(() => m_Disk.Move(backup, main));
            failure ??= backupFailure;
        }

        if (failure != null)
            Log.Warning($"{i_Type} could not be read: {failure.Message}");
        if (record != null)
            m_LoadedData.Add(record);
        else if (failure != null)
            m_Unread.Add(i_Type);
    }

    private BaseSave? ReadOrDiscard(string i_Path, Type i_Type)
    {
        if (m_Disk.Read(i_Path) is not { } text)
            return null;
        var record = m_Format.Read(text, i_Type);
        if (record == null)
            Try(() => m_Disk.Delete(i_Path));
        return record;
    }

    private void Write(BaseSave i_Data)
    {
        var (main, backup) = PathsOf(i_Data.GetType());
        var aside = main + ASIDE_SUFFIX;
        m_Disk.CreateFolder(m_BackupFolderPath);
        m_Disk.Write(aside, m_Format.Write(i_Data));
        if (!m_Format.Matches(m_Disk.Read(aside) ?? "", i_Data))
            throw new IOException("The file did not read back as it was written.");

        if (m_Disk.Read(main) is { } previous && m_Format.Read(previous, i_Data.GetType()) != null)
            m_Disk.Move(main, backup);
        m_Disk.Move(aside, main);
    }

    private (string Main, string Backup) PathsOf(Type i_Type) =>
        (Path.Combine(m_SaveFolderPath, i_Type.FullName!), Path.Combine(m_BackupFolderPath, i_Type.FullName!));
}
