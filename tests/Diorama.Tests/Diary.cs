namespace Diorama.Tests;

/// <summary>What happened, in order.</summary>
[Shared]
public sealed class Diary
{
    private readonly List<string> lines = [];

    public void Write(string line) => lines.Add(line);

    public Node Probed(string name) => new Node(name).With(new Probe { Diary = this });

    /// <summary>The lines since the last reading, or those of them that hold a word.</summary>
    public string Read(string only = "")
    {
        var read = string.Join(' ', lines.Where(line => line.Contains(only)));
        lines.Clear();
        return read;
    }
}
