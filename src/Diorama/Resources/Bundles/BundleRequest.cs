namespace Diorama.Resources;

/// <summary>
/// One attempt to fetch a bundle from the cache, the app package or a web server. Only the last takes more than the
/// call that sends it, so a run without downloads stays repeatable.
/// </summary>
public sealed class BundleRequest
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);
    private static readonly Lazy<HttpClient> Web = new(() => new HttpClient());

    private readonly Task<Bundle> fetching;
    private volatile float received;

    private BundleRequest(string address, ContentHash? hash) => fetching = Fetch(address, hash, BundleCache.Current);

    public bool IsDone => fetching.IsCompleted;

    /// <summary>0..1.</summary>
    public float Progress => IsDone ? 1 : received;

    public bool HasFailed => IsDone && !fetching.IsCompletedSuccessfully;

    /// <summary>What was fetched; for a failed request, asking throws its error.</summary>
    public Bundle Bundle =>
        IsDone ? fetching.GetAwaiter().GetResult() : throw new InvalidOperationException("The request is under way.");

    /// <summary>With a hash, the cache is tried first, and content of another hash fails and is not kept.</summary>
    public static BundleRequest Send(string address, ContentHash? hash = null) => new(address, hash);

    private async Task<Bundle> Fetch(string address, ContentHash? expected, BundleCache cache)
    {
        if (expected != null && cache.Read(address, expected.Value) is { } kept)
            return new Bundle(kept);

        var content = AppPackage.Serves(address)
            ? AppPackage.Read(address)
            : await Download(address).ConfigureAwait(false);
        if (expected is not { } hash)
            return new Bundle(content);
        if (ContentHash.Of(content) != hash)
            throw new InvalidDataException($"The content of \"{address}\" does not match its hash.");
        var bundle = new Bundle(content);
        cache.Keep(address, hash, content);
        return bundle;
    }

    private async Task<byte[]> Download(string address)
    {
        using var silence = new CancellationTokenSource(Patience);
        using var response = await Web
            .Value.GetAsync(address, HttpCompletionOption.ResponseHeadersRead, silence.Token)
            .ConfigureAwait(false);
        using var source = response.EnsureSuccessStatusCode().Content.ReadAsStream();
        using var content = new MemoryStream();
        var buffer = new byte[64 * 1024];
        while (await source.ReadAsync(buffer, silence.Token).ConfigureAwait(false) is > 0 and var count)
        {
            content.Write(buffer, 0, count);
            silence.CancelAfter(Patience);
            if (response.Content.Headers.ContentLength is { } length)
                received = (float)content.Length / length;
        }
        return content.ToArray();
    }
}
