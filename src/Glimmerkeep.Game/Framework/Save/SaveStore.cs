namespace QVL.Save;

/// <summary>
/// The records of one save folder. Wherever a write fails or the game is killed, the file or its backup holds the old
/// or the new record whole.
/// </summary>
internal sealed class SaveStore
{
    private const int ATTEMPTS = 2;

    // No type has such a name, so a leftover is swept away like any stray file.
    internal const string ASIDE_SUFFIX = "~";

    private readonly string m_SaveFolderPath;
    private readonly string m_BackupFolderPath;
    private readonly string m_DamagedFolderPath;
    private readonly SaveFormat m_Format;
    private readonly IDisk m_Disk;
    private readonly List<BaseSave> m_LoadedData = [];

    /// <summary>Types whose progress may lie in a file that could not be read, which a new record must not replace.</summary>
    private readonly HashSet<Type> m_Unread = [];

    private readonly HashSet<Type> m_RefusalsTold = [];

    /// <summary>A folder that cannot be written to fails every save, and saying so once is enough until one succeeds.</summary>
    private bool m_IsFailureTold;

    /// <param name="i_Types">The game's types; only the concrete records among them are ever loaded.</param>
    public SaveStore(string i_Folder, IEnumerable<Type> i_Types, SaveFormat i_Format, IDisk i_Disk)
    {
        m_SaveFolderPath = i_Folder;
        m_BackupFolderPath = Path.Combine(i_Folder, SaveGame.BACKUP_FOLDER_NAME);
        m_DamagedFolderPath = Path.Combine(i_Folder, SaveGame.DAMAGED_FOLDER_NAME);
        m_Format = i_Format;
        m_Disk = i_Disk;

        var records = i_Types.Where(type => type.IsSubclassOf(typeof(BaseSave)) && !type.IsAbstract).ToList();
        if (Try(() => m_Disk.CreateFolder(m_BackupFolderPath)) is { } failure)
            TellFailure(failure);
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
            if (m_RefusalsTold.Add(type))
                Log.Error($"{type} is not being saved: that would replace a file that could not be read.");
            return;
        }

        Exception? failure = null;
        for (var attempt = 0; attempt < ATTEMPTS; attempt++)
        {
            failure = Try(() => Write(i_Data));
            if (failure == null)
            {
                m_IsFailureTold = false;
                return;
            }
        }
        TellFailure(failure!);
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

    private void TellFailure(Exception i_Failure)
    {
        if (!m_IsFailureTold)
            Log.Error(
                $"Progress cannot be saved in {m_SaveFolderPath}, so it lasts only until the game ends: {i_Failure.Message}"
            );
        m_IsFailureTold = true;
    }

    private void DeleteStrays(List<Type> i_Records)
    {
        foreach (var name in m_Disk.List(m_SaveFolderPath).Except(i_Records.Select(type => type.FullName!)))
            Try(() => m_Disk.Delete(Path.Combine(m_SaveFolderPath, name)));
    }

    private void Load(Type i_Type)
    {
        var (main, backup) = PathsOf(i_Type);
        var fromMain = Read(main, i_Type);
        if (fromMain.Record is { } record)
        {
            m_LoadedData.Add(record);
            return;
        }

        var fromBackup = Read(backup, i_Type);
        if ((fromMain.Failure ?? fromBackup.Failure) is { } failure)
            Log.Warning($"{i_Type} could not be read: {failure.Message}");

        if (fromBackup.Record is { } previous)
        {
            m_LoadedData.Add(previous);
            if (fromMain.IsBroken)
                Log.Warning($"{main} was damaged, so the version before it is used.");
            // A file that could not be read may be newer than its backup, and no later save may push it out.
            if (
                fromMain.Failure != null
                && KeepAside(main, "could not be read, so the version before it is used") == null
            )
                m_Unread.Add(i_Type);
            else
                Try(() => m_Disk.Move(backup, main));
            return;
        }

        if (fromMain.Failure != null || fromBackup.Failure != null)
            m_Unread.Add(i_Type);
        if (fromMain.IsBroken && fromBackup.IsBroken)
            Try(() => m_Disk.Delete(backup));
        if (fromMain.IsBroken || fromBackup.IsBroken)
            KeepAside(
                fromMain.IsBroken ? main : backup,
                "holds nothing that this build can read, so that part of the game starts afresh"
            );
    }

    /// <summary>A file that is missing has neither a record nor a failure, and one that is broken has text but no record.</summary>
    private (BaseSave? Record, bool IsBroken, Exception? Failure) Read(string i_Path, Type i_Type)
    {
        string? text = null;
        var failure = Try(() => text = m_Disk.Read(i_Path));
        var record = text == null ? null : m_Format.Read(text, i_Type);
        return (record, text != null && record == null, failure);
    }

    /// <summary>Moves a file where no save reaches, and says why.</summary>
    /// <returns>Where it is kept, or null if it could not be moved.</returns>
    private string? KeepAside(string i_Path, string i_Why)
    {
        var kept = Path.Combine(m_DamagedFolderPath, Path.GetFileName(i_Path));
        var failure = Try(() =>
        {
            m_Disk.CreateFolder(m_DamagedFolderPath);
            m_Disk.Move(i_Path, kept);
        });
        var where = failure == null ? $", and the file is kept as {kept}" : "";
        Log.Warning($"{i_Path} {i_Why}{where}.");
        return failure == null ? kept : null;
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
