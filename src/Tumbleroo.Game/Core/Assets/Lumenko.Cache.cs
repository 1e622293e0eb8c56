using System.IO;
using System.Security.Cryptography;
using System.Text;

namespace Tumbleroo.Core;

public sealed partial class Lumenko
{
    private const string LOADING_FAILED = "Loading image file has been failed.";

    /// <summary>Pictures already shown in this process, by normalised address.</summary>
    private static readonly Dictionary<string, Sprite> loadedSprites = [];

    /// <summary>The downloads under way, by normalised address. All who wait for one share its outcome.</summary>
    private static readonly Dictionary<string, Task<PixelTexture>> underProcessLumenkoes = [];
    private static readonly Dictionary<Image, float> alphasAfterFade = [];

    /// <summary>An image shows what was asked for last, not what arrives last.</summary>
    private static readonly Dictionary<Image, Lumenko> latestByImage = [];

    private readonly CancellationTokenSource lifetime = new();

    static Lumenko() =>
        FrameLoop.Resetting += () =>
        {
            loadedSprites.Clear();
            underProcessLumenkoes.Clear();
            alphasAfterFade.Clear();
            latestByImage.Clear();
        };

    private static string CacheFolder => DataFolder.PathOf("lumenko");

    public static bool IsAlreadyDownloadingURL(string? url) =>
        Normalise(url) is { } address && underProcessLumenkoes.GetValueOrDefault(address) is { IsCompleted: false };

    public static bool CacheContainsDownloadedURL(string? url) =>
        Normalise(url) is { } address && !IsAlreadyDownloadingURL(address) && File.Exists(FileOf(address));

    /// <summary>Pictures in memory stay.</summary>
    public static void ClearAllCachedFiles()
    {
        try
        {
            Directory.Delete(CacheFolder, recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There may be no cache yet, and one that cannot be emptied does no harm.
        }
    }

    public static void ClearCachedSprites() => loadedSprites.Clear();

    protected override void OnDestroy() => lifetime.Cancel();

    /// <summary>Null for anything but a web address, so that none can name a file of this machine.</summary>
    private static string? Normalise(string? url) => Downloader.ParseAddress(url)?.AbsoluteUri;

    private static string FileOf(string address) =>
        System.IO.Path.Combine(CacheFolder, Convert.ToHexString(MD5.HashData(Encoding.ASCII.GetBytes(address))));

    private Task<PixelTexture> Fetch(string address)
    {
        if (IsAlreadyDownloadingURL(address))
            return underProcessLumenkoes[address];
        var file = FileOf(address);
        if (File.Exists(file))
            return Task.Run(() => ReadCached(file));

        var download = underProcessLumenkoes[address] = Task.Run(() => Download(address, file));
        MainThread.When(
            download,
            _ =>
            {
                if (underProcessLumenkoes.GetValueOrDefault(address) == download)
                    underProcessLumenkoes.Remove(address);
            }
        );
        return download;
    }

    private PixelTexture ReadCached(string file)
    {
        if (File.Exists(file) && Pictures.Decode(File.ReadAllBytes(file), resolutionByQuality) is { } texture)
            return texture;
        File.Delete(file);
        throw new ContentException(LOADING_FAILED);
    }

    private async Task<PixelTexture> Download(string address, string file)
    {
        byte[] body;
        try
        {
            body = await Downloader.Get(address, progress: null, lifetime.Token);
        }
        catch (ContentException exception)
        {
            throw new ContentException($"Error while downloading the image : {exception.Message}", exception);
        }

        // Only a whole picture ever becomes a cache hit.
        var texture = Pictures.Decode(body, resolutionByQuality) ?? throw new ContentException(LOADING_FAILED);
        Directory.CreateDirectory(System.IO.Path.GetDirectoryName(file)!);
        AtomicFile.Write(file, body);
        return texture;
    }
}
