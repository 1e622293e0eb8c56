/*
 * Builds the game's own advert and the AdsManager that uses it. Clip makes the moving part, an
 * AdClip with three pages, a countdown and a progress bar, and both templates wrap it in a canvas
 * at the sorting order for ads. Skippable adds a skip button and yields the clip, while Sample
 * yields a SampleAd that holds a hidden clip. BuildManager gives the first to each LocalRewardedAd
 * and the second to the manager as its sample video.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Content.Screens;

/// <summary>The clip that stands in for a rewarded video: the game advertising itself.</summary>
public static class Adverts
{
    public static readonly Template<AdClip> Skippable = new(() =>
    {
        var clip = Clip();
        var skip = Buttons
            .Of(Tone.Deep, "ui/ads/skip", Icons.SKIP, Buttons.SMALL_HEIGHT)
            .Named("Skip")
            .Doing(clip.Skip);
        // The canvas is not returned: whoever builds this template gets the clip, which sits
        // inside the canvas.
        Frames.Canvas(
            "Ad",
            SortingOrders.ADS,
            clip.Holding(skip.Anchored(Align.TopRight, -Frames.MARGIN, -Frames.MARGIN))
        );
        return clip;
    });

    public static readonly Template<SampleAd> Sample = new(() =>
    {
        var clip = Clip().Inactive();
        return Frames
            .Canvas("SampleAd", SortingOrders.ADS, Backdrops.Dim().Blocking(), clip)
            .With(new SampleAd { videoPlayer = clip });
    });

    public static AdsManager BuildManager() =>
        new()
        {
            adUnitId = "local-rewarded",
            createRewardedAd = _ => new LocalRewardedAd(Skippable),
            sampleVideo = Sample,
        };

    private static AdClip Clip()
    {
        ISceneNode[] pages =
        [
            Page("ui/ads/slogan_1", "ui_mascot"),
            Page("ui/ads/slogan_2", "lootbox_mega"),
            Page("ui/ads/slogan_3", Icons.TROPHY),
        ];
        var fill = Bars.Fill(Palette.Yellow, height: 32);
        var countdown = Labels.Outlined("ui/ads/reward_in", 36);
        // Gives the text's SECONDS parameter a value from the start, before a clip that runs has
        // set one.
        countdown.Parameters.Set("SECONDS", 0);
        var reward = Row(12, Icons.Of(Icons.GIFT, 56), countdown)
            .Padded(new Insets(20, 0, 28))
            .On(Panels.Glass(40))
            .Tall(Buttons.SMALL_HEIGHT);
        // The same pages go in twice, once for the AdClip to control and once as its children.
        // They are added after the backdrop and before the logo, reward and bar, so they are drawn
        // between them.
        return new AdClip
        {
            pages = pages,
            duration = 6,
            progress = fill.UIRect,
            countdown = countdown,
        }
            .Stretched()
            .Holding(
                Backdrops.Drifting(Palette.Danger, Palette.Orange),
                Shine.Rays(Palette.Yellow.WithAlpha(0.7f), 1300)
            )
            .Holding(pages)
            .Holding(
                Logo.Build(130).Pinned(Align.Center, y: 380),
                reward.Anchored(Align.TopLeft, Frames.MARGIN, -Frames.MARGIN),
                Bars.Track(fill, height: 32).Docked(Align.Bottom, 32, Frames.MARGIN)
            );
    }

    private static UIRect Page(string slogan, string picture) =>
        Box(
            "Page",
            Icons
                .Of(picture, 440)
                .Pinned(Align.Center, y: 10)
                .Also(
                    new Idling
                    {
                        Bob = 24,
                        Sway = 7,
                        Period = 1,
                    }
                ),
            Shine.Glitter(0.1f).Sized(760, 480),
            Labels.Heading(slogan, 104).Pinned(Align.Center, y: -330).Also(new Idling { Pulse = 0.03f, Period = 1 })
        );
}
