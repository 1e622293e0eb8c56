/*
 * Checks the loading screen and the iris, the two covers that hide a change of screen, on the kept
 * objects that CoreTest sets up. Both report the end of a transition through callbacks, and a
 * callback may start the next transition on the same cover. The tests collect what the callbacks
 * say in a list, so a lost, doubled or misplaced call shows up in the comparison.
 */
using Tumbleroo.Content.Sounds;

namespace Tumbleroo.Game.Tests;

public sealed class CoverTests : CoreTest
{
    /// <summary>
    /// The splash picture's band under its track is its lowest fifth. A wide screen, which cuts the picture, must not
    /// cut that band, or the bar and the words pinned low stand on the track.
    /// </summary>
    [Theory]
    [MemberData(nameof(WindowShapes.All), MemberType = typeof(WindowShapes))]
    public void TheSplashPictureCoversTheScreenAndKeepsItsBandWhole(int width, int height)
    {
        Display.Resize(width, height);
        var cover = LoadingScreen.Required;
        cover.SetShow(true, instant: true);
        Frames(2);

        var picture = cover.splashImage.UIRect.WorldRect;
        Assert.True(picture.Min.X <= 0.5f && picture.Min.Y <= 0.5f, $"{picture} leaves a gap");
        Assert.True(picture.Max.X >= width - 0.5f && picture.Max.Y >= height - 0.5f, $"{picture} leaves a gap");
        // Y grows upwards, so the band begins at Min.Y. A picture 1.25 times as high as the screen
        // and centred would put the track at 0.125 of the height and fail; one resting on the
        // bottom edge puts it at 0.25.
        var track = picture.Min.Y + picture.Height / 5;
        Assert.True(track >= height * 0.19f, $"The track stands {track} px over the bottom of {height}.");
    }

    [Fact]
    public void TheLoadingCoverAnswersEveryCallerOnceEvenOneThatCallsFromACallback()
    {
        var (cover, heard) = (LoadingScreen.Required, new List<string>());
        // With game time stopped, the fades can end only if they run on real frame time.
        Clock.Scale = 0;
        cover.SetShow(true, false, false, finished => heard.Add($"interrupted {finished}"));
        // This call replaces the one above, whose callback hears False at once or later but only
        // once; its own callback then starts the hiding.
        cover.SetShow(
            true,
            false,
            false,
            _ => cover.SetShow(false, false, false, finished => heard.Add($"chained {finished}"))
        );
        Seconds(0.7f);
        Assert.True(cover.IsTransitioning);
        Seconds(0.5f);

        Assert.Equal(["interrupted False", "chained True"], heard);
        Assert.False(cover.SceneObject.Active);
    }

    [Fact]
    public void TheLoadingCoverFadesOnlyTheChannelsThatThePlayerHasOn()
    {
        var player = Spawn(new ClientManager { generalAudioMixer = GameAudio.Mixer });
        Frames();
        (player.MusicOn, player.SFXOn) = (true, false);
        Seconds(1);
        // Read from the mixer after a second's settling, as the level that effects must keep
        // through both fades.
        var muted = GameAudio.Mixer.GetFloat(GameAudio.EFFECTS_VOLUME);

        foreach (var (show, music) in new[] { (true, -80f), (false, 0f) })
        {
            LoadingScreen.Required.SetShow(show);
            Seconds(1);
            Assert.Equal(
                (music, muted),
                (GameAudio.Mixer.GetFloat(GameAudio.MUSIC_VOLUME), GameAudio.Mixer.GetFloat(GameAudio.EFFECTS_VOLUME))
            );
        }
    }

    [Fact]
    public void TheIrisCanBeOpenedFromTheCallbackOfItsClosing()
    {
        var (iris, heard) = (HoleTransition.Required, new List<string>());
        iris.FadeOutWithoutIcon();
        iris.CallOnTransitionEnded(() =>
        {
            heard.Add($"dark {iris.darkScreenImage.Alpha}");
            iris.FadeIn();
            // Registered while the first callback is still running, so it would be lost if the
            // iris cleared its callbacks after calling them.
            iris.CallOnTransitionEnded(() => heard.Add($"open {iris.SceneObject.Active}"));
        });
        // Half a transition past the closing, the opening is under way.
        Seconds(1.5f * iris.transitionTime);
        Assert.True(iris.IsTransitioning);
        Seconds(iris.transitionTime);

        Assert.Equal(["dark 1", "open False"], heard);
    }
}
