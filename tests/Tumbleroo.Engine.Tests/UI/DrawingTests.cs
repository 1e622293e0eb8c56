/*
 * Checks what the UI drawing code emits for small scenes: vertices, batches, clips, atlas texels
 * and allocations. A typical test builds widgets, puts them on a canvas with OnCanvas, calls Paint
 * and reads the vertex and batch arrays of the returned list, four vertices to a quad. Two tests
 * about work readied ahead also switch the static Display.IsDrawing on, so they put it back in a
 * finally block. Badge and Plate make new sprites on each call, so their raster counts start
 * fresh, while Rounded is shared.
 */
using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Engine.Tests;

public sealed class DrawingTests : UITest
{
    /// <summary>
    /// The border of 24 equals the corner radius, so when the picture is stretched the rounding
    /// stays inside the corner pieces.
    /// </summary>
    private static readonly Sprite Rounded = SvgSprite.FromShapes(
        "rounded",
        64,
        64,
        """<rect width="64" height="64" rx="24" fill="#fff"/>""",
        new Vector4(24)
    );

    [Fact]
    public void AStillScreenOfFiveHundredWidgetsTakesFewBatchesAndAllocatesNothing()
    {
        // Twenty columns of 90-unit cells with 200 children make ten rows. The labels run from 0
        // to 199 and so hold 10 + 2 × 90 + 3 × 100 = 490 digits, which count towards the quads
        // bounded at the end.
        var grid = Grid(20, new Vector2(90), 4);
        for (var i = 0; i < 200; i++)
            grid.Holding(
                new Button().Holding(
                    new Image { Sprite = Rounded }.Stretched(),
                    new Image().Sized(20),
                    new Label { Text = $"{i}" }
                )
            );
        OnCanvas(new Image().Stretched(), Scroll(UIAxis.Vertical, grid).Stretched(100));
        // A hovered widget is part of the still screen, so the hover state must not cost
        // allocations either.
        Driver.Hover(grid);
        var list = Paint();
        // Collects into the list that Paint returned, so the measurement covers a repeated
        // collection into an existing list and not the making of a new one.
        void Frame()
        {
            Frames();
            list.Collect();
        }
        // One unmeasured run comes first, so that work done only once, such as growing buffers, is
        // not counted below.
        Frame();

        Assert.Equal(0, BytesAllocatedBy(Frame));
        Assert.InRange(list.Batches.Length, 1, 20);
        Assert.InRange(list.Vertices.Length / 4, 2000, 3000);
    }

    /// <summary>
    /// The last two numbers are the signs of the drawn part's centre relative to the middle of the
    /// image, with y upwards. Clockwise fills start at the top: an eighth lies up and to the right
    /// (1, 1), while three quarters leave out the upper left, which pulls the centre down and to
    /// the right (1, -1).
    /// </summary>
    [Theory]
    [InlineData(FillMode.FromLeft, 0.25f, -1, 0)]
    [InlineData(FillMode.FromTop, 0.5f, 0, 1)]
    [InlineData(FillMode.Clockwise, 0.125f, 1, 1)]
    [InlineData(FillMode.Clockwise, 0.75f, 1, -1)]
    [InlineData(FillMode.Anticlockwise, 0.25f, -1, 1)]
    public void AFilledImageCoversItsShareOnTheRightSide(FillMode mode, float amount, int sideX, int sideY)
    {
        OnCanvas(
            new Image
            {
                Sprite = Rounded,
                FillMode = mode,
                FillAmount = amount,
            }.Sized(200)
        );

        // Sums area and area-weighted position over the drawn triangles; their quotient is the
        // centre of the shape. Positions are taken relative to the middle of the screen, where the
        // image lies.
        var (area, moment) = (0f, Vector2.Zero);
        foreach (var quad in Paint().Vertices.ToArray().Select(vertex => vertex.Position - Display.Size / 2).Chunk(4))
        {
            // Splits the quad into the triangles 0-1-2 and 0-2-3, which also handles quads that
            // the fill has cut to a slanted or degenerate shape.
            foreach (var (b, c) in new[] { (quad[1], quad[2]), (quad[2], quad[3]) })
            {
                // Half the cross product of two sides is the triangle's area; the absolute value
                // makes the winding irrelevant. The mean of the three corners is its centre.
                var piece = MathF.Abs(Vector2.Cross(b - quad[0], c - quad[0])) / 2;
                (area, moment) = (area + piece, moment + piece * (quad[0] + b + c) / 3);
            }
        }

        // The full image covers 200 × 200 = 40000. This is the area of the geometry, so the
        // transparent corners of the sprite count too.
        Assert.Equal(40000 * amount, area, 1f);
        // Rounding turns tiny float errors into 0 before the sign is taken. A quarter filled from
        // the left spans x from -100 to -50, so its centre is (-75, 0) and the signs are (-1, 0).
        var centre = Vector2.Round(moment / area);
        Assert.Equal((sideX, sideY), (Math.Sign(centre.X), Math.Sign(centre.Y)));
    }

