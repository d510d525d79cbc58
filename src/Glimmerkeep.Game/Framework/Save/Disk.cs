/*
 * Carries out the save store's file operations on the real file system and holds no state.
 * SaveStore writes a side file and then renames it, so Write flushes the contents before Move puts
 * them in force.
 */
using System.Text;

namespace QVL.Save;

/// <summary>The machine's own file system.</summary>
internal sealed class Disk : IDisk
{
    public void CreateFolder(string i_Path) => Directory.CreateDirectory(i_Path);

    public string[] List(string i_Folder) => [.. new DirectoryInfo(i_Folder).GetFiles().Select(file => file.Name)];

    public string? Read(string i_Path) => File.Exists(i_Path) ? File.ReadAllText(i_Path) : null;

    public void Write(string i_Path, string i_Text)
    {
        using var file = File.Create(i_Path);
        file.Write(Encoding.ASCII.GetBytes(i_Text));
        file.Flush(flushToDisk: true);
    }

    public void Move(string i_From, string i_To)
    {
        File.Move(i_From, i_To, overwrite: true);
        // GetFullPath gives even a bare file name a parent folder to sync.
        FolderSync.Sync(Path.GetDirectoryName(Path.GetFullPath(i_To))!);
    }

    public void Delete(string i_Path) => File.Delete(i_Path);
}
