namespace Diorama.Resources;

/// <summary>Data that copies of a node share rather than duplicate: meshes, materials, clips, tables.</summary>
[Shared]
public abstract class Asset
{
    public string Name { get; init; } = "";

    public override string ToString() => $"{Name} ({GetType().Name})";
}