    [Fact]
    public void ALiftedObjectIsDrawnLastAndUnmaskedButFadesWithItsGroup()
    {
        // Four times as wide as its masked parent, so it would be clipped if lifting did not free
        // it from the mask.
        var lifted = new Image { Color = new Color(1, 0, 0) }
            .Sized(400)
            .Lifted(5);
        // Lies 300 from the centre of a mask that reaches only 50, so it must yield no vertices.
        var hidden = new Image().Sized(10).Pinned(Align.Center, 300);
        var group = new UIGroup { Alpha = 0.5f }
            .Sized(100)
            .Masked()
            .Holding(lifted, hidden);
        OnCanvas(group, new Image().Sized(50));

        var list = Paint();

        // Two quads remain: the lifted image and the 50-unit sibling of the group. The sibling
        // comes later in the canvas, so finding red in the last vertex proves that lifting changed
        // the order.
        Assert.Equal(8, list.Vertices.Length);
        Assert.Equal(new Color(1, 0, 0, 0.5f).Pack(), list.Vertices[^1].Color);
        Assert.Equal(Display.Size, list.Batches[^1].Clip.Size);
    }

    [Theory]
    [InlineData(MaskShape.Rectangle)]
    [InlineData(MaskShape.Ellipse)]
    public void ARoundMaskCutsWhatIsDrawnAndTouchedOutsideTheEllipseInItsRectangle(MaskShape shape)
    {
        var middle = new Image { CatchesTouches = true }
            .Sized(20)
            .Named("Middle");
        var corner = new Image { CatchesTouches = true }
            .Sized(20)
            .Pinned(Align.TopLeft, 15, -15)
            .Named("Corner");
        // Wider than the 400-unit mask, so it crosses the edge on both sides and must still be
        // drawn, cut by the mask instead of dropped.
        var across = new Image().Sized(600, 10).Pinned(Align.Center, y: 40);
        var oval = Box("Oval", middle, corner, across).Sized(400, 200).Masked(shape: shape);
        OnCanvas(oval, new Image().Sized(10).Pinned(Align.BottomLeft, 20, 20));
        var (mask, nook) = (oval.AsRect().WorldRect, corner.AsRect().WorldRect);
        // The test means something only if the corner picture is inside the mask's rectangle yet
        // wholly outside its ellipse.
        Assert.True(mask.Encloses(nook) && !mask.EllipseMeets(nook));

        var list = Paint();

        var round = shape == MaskShape.Ellipse;
        // The rectangle keeps middle, corner, across and the picture outside the mask, four quads;
        // the ellipse drops the corner picture altogether and leaves three.
        Assert.Equal(round ? 3 : 4, list.Vertices.Length / 4);
        Assert.Equal(round ? mask : default, list.Batches[0].Ellipse);
        // The last batch holds the picture outside the mask, which must not inherit the ellipse.
        Assert.Equal(default, list.Batches[^1].Ellipse);
        Assert.Same(middle.SceneObject, UIInput.ObjectAt(mask.Center));
        // Touch follows the same shape as drawing: at the corner picture's centre the round mask
        // leaves nothing to hit, though the picture catches touches.
        Assert.Same(round ? null : corner.SceneObject, UIInput.ObjectAt(nook.Center));
    }

