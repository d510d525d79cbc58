using System.IO.Compression;

namespace Diorama.Resources;

/// <summary>
/// A zip archive of data, one asset to a file and named like it. The extension says what it is: ".node" a template,
/// ".manifest" a <see cref="BundleManifest"/>, anything else a <see cref="TextAsset"/>.
/// </summary>
public sealed class Bundle
{
    private readonly Dictionary<string, object> loaded = [];
    private ZipArchive? archive;

    /// <exception cref="InvalidDataException">The content is no archive.</exception>
    internal Bundle(byte[] content) => archive = new ZipArchive(new MemoryStream(content));

    /// <summary>The asset of that name, the same one each time, or null when there is none of that type.</summary>
    public T? Load<T>(string name)
        where T : class
    {
        ObjectDisposedException.ThrowIf(archive == null, this);
        if (loaded.TryGetValue(name, out var asset))
            return asset as T;
        var entry = archive.Entries.FirstOrDefault(file => Path.GetFileNameWithoutExtension(file.Name) == name);
        return entry == null ? null : (loaded[name] = Read(entry, name)) as T;
    }

    /// <summary>Closes the bundle. Copies made of its templates live on either way.</summary>
    public void Unload(bool destroyTemplates)
    {
        if (destroyTemplates)
            foreach (var template in loaded.Values.OfType<Node>())
                template.Destroy();
        loaded.Clear();
        archive?.Dispose();
        archive = null;
    }

    private static object Read(ZipArchiveEntry entry, string name)
    {
        using var reader = new StreamReader(entry.Open());
        var text = reader.ReadToEnd();
        return Path.GetExtension(entry.Name) switch
        {
            ".node" => NodeDescription.Parse(text).Named(name),
            ".manifest" => BundleManifest.Parse(text),
            _ => new TextAsset(text) { Name = name },
        };
    }
}
