using QVL.Save;

namespace Glimmerkeep.Tests.Framework;

/// <summary>Files in memory, on which chosen operations fail. A failed write leaves half its text behind.</summary>
internal sealed class FaultyDisk : IDisk
{
    public Dictionary<string, string> Files { get; } = [];
    public int Operations { get; set; }

    /// <summary>Asked with the number of each operation and the path that it works on.</summary>
    public Func<int, string, bool> Fails { get; set; } = (_, _) => false;

    public void CreateFolder(string path) => Operate(path);

    public string[] List(string folder) =>
        [.. Files.Keys.Where(path => Path.GetDirectoryName(path) == folder).Select(path => Path.GetFileName(path))];

    public string? Read(string path) => Files.GetValueOrDefault(Operate(path));

    public void Write(string path, string text)
    {
        Files[path] = text[..(text.Length / 2)];
        Files[Operate(path)] = text;
    }

    public void Move(string from, string to)
    {
        Files[Operate(to)] = Files[from];
        Files.Remove(from);
    }

    public void Delete(string path) => Files.Remove(Operate(path));

    private string Operate(string path) =>
        Fails(Operations++, path) ? throw new IOException("The disk is full.") : path;
}
