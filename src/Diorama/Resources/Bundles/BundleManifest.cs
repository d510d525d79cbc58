namespace Diorama.Resources;

/// <summary>The hash of every bundle of a build.</summary>
public sealed class BundleManifest(IReadOnlyDictionary<string, ContentHash> hashes) : Asset
{
    public ContentHash HashOf(string bundle) =>
        hashes.TryGetValue(bundle, out var hash)
            ? hash
            : throw new KeyNotFoundException($"The manifest lists no bundle named \"{bundle}\".");

    /// <summary>Reads lines of a bundle's name, a space and its hash.</summary>
    internal static BundleManifest Parse(string text) =>
        new(
            text.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries)
                .Select(line => line.Split(' '))
                .ToDictionary(words => words[0], words => ContentHash.Parse(words[1]))
        );
}
