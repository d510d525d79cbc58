namespace Diorama.Resources;

/// <summary>Fetched bundles, kept in the player's data folder by name and hash.</summary>
public sealed class BundleCache(Device device)
{
    private readonly string folder = Path.Combine(device.DataFolder, "bundlecache");

    public static BundleCache Current => new(Device.Current);

    public bool Holds(string address, ContentHash hash) => File.Exists(PathOf(address, hash));

    /// <summary>Null when that version is not kept, or has been damaged since.</summary>
    internal byte[]? Read(string address, ContentHash hash)
    {
        if (!Holds(address, hash))
            return null;
        var path = PathOf(address, hash);
        var content = File.ReadAllBytes(path);
        if (ContentHash.Of(content) == hash)
            return content;
        File.Delete(path);
        return null;
    }

    internal void Keep(string address, ContentHash hash, byte[] content)
    {
        var path = PathOf(address, hash);
        var aside = $"{path}.{Path.GetRandomFileName()}";
        Directory.CreateDirectory(folder);
        File.WriteAllBytes(aside, content);
        File.Move(aside, path, overwrite: true);
    }

    private string PathOf(string address, ContentHash hash) =>
        Path.Combine(folder, $"{Path.GetFileName(address)}-{hash}");
}
