using System.IO.Compression;

namespace Tumbleroo.Engine.Assets;

/// <summary>Bundles on disk, each unpacked in a folder named by its hash. A folder that is there is whole and was checked.</summary>
internal sealed class BundleCache(string folder)
{
    private const long LARGEST_UNPACKED_SIZE = 256 << 20;

    public static bool IsPlainFileName(string? name) =>
        name is not (null or "" or "." or "..") && name.AsSpan().IndexOfAny("/\\:\0") < 0;

    public List<Bundle> Lacking(IEnumerable<Bundle> bundles) => [.. bundles.Where(bundle => !Holds(bundle))];

    public bool Holds(Bundle bundle) => Directory.Exists(FolderOf(bundle));

    public string ReadText(Bundle bundle, string asset) =>
        File.ReadAllText(Path.Combine(FolderOf(bundle), Bundle.EntryOf(asset)));

    /// <exception cref="ContentException">The archive was refused, and nothing of it is kept.</exception>
    public void Store(Bundle bundle, byte[] archive)
    {
        if (Bundle.HashOf(archive) != bundle.Hash)
            throw Refusal(bundle, "its hash is wrong");

        var draft = Directory.CreateDirectory(Path.Combine(folder, $"{Guid.NewGuid():N}.tmp")).FullName;
        try
        {
            Unpack(bundle, archive, draft);
            Directory.Move(draft, FolderOf(bundle));
        }
        catch (InvalidDataException)
        {
            throw Refusal(bundle, "it is no archive");
        }
        catch (IOException) when (Holds(bundle))
        {
            // Another request stored the same bundle meanwhile.
        }
        finally
        {
            if (Directory.Exists(draft))
                Directory.Delete(draft, recursive: true);
        }
    }

    public bool Remove(Bundle bundle)
    {
        if (!Holds(bundle))
            return false;
        Directory.Delete(FolderOf(bundle), recursive: true);
        return true;
    }

    private static void Unpack(Bundle bundle, byte[] archive, string target)
    {
        using var zip = new ZipArchive(new MemoryStream(archive));
        if (zip.Entries.FirstOrDefault(entry => !IsPlainFileName(entry.FullName)) is { } stray)
            throw Refusal(bundle, $"its entry \"{stray.FullName}\" points outside the cache");
        if (zip.Entries.Sum(entry => (double)entry.Length) > LARGEST_UNPACKED_SIZE)
            throw Refusal(bundle, "it unpacks to too much");
        if (bundle.Assets.FirstOrDefault(asset => zip.GetEntry(Bundle.EntryOf(asset)) is null) is { } absent)
            throw Refusal(bundle, $"it lacks \"{absent}\"");
        zip.ExtractToDirectory(target);
    }

    private static ContentException Refusal(Bundle bundle, string reason) =>
        new($"The bundle \"{bundle.Name}\" was refused: {reason}.");

    private string FolderOf(Bundle bundle) => Path.Combine(folder, bundle.Hash);
}
