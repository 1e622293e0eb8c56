/*
 * Checks how remote assets are measured, downloaded, preloaded and handed out, and what happens
 * when that fails. The constructor registers the game's content before it spawns the manager, and
 * the test server plays the remote site. Results come through callbacks, so the tests collect them
 * in lists or counters and let frames or time pass before they compare.
 */
using System.IO;
using Tumbleroo.Content;
using Tumbleroo.Content.Settings;
using static Tumbleroo.Core.RemoteAssetsManager;

namespace Tumbleroo.Game.Tests.Core;

public sealed class RemoteAssetsManagerTests : BackendTest
{
    private readonly RemoteAssetsManager assets;

    public RemoteAssetsManagerTests()
    {
        GameContent.Register();
        assets = Spawn(DownloadableContent.BuildManager(Sprites.White));
    }

    [Fact]
    public void TheGamesOwnBundlesAreDownloadedAndPreloaded()
    {
        var site = DataFolder.PathOf("site");
        DownloadableContent.Publish(site);
        // The request's path is looked up in the published folder, so the manager downloads the
        // very files whose lengths are added up below.
        Server.Answer = request => new HttpReply(200, File.ReadAllBytes(site + request.Path));
        RemoteAssetsURL = Server.Address;
        List<long> sizes = [];
        List<float> progress = [];

        assets.CalculateDownloadSize(sizes.Add);
        Until(() => sizes.Count == 1);
        // The steps are chained through their callbacks: the size is asked again only after
        // download and preload are complete, and must then be 0.
        assets.DownloadAssets(() => assets.PreloadAssets(() => assets.CalculateDownloadSize(sizes.Add)), progress.Add);
        Until(() => sizes.Count == 2);

        Assert.Equal([Directory.GetFiles(site, "*.bundle").Sum(file => new FileInfo(file).Length), 0], sizes);
        // Progress equals its own sorted copy only if it never went back.
        Assert.Equal(progress.Order(), progress);
        Assert.Same(Sprites.Get("tokens"), assets.GetSprite("tokens", SpriteTypes.Shared));
        Assert.False(assets.SpriteExists("", SpriteTypes.Shared));
    }

    [Theory]
    [InlineData(Reachability.LocalNetwork, 2)]
    [InlineData(Reachability.None, 0)]
    public void EachAttemptReportsOneFailureAndNeverCompletes(Reachability reachability, int reports)
    {
        (Device.Reachability, RemoteAssetsURL) = (reachability, Server.Address);
        var (errors, completions) = (0, 0);
        assets.OnContentError += () => errors++;

        for (var attempt = 0; attempt < 2; attempt++)
        {
            // Download and preload both fail in each attempt but share one report. Without this
            // reset the second attempt would stay silent, and the errors would not come to 2.
            assets.ErrorAlreadyReported = false;
            assets.DownloadAssets(() => completions++, null);
            assets.PreloadAssets(() => completions++);
            Settle();
        }

        Assert.Equal((2, 0), (errors, completions));
        // With a network, each of the two attempts also sends the server one report; without any,
        // none can be sent.
        Assert.Equal(reports, Server.Received.Count(request => request.Body.Contains("Download")));
    }

    [Fact]
    public void ADynamicSpriteComesLaterUnlessItsRequesterOrImageHasGone()
    {
        var (kept, released, destroyed) = (Spawn(new Image()), Spawn(new Image()), Spawn(new Image()));
        destroyed.SceneObject.Destroy();
        Frames();
        List<Image> answered = [];
        // Each image is its own requester too, so releasing "released" below cancels just that
        // one's sprite.
        foreach (var image in (Image[])[kept, released, destroyed])
            assets.AssignDynamicSpriteToImage(image, "tokens", image, _ => answered.Add(image));
        // Until the sprite arrives, the image shows the manager's noSprite.
        Assert.Same(assets.noSprite, kept.Sprite);

        assets.ReleaseDynamicSprites(released);
        // Releasing the scene must not cancel the request of the image that is kept.
        assets.ReleaseCurrentScene();
        Frames();

        Assert.Equal([kept], answered);
        Assert.Same(Sprites.Get("tokens"), kept.Sprite);
    }

    [Fact]
    public void ATemplateIsPlacedAtItsParentOnALaterFrame()
    {
        AssetLibrary.Add("toy", new Template<SceneObject>(() => new SceneObject("Toy").At(1, 2, 3).Turned(y: 90)));
        var parent = Spawn(new SceneObject("Pedestal").At(5, 0));
        List<SceneObject> placed = [];

        assets.InstantiateGameObject("toy", parent, placed.Add);
        assets.InstantiateGameObject("no_such_toy", parent, placed.Add);
        Assert.Empty(placed);
        Settle();

        var toy = Assert.Single(placed).Transform;
        // The parent's place wins over the template's own (1, 2, 3) and its turn of 90 degrees.
        Assert.Equal((new Vector3(5, 0, 0), Quaternion.Identity), (toy.Position, toy.Rotation));
        // The unknown name places nothing and leaves one defect, which is taken here.
        Assert.Single(Defects.Take());
    }

    [Fact]
    public void ARemoteImageWithNoSpriteAndNoFallbackCanHideItself()
    {
        // With the fallback gone before the image is spawned, the only thing left for it is its
        // action, which switches off the whole scene object.
        assets.fallbackSprite = null;
        var image = Spawn(
            new RemoteImage { assetName = "absent", fallbackActionType = RemoteImage.FallbackActions.DisableGameObject }
        );
        Frames();

        Assert.False(image.SceneObject.Active);
    }
}
