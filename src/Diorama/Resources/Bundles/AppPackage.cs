/*
 * Splits an address into an archive path and an entry name and copies that entry whole into
 * memory, so the archive is closed again when the call returns.
 */
using System.IO.Compression;

namespace Diorama.Resources;

/// <summary>Reads addresses of the form "jar:file://ARCHIVE!/ENTRY", which lead into the game's own package.</summary>
internal static class AppPackage
{
    private const string Scheme = "jar:file://";
    private const string Separator = "!/";

    public static bool Serves(string address) => address.StartsWith(Scheme, StringComparison.Ordinal);

    public static byte[] Read(string address)
    {
        var split = address.LastIndexOf(Separator, StringComparison.Ordinal);
        if (split < 0)
            throw new FileNotFoundException($"\"{address}\" names no file of a package.");
        using var package = ZipFile.OpenRead(address[Scheme.Length..split]);
        var entry =
            package.GetEntry(address[(split + Separator.Length)..])
            ?? throw new FileNotFoundException($"The package holds nothing at \"{address}\".");
        using var source = entry.Open();
        using var content = new MemoryStream();
        source.CopyTo(content);
        return content.ToArray();
    }
}
