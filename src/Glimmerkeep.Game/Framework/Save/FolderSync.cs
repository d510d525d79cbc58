using System.Runtime.InteropServices;

namespace QVL.Save;

/// <summary>
/// Writes a folder's list of names to the disk. A rename changes only that list, and some file systems keep it in
/// memory for a while, so without this a power cut soon after could bring back the file that the rename replaced.
/// </summary>
internal static class FolderSync
{
    private const int READ_ONLY = 0;

    /// <summary>Does nothing on Windows, whose renames leave no folder to sync, or where the folder cannot be opened.</summary>
    public static void Sync(string i_Folder)
    {
        if (OperatingSystem.IsWindows())
            return;
        var folder = Open(i_Folder, READ_ONLY);
        if (folder < 0)
            return;
        FileSync(folder);
        Close(folder);
    }

    [DllImport("libc", EntryPoint = "open")]
    private static extern int Open([MarshalAs(UnmanagedType.LPUTF8Str)] string i_Path, int i_Flags);

    [DllImport("libc", EntryPoint = "fsync")]
    private static extern int FileSync(int i_Descriptor);

    [DllImport("libc", EntryPoint = "close")]
    private static extern int Close(int i_Descriptor);
}