    /// <summary>
    /// In a list's window that the round picture's rectangle overfills, both are cut by the same rectangle: a badge
    /// over the picture's edge after it must still not be cut round with it.
    /// </summary>
    [Fact]
    public void WhatFollowsARoundMaskUnderTheSameRectangleIsNotCutRound()
    {
        var round = Box("Round", new Image().Stretched()).Sized(400).Masked(shape: MaskShape.Ellipse);
        var badge = new Image().Sized(40).Pinned(Align.TopLeft).Named("Badge");
        OnCanvas(Box("Window", round, badge).Sized(300).Masked());
        var nook = badge.AsRect().WorldRect;
        var ellipse = round.AsRect().WorldRect;
        // The badge must straddle the round edge. Wholly inside it, it could share the batch
        // without harm; wholly outside, it would not show a partial cut.
        Assert.True(ellipse.EllipseMeets(nook) && !ellipse.EllipseEncloses(nook));

        var list = Paint();

        // The clips are equal, so the ellipse alone has to keep the two batches apart.
        Assert.Equal([ellipse, default], list.Batches.ToArray().Select(batch => batch.Ellipse));
        Assert.Equal(list.Batches[0].Clip, list.Batches[1].Clip);
    }

    /// <summary>
    /// What no mask cuts may join a round mask's batch only where that cut leaves it whole: not where its corner comes
    /// within the pixel over which the round edge is smoothed.
    /// </summary>
    [Theory]
    [InlineData(95, true)]
    [InlineData(99.6f, false)]
    public void AnUncutPictureJoinsARoundMasksBatchOnlyWellInsideTheEllipse(float reach, bool joins)
    {
        // The square has its lower left corner at the ellipse's centre, so its far corner lies
        // side × √2 = reach away. The radius is 100: a reach of 95 leaves 5 pixels to the edge,
        // 99.6 leaves only 0.4.
        var side = reach / MathF.Sqrt(2);
        var round = Box("Round", new Image().Stretched()).Sized(200).Masked(shape: MaskShape.Ellipse);
        OnCanvas(round, new Image().Sized(side).Pivoted(Align.BottomLeft).Pinned(Align.Center));
        var ellipse = round.AsRect().WorldRect;
        Assert.Equal(200, ellipse.Width);
        // Holds in both cases, so a plain containment check would let both pictures join; the
        // smoothing margin is what tells them apart.
        Assert.True(ellipse.EllipseContains(ellipse.Center + new Vector2(side)));

        var list = Paint();

        Assert.Equal(joins ? 1 : 2, list.Batches.Length);
    }

    [Fact]
    public void WhatIsMadeReadyAheadWhileHiddenIsWhatShowingItDraws()
    {
        var (badge, plate) = (Badge("#F80"), Plate());
        var image = new Image { Sprite = badge }
            .Sized(150)
            .Inactive();

        // Too low for its corners, which shrink to three quarters.
        var sliced = new Image { Sprite = plate }
            .Sized(300, 30)
            .Inactive();
        // The outline doubles the work: the three letters readied below count as six glyphs under
        // way, whereas three letters of the label without a style in the next test count as three.
        var place = new Label { FontSize = 90, Style = TextStyle.Plain with { Outline = 0.1f } }.Sized(400, 120);
        OnCanvas(image, sliced, place);
        Paint();
        Display.IsDrawing = true;
        try
        {
            var glyphs = GlyphCache.Count;
            image.RasteriseAhead();
            sliced.RasteriseAhead();
            place.RasteriseAhead("3<size=55%>rd</size>");

            // Nothing reaches the atlas before it is shown, so that what is shown meanwhile lies where it did.
            Assert.Equal(
                (1, 1, 6, glyphs),
                (badge.RastersUnderWay, plate.RastersUnderWay, GlyphCache.UnderWay, GlyphCache.Count)
            );
            // Polls for at most 500 × 2 ms, about a second, and stops as soon as both sprites are
            // ready. A timeout does not fail here but in the assertions that follow.
            for (var tries = 0; tries < 500 && badge.RastersReady + plate.RastersReady < 2; tries++)
                Thread.Sleep(2);

            // Shown, they take exactly what was made ready.
            image.SceneObject.Active = sliced.SceneObject.Active = true;
            // Must be the same markup as was readied, sizes included, since the count below allows
            // for exactly those six glyphs.
            place.Text = "3<size=55%>rd</size>";
            var corners = Paint().Vertices.ToArray().Select(vertex => vertex.Uv).ToHashSet();
            // Asked for after painting, at the scales the drawing needs: the 64-unit badge at 150
            // is scaled by 150 / 64, and the plate's two borders of 20 need 40 in a height of 30,
            // hence 0.75.
            var made = (Whole: badge.Resolve(150 / 64f), Sliced: plate.Resolve(0.75f));
            Assert.Equal(
                (0, 0, 0, glyphs + 6),
                (badge.RastersUnderWay, plate.RastersUnderWay, GlyphCache.UnderWay, GlyphCache.Count)
            );
            // A region's lowest texture coordinate among the painted vertices shows that the
            // picture was drawn from that very region.
            Assert.Contains(made.Whole.Uv.Min, corners);
            Assert.Contains(made.Sliced.Uv.Min, corners);
            // A second sprite of the same shape, not readied ahead, must come out with identical
            // pixels, so readying changes when the work is done but not its result.
            Assert.Equal(Pixels(Badge("#F80").Resolve(150 / 64f)), Pixels(made.Whole));
        }
        finally
        {
            Display.IsDrawing = false;
        }
    }

