/*
 * Checks how sprites become pixels: packing into a shared atlas, PNG round trips, placeholders for
 * bad sprites, and rasterising in the background or ahead of need. Tests resolve a sprite to a
 * texture region at some scale and read its texels through the helpers at the end. Background work
 * runs in real time, so tests that need its result poll with short sleeps up to a limit. The
 * switches for drawing and background work are global and are restored in finally blocks.
 */
namespace Tumbleroo.Engine.Tests.Graphics;

public sealed class SpriteTests : SceneTest
{
    [Fact]
    public void RegionsStayRightWhenTheAtlasFillsUpAndAreGatheredAgain()
    {
        Seconds(3);
        var generation = Atlas.Generation;
        var first = Square(Color.Hex(0xFF0000), 40);
        var early = first.Resolve(1);

        // Seventy squares of 500 by 500 are 17.5 million pixels, enough to fill the atlas and have
        // it gathered again once. Each has its own green, so a region that points at another's
        // pixels shows.
        var flood = Enumerable.Range(0, 70).Select(i => Color.FromBytes(0, (byte)i, 0)).ToList();
        var regions = flood.ConvertAll(color => Square(color, 500).Resolve(1));
        Frames();

        // Regions handed out before the gathering must still read their own colour, at opposite
        // corners here and in the next check.
        Assert.Equal(flood.Select(color => color.Pack()), regions.Select(region => PixelAt(region, 0.999f, 0)));
        Assert.Equal(Color.Hex(0xFF0000).Pack(), PixelAt(early, 0, 0.999f));
        Assert.Equal(generation + 1, Atlas.Generation);
        // Resolved afresh, the first square lies in the same texture as the atlas's current white,
        // not in the one it had at first.
        Assert.Same(first.Resolve(1).Texture, Atlas.White.Texture);
    }

    [Fact]
    public void APictureKeepsItsTopUpThroughPngAndACutOneIsRefused()
    {
        // The path fills y from 0 to 4 of 8, the upper half, as SVG counts down. Regions count up,
        // so v = 0.8 must be blue and v = 0.2 empty, before and after the PNG.
        var sprite = SvgSprite.FromShapes("flag", 8, 8, """<path fill="#00F" d="M0 0h8v4H0z"/>""");
        var file = sprite.ToPng(8);
        var decoded = new TextureSprite("flag", Pictures.Decode(file)!);

        Assert.All<Sprite>(
            [sprite, decoded],
            each =>
                Assert.Equal(
                    (0u, Color.Hex(0x0000FF).Pack()),
                    (PixelAt(each.Resolve(1), 0.5f, 0.2f), PixelAt(each.Resolve(1), 0.5f, 0.8f))
                )
        );
        Assert.Null(Pictures.Decode(file[..^40]));
    }

    [Fact]
    public void MissingAndBrokenSpritesAreReportedAndShowThePlaceholder()
    {
        Assert.Same(Sprites.Placeholder, Sprites.Get("no_such_sprite"));
        var broken = SvgSprite.FromShapes("broken", 64, 64, "<path").Resolve(1);

        Assert.Equal(PixelAt(Sprites.Placeholder.Resolve(1), 0.2f, 0.8f), PixelAt(broken, 0.2f, 0.8f));
        // One defect for the unknown name and one for the broken markup.
        Assert.Equal(2, Defects.Take().Count);
    }

    [Fact]
    public void AWorldPictureRasterisedInTheBackgroundShowsNothingUntilItIsReadyAndThenStays()
    {
        var sprite = Square(Color.Hex(0x00FF00), 64);
        try
        {
            SvgSprite.RasterisesWorldInBackground = true;
            // The first request only starts the work and returns the clear region, which is also
            // how the loop below knows that the picture is not ready yet.
            var waiting = sprite.ResolveForHeight(64);
            Assert.Equal(0u, PixelAt(waiting, 0.5f, 0.5f));

            var ready = waiting;
            for (var tries = 0; tries < 500 && ready == Atlas.Clear; tries++)
            {
                Thread.Sleep(2);
                ready = sprite.ResolveForHeight(64);
            }
            Assert.Equal(Color.Hex(0x00FF00).Pack(), PixelAt(ready, 0.5f, 0.5f));
            // The same region again, so a finished picture is not rasterised or placed a second
            // time.
            Assert.Equal(ready, sprite.ResolveForHeight(64));

            // Without it, a new size is there in the frame that asks for it.
            SvgSprite.RasterisesWorldInBackground = false;
            Assert.Equal(Color.Hex(0x00FF00).Pack(), PixelAt(sprite.ResolveForHeight(128), 0.5f, 0.5f));
        }
        finally
        {
            SvgSprite.RasterisesWorldInBackground = false;
        }
    }

