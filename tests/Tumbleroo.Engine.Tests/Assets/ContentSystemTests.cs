/*
 * Checks how ContentSystem finds, downloads, caches and verifies bundles, against a loopback
 * server that serves a folder of files. The constructor publishes two bundles there and points
 * ContentSystem at the server. Both bundles hold a sprite named "star", so the width of a loaded
 * one tells which label's bundle it came from. Failures that reach the exception hook are gathered
 * for the tests to read.
 */
using System.IO.Compression;

namespace Tumbleroo.Engine.Tests.Assets;

public sealed class ContentSystemTests : SceneTest
{
    private readonly LoopbackHttpServer server = new();
    private readonly string site;
    private readonly List<string> failures = [];

    public ContentSystemTests()
    {
        site = DataFolder.PathOf("site");
        Publish();
        // The path starts with a slash, so joining the strings names a file in the site. Files are
        // read at each request, so whatever a test publishes later is served at once.
        server.Answer = request =>
            File.Exists(site + request.Path)
                ? new HttpReply(200, File.ReadAllBytes(site + request.Path))
                : new HttpReply(404);
        ContentSystem.ServerUrl = server.Address;
        ContentSystem.ExceptionHook = (_, failure) => failures.Add(failure.Message);
    }

    public override void Dispose()
    {
        server.Dispose();
        base.Dispose();
    }

    [Fact]
    public void OnlyTheLabelsBundlesAreDownloadedAndOnlyOnce()
    {
        var bundles = Await(ContentSystem.Locate("High")).Result!;
        Assert.Equal(Assert.Single(bundles).Size, Await(ContentSystem.GetDownloadSize("High")).Result);
        Assert.True(Await(ContentSystem.Download(bundles)).Succeeded);

        // A restart of both sides changes nothing.
        Publish();
        // Without its last slash the address must still work, and setting it again must not lose
        // what is cached.
        ContentSystem.ServerUrl = server.Address.TrimEnd('/');

        Assert.Equal(0, Await(ContentSystem.GetDownloadSize("High")).Result);
        Assert.Equal(200, Await(ContentSystem.LoadSprite("star", "High")).Result!.Size.X);
        // This has to come before the Low sprite is loaded, since that fetches the second bundle.
        Assert.Single(server.Received, request => request.Path.EndsWith(".bundle"));
        Assert.Equal(50, Await(ContentSystem.LoadSprite("star", "Low")).Result!.Size.X);

        Await(ContentSystem.ClearCached(bundles));
        Assert.Equal(bundles[0].Size, Await(ContentSystem.GetDownloadSize("High")).Result);
    }

    /// <summary>Whatever happened to the cached files since, the sprite is served whole, fetched again.</summary>
    [Theory]
    [InlineData("emptied")]
    [InlineData("cut short")]
    [InlineData("overwritten")]
    public void ADamagedCachedBundleIsFetchedAgain(string damage)
    {
        var bundles = Await(ContentSystem.Locate("High")).Result!;
        Assert.True(Await(ContentSystem.Download(bundles)).Succeeded);
        // Inverting every byte keeps a file's length, so comparing sizes could not reveal that
        // damage.
        foreach (var file in Directory.GetFiles(DataFolder.PathOf("content"), "*", SearchOption.AllDirectories))
        {
            var bytes = File.ReadAllBytes(file);
            File.WriteAllBytes(
                file,
                damage switch
                {
                    "emptied" => [],
                    "cut short" => bytes[..(bytes.Length / 2)],
                    _ => [.. bytes.Select(b => (byte)~b)],
                }
            );
        }

        // The damage already shows here: the bundle counts as not downloaded, at its full size.
        Assert.Equal(bundles[0].Size, Await(ContentSystem.GetDownloadSize("High")).Result);
        Assert.Equal(200, Await(ContentSystem.LoadSprite("star", "High")).Result!.Size.X);
        Assert.Empty(failures);
        // One request is the first download and the other the repair, which is not reported as a
        // failure.
        Assert.Equal(2, server.Received.Count(request => request.Path.EndsWith(".bundle")));
    }

    /// <summary>
    /// Each case fails one check alone. The tampered archive has a good entry but the hash of other
    /// bytes. The others have a true hash, so they get as far as their entry's path or the missing
    /// "star".
    /// </summary>
    [Theory]
    [InlineData("star.svg", true, "hash is wrong")]
    [InlineData("../../escaped.svg", false, "outside the cache")]
    [InlineData("..\\escaped.svg", false, "outside the cache")]
    [InlineData("other.svg", false, "lacks")]
    public void ABadBundleIsRefusedAndLeavesNothing(string entry, bool isTampered, string reason)
    {
        using var stream = new MemoryStream();
        using (var zip = new ZipArchive(stream, ZipArchiveMode.Create))
            zip.CreateEntry(entry);
        // A zip's directory is written when the archive is disposed, so the bytes are complete
        // only after the block above. ToArray works on the closed stream.
        var archive = stream.ToArray();
        var bundle = new Bundle("bad", Bundle.HashOf(isTampered ? [1] : archive), archive.Length, ["High"], ["star"]);
        File.WriteAllBytes(Path.Combine(site, bundle.FileName), archive);

        Assert.False(Await(ContentSystem.Download([bundle])).Succeeded);

        Assert.Contains(reason, Assert.Single(failures));
        // The site lies in the data folder itself, so its files are expected there. Any other file
        // was left by the refused bundle.
        Assert.All(
            Directory.GetFiles(DataFolder.Location, "*", SearchOption.AllDirectories),
            file => Assert.StartsWith(site, file)
        );
    }

    /// <summary>
    /// The first catalog isn't JSON. The second is, but its hash would lead out of a folder if used
    /// in a path.
    /// </summary>
    [Theory]
    [InlineData("<html>")]
    [InlineData("""{ "Bundles": [{ "Hash": "../..", "Size": 1, "Labels": ["High"], "Assets": [] }] }""")]
    public void ABadCatalogIsRefusedAndAskedForAgain(string catalog)
    {
        File.WriteAllText(Path.Combine(site, "catalog.json"), catalog);
        Assert.False(Await(ContentSystem.Locate("High")).Succeeded);
        Assert.Single(failures);

        // A good catalog is put back. Finding it shows that the earlier failure isn't remembered
        // as the answer.
        Publish();
        Assert.Single(Await(ContentSystem.Locate("High")).Result!);
    }

    private void Publish() =>
        BundleWriter.Publish(
            site,
            [
                new("large", ["High"], [SvgSprite.FromShapes("star", 200, 200, "")]),
                new("small", ["Low"], [SvgSprite.FromShapes("star", 50, 50, "")]),
            ]
        );

    /// <summary>
    /// Returns a failed request like any other, so the caller has to look at Succeeded or Result.
    /// </summary>
    private AssetRequest<T> Await<T>(AssetRequest<T> request)
    {
        Until(() => request.IsDone);
        return request;
    }
}