    [Fact]
    public void WhatIsMadeReadyAheadAndNeverShownIsLetGo()
    {
        var (badge, place) = (Badge("#08F"), new Label { FontSize = 70 }.Sized(300, 100));
        var image = new Image { Sprite = badge }.Sized(90);
        OnCanvas(image.Inactive(), place);
        Display.IsDrawing = true;
        try
        {
            image.RasteriseAhead();
            place.RasteriseAhead("8th");
            Assert.Equal((1, 3), (badge.RastersUnderWay, GlyphCache.UnderWay));

            // Letters are let go through a static call on Label, unlike the picture, which lets go
            // of its own. Both counts must fall back to zero.
            image.LetGoOfAhead();
            Label.LetGoOfLettersAhead();
            Assert.Equal((0, 0), (badge.RastersUnderWay, GlyphCache.UnderWay));
        }
        finally
        {
            Display.IsDrawing = false;
        }
    }

    [Fact]
    public void CachedGeometryFollowsEveryKindOfChange()
    {
        var image = new Image().Anchored(Align.BottomLeft).Sized(100);
        var parent = Box("Parent", image).Stretched();
        OnCanvas(parent);
        // The third vertex of the first quad is its top right corner. Each call paints anew, so it
        // shows whether the cached geometry was refreshed.
        OverlayVertex TopRight() => Paint().Vertices[2];
        // Fills the cache; without this first painting there would be nothing that could go stale.
        TopRight();

        // Only the parent moves, so the change has to reach the child's cached corner: 100 + 10 =
        // 110.
        parent.AnchoredPosition = new Vector2(10, 0);
        Assert.Equal(new Vector2(110, 100), TopRight().Position);
        image.UIRect.Height = 50;
        Assert.Equal(new Vector2(110, 50), TopRight().Position);
        image.Shaded(Color.Black, Color.White);
        Assert.Equal(Color.Black.Pack(), TopRight().Color);
        // Switching the gradient off must bring back the image's own white, which shows that the
        // shading had not overwritten it.
        image.Require<LinearGradient>().Enabled = false;
        image.Grey = 1;
        Assert.Equal((Color.White.Pack(), 1f), (TopRight().Color, TopRight().Grey));
    }

    /// <summary>Round, so that antialiased edges show any difference in the drawing.</summary>
    private static SvgSprite Badge(string fill) =>
        SvgSprite.FromShapes("badge", 64, 64, $"""<circle cx="32" cy="32" r="26" fill="{fill}"/>""");

    /// <summary>
    /// The border equals the corner radius of 20, so two corners need a height of 40 before they
    /// must shrink.
    /// </summary>
    private static SvgSprite Plate() =>
        SvgSprite.FromShapes(
            "plate",
            64,
            64,
            """<rect width="64" height="64" rx="20" fill="#fff"/>""",
            new Vector4(20)
        );

    private static uint[] Pixels(TextureRegion region)
    {
        // Texture coordinates run from 0 to 1, so multiplying by the texture's size gives the
        // region's bounds in texels; the upper bound is exclusive.
        var (low, high) = (region.Uv.Min * region.Texture.Size, region.Uv.Max * region.Texture.Size);
        var atlas = (AtlasTexture)region.Texture;
        return
        [
            .. Enumerable
                .Range((int)low.Y, (int)(high.Y - low.Y))
                .SelectMany(_ => Enumerable.Range((int)low.X, (int)(high.X - low.X)), (y, x) => atlas.PixelAt(x, y)),
        ];
    }
}
