/*
 * Gets one server's catalog and bundles through Downloader. GetCatalog shares a single task among
 * its callers, while Fetch goes through the bundles that the cache lacks in turn, storing each
 * before it asks for the next.
 */
using System.Text;

namespace Tumbleroo.Engine.Assets;

/// <summary>One content server as this process knows it. Any thread may call it.</summary>
internal sealed class ContentServer(string url, BundleCache cache)
{
    private readonly Lock catalogLock = new();
    private readonly SemaphoreSlim oneTransferAtATime = new(1);
    private Task<BundleCatalog>? catalog;

    /// <summary>Fetched once, unless that failed.</summary>
    public Task<BundleCatalog> GetCatalog()
    {
        // A task still running is not faulted either, so callers who come meanwhile await the same
        // download; the lock keeps two of them from starting one each.
        lock (catalogLock)
            return catalog is { IsFaulted: false } ? catalog : catalog = FetchCatalog();
    }

    /// <summary>Brings into the cache those of the bundles that it lacks.</summary>
    public async Task<List<Bundle>> Fetch(List<Bundle> bundles, AssetRequest request)
    {
        var lacking = cache.Lacking(bundles);
        var (done, total) = (0f, lacking.Sum(bundle => (float)bundle.Size));
        request.ReportTransferred(0);
        foreach (var bundle in lacking)
        {
            // With lacking bundles of 30 and 10 bytes, half of the second reports (30 + 5) / 40 =
            // 0.875.
            await Fetch(
                bundle,
                share => request.ReportTransferred((done + share * bundle.Size) / total),
                request.Cancellation
            );
            done += bundle.Size;
        }
        return bundles;
    }

    private async Task Fetch(Bundle bundle, Action<float> progress, CancellationToken cancellation)
    {
        // Waits outside the try: a cancelled wait has taken nothing, so it must not release.
        await oneTransferAtATime.WaitAsync(cancellation);
        try
        {
            // Asked again, as another request may have stored the bundle during the wait.
            if (!cache.Holds(bundle))
                cache.Store(bundle, await Downloader.Get(AddressOf(bundle.FileName), progress, cancellation));
        }
        finally
        {
            oneTransferAtATime.Release();
        }
    }

    private async Task<BundleCatalog> FetchCatalog()
    {
        // Callers share this task, so no single request's cancellation reaches it.
        var file = await Downloader.Get(AddressOf(BundleCatalog.FILE_NAME), progress: null, CancellationToken.None);
        return BundleCatalog.Parse(Encoding.UTF8.GetString(file));
    }

    private string AddressOf(string file) => $"{url.TrimEnd('/')}/{file}";
}
