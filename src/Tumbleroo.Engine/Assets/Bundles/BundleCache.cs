using System.Collections.Concurrent;
using System.IO.Compression;

namespace Tumbleroo.Engine.Assets;

/// <summary>
/// Bundles on disk, each the archive as the server sent it, named by its hash. A file is held only while its size and
/// hash are the catalog's, so one that was damaged or cut short since it was stored is fetched again.
/// </summary>
internal sealed class BundleCache(string folder)
{
    private const long LARGEST_UNPACKED_SIZE = 256 << 20;

    /// <summary>The files found whole, as they were then, which are not read through again for each sprite.</summary>
    private static readonly ConcurrentDictionary<string, (long Length, DateTime Written)> checkedFiles = [];

    static BundleCache() => FrameLoop.Resetting += checkedFiles.Clear;

    public static bool IsPlainFileName(string? name) =>
        name is not (null or "" or "." or "..") && name.AsSpan().IndexOfAny("/\\:\0") < 0;

    public List<Bundle> Lacking(IEnumerable<Bundle> bundles) => [.. bundles.Where(bundle => !Holds(bundle))];

    public bool Holds(Bundle bundle)
    {
        var path = FileOf(bundle);
        try
        {
            if (new FileInfo(path) is not { Exists: true } file || file.Length != bundle.Size)
                return false;
            var stamp = (file.Length, file.LastWriteTimeUtc);
            if (checkedFiles.TryGetValue(path, out var known) && known == stamp)
                return true;
            if (Bundle.HashOf(File.ReadAllBytes(path)) != bundle.Hash)
                return false;
            checkedFiles[path] = stamp;
            return true;
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            return false;
        }
    }

    /// <exception cref="ContentException">The file was damaged since it was checked.</exception>
    public string ReadText(Bundle bundle, string asset)
    {
        var path = FileOf(bundle);
        try
        {
            using var zip = ZipFile.OpenRead(path);
            var entry =
                zip.GetEntry(Bundle.EntryOf(asset))
                ?? throw new InvalidDataException($"It lacks \"{Bundle.EntryOf(asset)}\".");
            using var reader = new StreamReader(entry.Open());
            return reader.ReadToEnd();
        }
        catch (Exception exception) when (exception is InvalidDataException or IOException)
        {
            checkedFiles.TryRemove(path, out _);
            throw new ContentException($"The cached bundle \"{bundle.Name}\" is damaged.", exception);
        }
    }

    /// <exception cref="ContentException">The archive was refused, and nothing of it is kept.</exception>
    public void Store(Bundle bundle, byte[] archive)
    {
        if (archive.Length != bundle.Size || Bundle.HashOf(archive) != bundle.Hash)
            throw Refusal(bundle, "its hash is wrong");
        try
        {
            Check(bundle, archive);
        }
        catch (InvalidDataException)
        {
            throw Refusal(bundle, "it is no archive");
        }

        var path = FileOf(bundle);
        Directory.CreateDirectory(folder);
        AtomicFile.Write(path, archive);

        // Earlier versions unpacked each bundle into a folder named by its hash, which nothing reads any more.
        try
        {
            Directory.Delete(Path.Combine(folder, bundle.Hash), recursive: true);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            // There is none, or it goes another time.
        }
    }

    public bool Remove(Bundle bundle)
    {
        var path = FileOf(bundle);
        checkedFiles.TryRemove(path, out _);
        if (!File.Exists(path))
            return false;
        File.Delete(path);
        return true;
    }

    private static void Check(Bundle bundle, byte[] archive)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        if (zip.Entries.FirstOrDefault(entry => !IsPlainFileName(entry.FullName)) is { } stray)
            throw Refusal(bundle, $"its entry \"{stray.FullName}\" points outside the cache");
        if (zip.Entries.Sum(entry => (double)entry.Length) > LARGEST_UNPACKED_SIZE)
            throw Refusal(bundle, "it unpacks to too much");
        if (bundle.Assets.FirstOrDefault(asset => zip.GetEntry(Bundle.EntryOf(asset)) is null) is { } absent)
            throw Refusal(bundle, $"it lacks \"{absent}\"");
    }

    private static ContentException Refusal(Bundle bundle, string reason) =>
        new($"The bundle \"{bundle.Name}\" was refused: {reason}.");

    private string FileOf(Bundle bundle) => Path.Combine(folder, bundle.FileName);
}
