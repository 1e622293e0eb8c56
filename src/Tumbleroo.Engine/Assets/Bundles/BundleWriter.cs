using System.IO.Compression;

namespace Tumbleroo.Engine.Assets;

/// <summary>Writes a folder of plain files that any web server can serve as the content server.</summary>
public static class BundleWriter
{
    /// <summary>Equal sprites must give equal bytes, or players would download everything again after each start.</summary>
    private static readonly DateTimeOffset entryTime = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    public static void Publish(string folder, IEnumerable<BundleSource> sources)
    {
        Directory.CreateDirectory(folder);
        var catalog = new BundleCatalog([.. sources.Select(source => Write(folder, source))]);
        AtomicFile.Write(Path.Combine(folder, BundleCatalog.FILE_NAME), catalog.ToJson());

        // Clients ask for this file to see whether the server is up.
        File.WriteAllText(Path.Combine(folder, "check.txt"), "ok");
    }

    private static Bundle Write(string folder, BundleSource source)
    {
        var archive = Pack(source.Sprites);
        var names = source.Sprites.Select(sprite => sprite.Name).ToList();
        var bundle = new Bundle(source.Name, Bundle.HashOf(archive), archive.Length, source.Labels, names);
        var path = Path.Combine(folder, bundle.FileName);
        if (!File.Exists(path))
            AtomicFile.Write(path, archive);
        return bundle;
    }

    private static byte[] Pack(IEnumerable<SvgSprite> sprites)
    {
        using var archive = new MemoryStream();
        using (var zip = new ZipArchive(archive, ZipArchiveMode.Create))
        {
            foreach (var sprite in sprites.OrderBy(sprite => sprite.Name, StringComparer.Ordinal))
            {
                var entry = zip.CreateEntry(Bundle.EntryOf(sprite.Name));
                entry.LastWriteTime = entryTime;
                using var writer = new StreamWriter(entry.Open());
                writer.Write(sprite.Source);
            }
        }
        return archive.ToArray();
    }
}