    // Small enough to share the atlas, and too large to.
    [Theory]
    [InlineData(48)]
    [InlineData(600)]
    public void APictureRasterisedAheadIsTheOneDrawnInPlace(int side)
    {
        // Nothing about it is symmetric, so a picture turned over or shifted by a pixel shows.
        SvgSprite Flag() =>
            SvgSprite.FromShapes(
                "flag",
                side,
                side,
                $"""<path fill="#00F" d="M0 0h{side}v{side / 3}H0z"/><circle cx="{side / 4}" cy="{side * 0.6f}" r="{side / 5f}" fill="#F80"/>"""
            );
        var drawing = Display.IsDrawing;
        try
        {
            Display.IsDrawing = true;
            var sprite = Flag();
            sprite.RasteriseAhead(1);
            for (var tries = 0; tries < 1000 && sprite.RastersReady == 0; tries++)
                Thread.Sleep(2);
            // Drawn in place after all, it would pass without testing what was made ahead.
            Assert.Equal(1, sprite.RastersReady);
            // Resolving takes the picture made ahead, which brings the count under way back to 0.
            // A side above the shared limit gets a texture of its own instead of a place in the
            // atlas.
            var ahead = sprite.Resolve(1);

            Assert.Equal(
                (0, side > Atlas.LARGEST_SHARED_SIDE),
                (sprite.RastersUnderWay, ahead.Texture is PixelTexture)
            );
            // The second flag is new and has nothing made ahead, so it is drawn in place and
            // serves as the reference.
            Assert.Equal(Pixels(Flag().Resolve(1)), Pixels(ahead));
        }
        finally
        {
            Display.IsDrawing = drawing;
        }
    }

    [Fact]
    public void PicturesShownAlikeAreRasterisedAheadAtTheSizeOfTheFirstAndLookAsIfDrawnInPlace()
    {
        SvgSprite[] set = [Badge("#F00", 32), Badge("#0F0", 32), Badge("#00F", 64)];
        SvgSprite.ShowAlike(set);
        // A 32 badge at scale 2 is 64 pixels, so the second is made ahead at scale 2 and the
        // third, 64 wide already, at scale 1.
        var first = set[0].Resolve(2);

        // The others are under way at as many pixels as the first, each at its own scale.
        Assert.Equal([0, 1, 1], set.Select(sprite => sprite.RastersUnderWay));
        for (var tries = 0; tries < 500 && set.Sum(sprite => sprite.RastersReady) < 2; tries++)
            Thread.Sleep(2);
        Assert.Equal([0, 1, 1], set.Select(sprite => sprite.RastersReady));
        var (second, third) = (set[1].Resolve(2), set[2].Resolve(1));
        // A finished raster still counts as under way until a resolve takes it, so only now do the
        // counts fall to 0.
        Assert.Equal([0, 0, 0], set.Select(sprite => sprite.RastersUnderWay));
        Assert.Equal(
            [
                Pixels(Badge("#F00", 32).Resolve(2)),
                Pixels(Badge("#0F0", 32).Resolve(2)),
                Pixels(Badge("#00F", 64).Resolve(1)),
            ],
            [Pixels(first), Pixels(second), Pixels(third)]
        );

        SvgSprite.ShowApart(set);
        // A size not shown before would start the others if the set still held together.
        _ = set[0].Resolve(4);
        Assert.Equal([0, 0, 0], set.Select(sprite => sprite.RastersUnderWay));
    }

    [Fact]
    public void ASetShownLargeInOnePlaceAndSmallInAnotherKeepsBothAhead()
    {
        var set = ThreeShownAlike();

        // One shown large, as in the item slot, then another small, as in a notice: the third is ready for either.
        _ = set[0].Resolve(4);
        _ = set[1].Resolve(2);
        // Scale 4 starts one raster each for the second and third. Scale 2, asked of the second,
        // then starts one for the first and another for the third, while the second keeps its
        // unused one.
        Assert.Equal([1, 1, 2], set.Select(sprite => sprite.RastersUnderWay));
        _ = set[2].Resolve(4);
        _ = set[2].Resolve(2);
        Assert.Equal([1, 1, 0], set.Select(sprite => sprite.RastersUnderWay));
        SvgSprite.ShowApart(set);
    }

