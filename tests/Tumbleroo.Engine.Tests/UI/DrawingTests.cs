using static Tumbleroo.Engine.UI.Layouts;

namespace Tumbleroo.Engine.Tests;

public sealed class DrawingTests : UITest
{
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
        Driver.Hover(grid);
        var list = Paint();
        void Frame()
        {
            Frames();
            list.Collect();
        }
        Frame();

        Assert.Equal(0, BytesAllocatedBy(Frame));
        Assert.InRange(list.Batches.Length, 1, 20);
        Assert.InRange(list.Vertices.Length / 4, 2000, 3000);
    }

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

        var (area, moment) = (0f, Vector2.Zero);
        foreach (var quad in Paint().Vertices.ToArray().Select(vertex => vertex.Position - Display.Size / 2).Chunk(4))
        {
            foreach (var (b, c) in new[] { (quad[1], quad[2]), (quad[2], quad[3]) })
            {
                var piece = MathF.Abs(Vector2.Cross(b - quad[0], c - quad[0])) / 2;
                (area, moment) = (area + piece, moment + piece * (quad[0] + b + c) / 3);
            }
        }

        Assert.Equal(40000 * amount, area, 1f);
        var centre = Vector2.Round(moment / area);
        Assert.Equal((sideX, sideY), (Math.Sign(centre.X), Math.Sign(centre.Y)));
    }

    [Fact]
    public void ALiftedObjectIsDrawnLastAndUnmaskedButFadesWithItsGroup()
    {
        var lifted = new Image { Color = new Color(1, 0, 0) }
            .Sized(400)
            .Lifted(5);
        var hidden = new Image().Sized(10).Pinned(Align.Center, 300);
        var group = new UIGroup { Alpha = 0.5f }
            .Sized(100)
            .Masked()
            .Holding(lifted, hidden);
        OnCanvas(group, new Image().Sized(50));

        var list = Paint();

        Assert.Equal(8, list.Vertices.Length);
        Assert.Equal(new Color(1, 0, 0, 0.5f).Pack(), list.Vertices[^1].Color);
        Assert.Equal(Display.Size, list.Batches[^1].Clip.Size);
    }

    [Fact]
    public void CachedGeometryFollowsEveryKindOfChange()
    {
        var image = new Image().Anchored(Align.BottomLeft).Sized(100);
        var parent = Box("Parent", image).Stretched();
        OnCanvas(parent);
        OverlayVertex TopRight() => Paint().Vertices[2];
        TopRight();

        parent.AnchoredPosition = new Vector2(10, 0);
        Assert.Equal(new Vector2(110, 100), TopRight().Position);
        image.UIRect.Height = 50;
        Assert.Equal(new Vector2(110, 50), TopRight().Position);
        image.Shaded(Color.Black, Color.White);
        Assert.Equal(Color.Black.Pack(), TopRight().Color);
        image.Require<LinearGradient>().Enabled = false;
        image.Grey = 1;
        Assert.Equal((Color.White.Pack(), 1f), (TopRight().Color, TopRight().Grey));
    }
}
