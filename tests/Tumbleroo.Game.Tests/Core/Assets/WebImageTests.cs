/*
 * Checks how pictures from web addresses are downloaded, cached in memory and on disk, and put on
 * images. The test server answers with one small picture unless a test changes that, and its list
 * of received requests shows what was really fetched. Load starts a picture on a new image, and
 * each callback adds its result to the shared answers, so their number tells when the waiting is
 * over. The last tests cover the splash picture and the emptying of the cache.
 */
using System.IO;
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests.Core;

public sealed class WebImageTests : BackendTest
{
    /// <summary>
    /// The width of 6 is how the tests recognise this picture on an image.
    /// </summary>
    private static readonly byte[] picture = Png.Encode(new PixelTexture(6, 4));

    private readonly RemoteAssetsManager assets;
    private readonly List<bool> answers = [];

    public WebImageTests()
    {
        Server.Answer = _ => new HttpReply(200, picture);
        assets = Spawn(DownloadableContent.BuildManager(Sprites.White));
    }

    private string Url => $"{Server.Address}a picture.png";

    [Fact]
    public void OneDownloadServesEverySpellingAndThenMemoryDoes()
    {
        Image[] images = [Load(Url), Load(Url.Replace(" ", "%20"))];
        images[1].Alpha = 0.5f;
        Assert.True(assets.CacheIsAlreadyDownloading(Url));
        Until(() => answers.Count == 2);
        assets.CleanCache();

        // This third load must answer before it returns, from memory: nothing waits for it, yet
        // its answer is counted on the next line.
        Assert.Same(images[0].Sprite, Load(Url).Sprite);
        Assert.Equal([true, true, true], answers);
        // The fade must leave each image at its own alpha, 1 for the first and 0.5 for the second.
        Assert.Equal([(6f, 1f), (6f, 0.5f)], images.Select(image => (image.Sprite!.Size.X, image.Alpha)));
        Assert.Single(Server.Received);
    }

    [Fact]
    public void APictureThatArrivesLateDoesNotReplaceOneAskedForSince()
    {
        var image = Load(Url);
        Until(() => answers.Count == 1);
        var wanted = image.Sprite;

        assets.LoadSpriteFromURL($"{Server.Address}other.png", image, answers.Add);
        // This address is already in memory and the other must still be fetched, so the earlier
        // request finishes last. Both bring the same bytes, so the sprites are compared by
        // identity.
        assets.LoadSpriteFromURL(Url, image, answers.Add);
        Until(() => answers.Count == 3);

        Assert.Same(wanted, image.Sprite);
    }

    [Theory]
    [InlineData(500)]
    [InlineData(200)]
    public void AFailedOrUndecodableDownloadTellsEveryWaiterAndIsTriedAgain(int status)
    {
        // With status 500 the download itself fails; with 200 it succeeds, but the text cannot be
        // decoded as a picture. Both must end alike for the two images and the caller that only
        // fills the cache.
        Server.Answer = _ => new HttpReply(status, "<html>");
        Load(Url);
        Load(Url);
        assets.DownloadSpriteToCacheFromURL(Url, answers.Add);
        Settle();
        Assert.False(assets.CacheContainsDownloadedURL(Url));

        Server.Answer = _ => new HttpReply(200, picture);
        assets.DownloadSpriteToCacheFromURL(Url, answers.Add);
        Settle();

        Assert.Equal([false, false, false, true], answers);
    }

    [Theory]
    [InlineData(null)]
    [InlineData("picture.png")]
    [InlineData("file:///etc/passwd")]
    public void OnlyWebAddressesAreLoaded(string? url)
    {
        Load(url);

        // Nothing waits between the load and this check, so the refusal must come within the call.
        Assert.Equal([false], answers);
        Assert.False(assets.CacheContainsDownloadedURL(url));
    }

    [Fact]
    public void TheSplashPictureShowsOnceCachedAndADamagedOneIsDropped()
    {
        Preferences.SetString("splash_screen", Url);
        Assert.Same(Sprites.White, Splash());

        assets.DownloadSpriteToCacheFromURL(Url, null);
        Settle();
        Assert.Equal(6, Splash()!.Size.X);

        // Memory must be emptied first, or the sprite kept there would hide the damage to the file
        // on disk.
        Lumenko.ClearCachedSprites();
        File.WriteAllText(Assert.Single(Directory.GetFiles(DataFolder.PathOf("lumenko"))), "damaged");
        Assert.Same(Sprites.White, Splash());
        Assert.False(assets.CacheContainsDownloadedURL(Url));

        Sprite? Splash()
        {
            var image = Spawn(new Image());
            assets.SetSplashScreenSpriteToImage(image);
            Settle();
            return image.Sprite;
        }
    }

    [Fact]
    public void TheSplashPictureOfTheSignInOutlastsTheCachesCleanUpAndIsFetchedOnce()
    {
        assets.DownloadSpriteToCacheFromURL(Url, null);
        Settle();
        Login.With("splash_screen", Url);

        SignIn();
        Settle();
        Assert.True(assets.CacheContainsDownloadedURL(Url));
        SignIn();
        SignIn();
        Settle();

        Assert.Equal(Url, Preferences.GetString("splash_screen"));
        // One request is the download made by hand and the other belongs to the sign-ins: the
        // first fetches the picture again, and the two that follow find it cached.
        Assert.Equal(2, Server.Received.Count(request => request.Path.EndsWith("picture.png")));
        Login.With("splash_screen", "");
        SignIn();
        Assert.False(Preferences.Has("splash_screen"));
    }

    [Fact]
    public void TheCacheIsEmptiedAtFirstAndThenOnlyForALaterDate()
    {
        // Each round downloads the picture, then cleans with a date. Yesterday's empties the cache
        // the first time but not the second, and tomorrow's empties it again.
        var survived = new[] { -1, -1, 1 }.Select(days =>
        {
            assets.DownloadSpriteToCacheFromURL(Url, null);
            Settle();
            assets.CleanURLImagesCacheIfNeeded(DateTime.Now.AddDays(days));
            return assets.CacheContainsDownloadedURL(Url);
        });

        // The query is lazy, so the rounds run here, in order; the list makes sure that they run
        // just once.
        Assert.Equal([false, true, false], survived.ToList());
    }

    /// <summary>
    /// The image is returned at once, often before its picture has arrived, so a test that needs
    /// the sprite must wait for the answer.
    /// </summary>
    private Image Load(string? url)
    {
        var image = Spawn(new Image());
        assets.LoadSpriteFromURL(url, image, answers.Add, fadeTime: 0.3f);
        return image;
    }
}