    [Fact]
    public void PicturesRasterisedAheadAndNeverShownAreLetGo()
    {
        var set = ThreeShownAlike();

        // Shown at one size after another, as a window that is resized: only the latest two are kept ahead.
        _ = set[0].Resolve(2);
        _ = set[0].Resolve(4);
        _ = set[0].Resolve(8);
        // Three sizes were asked for, but each of the others keeps two. The first holds none
        // because it was drawn directly each time.
        Assert.Equal([0, 2, 2], set.Select(sprite => sprite.RastersUnderWay));

        SvgSprite.ShowApart(set);
        Assert.Equal([0, 0, 0], set.Select(sprite => sprite.RastersUnderWay));

        // One that joins another set leaves the first, and stays in the second when the first is let go.
        var (other, moved) = (Badge("#FF0", 32), set[2]);
        SvgSprite.ShowAlike(set);
        SvgSprite.ShowAlike([moved, other]);
        // Only the second badge still belongs to the first's set, so it alone gets a raster.
        _ = set[0].Resolve(16);
        Assert.Equal([0, 1, 0], set.Select(sprite => sprite.RastersUnderWay));
        SvgSprite.ShowApart(set);
        _ = moved.Resolve(8);
        // The moved badge was in the array just let go, yet it still starts its partner in the
        // second set.
        Assert.Equal(1, other.RastersUnderWay);
    }

    [Fact]
    public void OnlyWhatDrawsReadsItsPicturesAhead()
    {
        var drawing = Display.IsDrawing;
        try
        {
            // Whether to read ahead is decided when the sprite is made, so the switch is turned
            // between the two. Waiting for the second also gives the first time to be read, were
            // it going to be.
            Display.IsDrawing = false;
            var headless = Square(Color.Hex(0x0000FF), 16);
            Display.IsDrawing = true;
            var drawn = Square(Color.Hex(0x0000FF), 16);
            for (var tries = 0; tries < 500 && !drawn.HasBeenRead; tries++)
                Thread.Sleep(2);

            Assert.Equal((false, true), (headless.HasBeenRead, drawn.HasBeenRead));
        }
        finally
        {
            Display.IsDrawing = drawing;
        }
    }

    private static SvgSprite Square(Color color, int side) =>
        SvgSprite.FromShapes(
            "square",
            side,
            side,
            $"""<rect width="{side}" height="{side}" fill="{color.ToHex()}"/>"""
        );

    /// <summary>Round, so that antialiased edges show any difference in the drawing.</summary>
    // Three badges of one size, as the racer's item icons are: one shown has the others rasterised ahead.
    private static SvgSprite[] ThreeShownAlike()
    {
        SvgSprite[] set = [Badge("#F00", 32), Badge("#0F0", 32), Badge("#00F", 32)];
        SvgSprite.ShowAlike(set);
        return set;
    }

    /// <summary>
    /// Centre and radius grow with the side: 16 and 12.8 at 32, 32 and 25.6 at 64. Badges of
    /// different sizes thus look the same at equal pixel counts.
    /// </summary>
    private static SvgSprite Badge(string fill, int side) =>
        SvgSprite.FromShapes(
            "badge",
            side,
            side,
            $"""<circle cx="{side / 2}" cy="{side / 2}" r="{side / 2.5f}" fill="{fill}"/>"""
        );

    private static uint[] Pixels(TextureRegion region)
    {
        // Turns the region's share of its texture into texel bounds. The pixels are listed row by
        // row from there, so two regions compare equal wherever they lie and in whichever kind of
        // texture.
        var (low, high) = (region.Uv.Min * region.Texture.Size, region.Uv.Max * region.Texture.Size);
        return
        [
            .. Enumerable
                .Range((int)low.Y, (int)(high.Y - low.Y))
                .SelectMany(_ => Enumerable.Range((int)low.X, (int)(high.X - low.X)), (y, x) => TexelAt(region, x, y)),
        ];
    }

    private static uint TexelAt(TextureRegion region, int x, int y) =>
        region.Texture switch
        {
            AtlasTexture atlas => atlas.PixelAt(x, y),
            var own => ((PixelTexture)own).Pixels[y * own.Width + x],
        };

    private static uint PixelAt(TextureRegion region, float u, float v)
    {
        // Maps u and v within the region to a texel, cutting off the fraction. In a region 40 wide
        // starting at 100, u = 0.999 gives 139, while 1 would give 140, already outside, so
        // callers stay below 1.
        var place = region.Uv.PointAt(new Vector2(u, v)) * region.Texture.Size;
        return region.Texture switch
        {
            AtlasTexture atlas => atlas.PixelAt((int)place.X, (int)place.Y),
            var own => ((PixelTexture)own).Pixels[(int)place.Y * own.Width + (int)place.X],
        };
    }
}
