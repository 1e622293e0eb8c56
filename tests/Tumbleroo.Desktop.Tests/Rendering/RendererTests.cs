/*
 * Renders small scenes through a Studio of 256 by 256 pixels and reads the pixels back to check
 * shading, blending, overlays, camera order, screen passes and what the GPU holds. xUnit builds an
 * instance for each test case, so each has its own studio, and a camera whose blue background
 * marks what nothing covered. A test sets up its scene, calls Draw or DrawWithOverlay to replace
 * the shared picture, and then samples it in world units. Tests of freeing compare the renderer's
 * ResourceCount across enough frames for unused resources to go.
 */
using Tumbleroo.Desktop.Rendering;
using Tumbleroo.Harness.Shots;

namespace Tumbleroo.Desktop.Tests.Rendering;

/// <summary>Draws through real OpenGL. The camera sees four units each way, at 32 pixels to the unit.</summary>
public class RendererTests : SceneTest
{
    private const int SIDE = 256;

    private static readonly Color red = new(1, 0, 0);
    private static readonly Color green = new(0, 1, 0);
    private static readonly Color blue = new(0, 0, 1);

    private readonly Studio studio;
    private readonly Camera camera;
    private PixelTexture picture = new(1, 1);

    public RendererTests() => (studio, camera) = (new Studio(SIDE, SIDE), Spawn(FlatCamera(blue)));

    public override void Dispose()
    {
        studio.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The ball is three units in radius, so the point at 3.08 falls in the outline, which reaches
    /// to 3.18. Ambient light alone gives 0.5 on the side away from the sun, and ambient and sun
    /// together give full red, with 0.8 in the band between. A mirror of -1 turns the mesh's
    /// winding round, yet the symmetrical ball must look the same.
    /// </summary>
    [Theory]
    [InlineData(0, 1)]
    [InlineData(1, -1)]
    [InlineData(2, 1)]
    public void AToonBallHasThreeBandsAndAnOutline(int preset, float mirror)
    {
        Quality.Preset = preset;
        camera.Atmosphere = GreyLightFromTheRight;
        var ball = new MeshRenderer(new MeshBuilder().Detail(48).Sphere(3, red).Build());
        Spawn(
            new RigidModel { Outline = new Outline(green, 0.18f) }
                .Holding(ball)
                .Scaled(mirror, 1, 1)
        );

        Draw();

        AssertColor(new Color(0.5f, 0, 0), -1, 0);
        AssertColor(new Color(0.8f, 0, 0), 0.7f, 0);
        AssertColor(red, 2, 0);
        AssertColor(green, 0, 3.08f);
        AssertColor(blue, 3, 3);
    }

    [Theory]
    [InlineData(1, false)]
    [InlineData(0, true)]
    public void WithoutPixelLightsTheSunLightsEachVertexAndItsBandsRunSoft(int pixelLights, bool soft)
    {
        Quality.PixelLightCount = pixelLights;
        camera.Atmosphere = GreyLightFromTheRight;
        Spawn(new MeshRenderer(new MeshBuilder().Detail(8).Sphere(3.5f, red).Build()) { Material = Material.Toon });

        Draw();

        // Across the ball's middle, the lit bands meet in a step a pixel wide, or else in a slope.
        var reds = Enumerable.Range(-90, 180).Select(x => Red(x / 32f, 0) / 8).ToHashSet();
        // Dividing by 8 folds the 256 levels of red into 32, so slight rounding adds few shades.
        // The 180 samples lie a pixel apart and reach about 2.8 units each way, inside the ball's
        // 3.5.
        Assert.True(soft ? reds.Count > 12 : reds.Count <= 6, $"{reds.Count} shades of red.");
    }

    [Fact]
    public void BonesPerVertexBendAModelOnlyWhereItsPartsAreTurnedFromRest()
    {
        Vector3[] along = [.. Enumerable.Range(0, 11).Select(i => new Vector3(i / 4f, 0, 0))];
        var arm = new MeshRenderer(new MeshBuilder().Tube(along, 0.4f, green).Build()).At(1.5f, 0);
        var chest = new MeshRenderer(new MeshBuilder().Detail(24).Sphere(1.5f, red).Build()).Holding(arm);
        Spawn(new RigidModel().Holding(chest).At(-1, 0));
        PixelTexture DrawnWith(int bones)
        {
            Quality.BonesPerVertex = bones;
            Draw();
            return picture;
        }

        Assert.Equal(0, Differing(DrawnWith(1), DrawnWith(4)));
        arm.Transform.LocalRotation = Rotations.Euler(0, 0, 70);
        // With the arm turned by 70 degrees, only the joint should differ: the upper bound keeps
        // the change to a small part of the 65,536 pixels, and the lower one proves that the
        // bones' number matters at all.
        Assert.InRange(Differing(DrawnWith(1), DrawnWith(4)), 40, 4000);

        static int Differing(PixelTexture a, PixelTexture b) =>
            a.Pixels.Zip(b.Pixels).Count(pair => pair.First != pair.Second);
    }

    [Fact]
    public void SurfacesHideBlendAddAndPale()
    {
        camera.Atmosphere = new Atmosphere
        {
            HazeColor = Color.White,
            HazeEnd = 20,
            HazeStrength = 0.5f,
        };
        // The camera stands at z -10 and looks towards greater z, so the red tile at 0 hides the
        // green one at 1.
        Spawn(Tile(red).At(-3, 0));
        Spawn(Tile(green).At(-3, 0, 1));
        Spawn(Tile(red.WithAlpha(0.5f), Material.Transparent).At(-1, 0));
        Spawn(Tile(green, Material.Additive).At(1, 0));
        // Forty units from the camera, well past the haze's end at 20, so the haze has its full
        // strength of 0.5 and takes red halfway to white: (1, 0.5, 0.5).
        Spawn(Tile(red).At(3, 0, 30));
        Spawn(Tile(red).At(0, 2));
        Spawn(Tile(red).At(0, 2, 1)).Outline = Outline.Ink with { HiddenFill = green };
        DebugDraw.Line(new(-4, -2, 0), new(4, -2, 0), red);

        Draw();

        AssertColor(red, -3, 0);
        AssertColor(new Color(0.5f, 0, 0.5f), -1, 0);
        AssertColor(new Color(0, 1, 1), 1, 0);
        AssertColor(new Color(1, 0.5f, 0.5f), 3, 0);
        AssertColor(green, 0, 2);
        AssertColor(red, 0, -2);

        Frames();
        Draw();
        AssertColor(blue, 0, -2);
    }

    [Fact]
    public void TheOverlayShowsCameraTexturesAndSnapshotsUprightAndClipped()
    {
        var seen = new RenderTexture(64, 64);
        Spawn(FlatCamera(green).At(100, 0, -10)).Target = seen;
        // The tile covers the upper half of what the second camera sees, so a texture shown upside
        // down would swap red and green in the overlay.
        Spawn(Tile(red).At(100, 2).Scaled(8, 4, 1));
        var snapshot = new SnapshotSprite(
            "Tile",
            new Vector2(64),
            () => new SceneObject("Stage", FlatCamera(Color.Clear), Tile(red).Scaled(4))
        );

        DrawWithOverlay(list =>
        {
            // The clip cuts the quad at column 64, which is x = -2: the point at x = -3 shows the
            // texture, and the one at x = -1 the background.
            AddQuad(list, seen, new Rect(0, 0, 128, 128), clip: new Rect(0, 0, 64, SIDE));
            AddQuad(list, snapshot.Resolve(1).Texture, new Rect(128, 128, 128, 128), clip: new Rect(0, 0, SIDE, SIDE));
        });

        AssertColor(red, -3, -1);
        AssertColor(green, -3, -3);
        AssertColor(blue, -1, -1);
        AssertColor(red, 2, 2);
        AssertColor(blue, 3.7f, 3.7f);
    }

    [Fact]
    public void ABatchWithAnEllipseDrawsOnlyWithinTheEllipseThatFillsItsRectangle()
    {
        var white = new PixelTexture(1, 1) { Pixels = { [0] = Color.White.Pack() } };
        var everywhere = new Rect(0, 0, SIDE, SIDE);
        // Four units wide and two high, round the middle.
        DrawWithOverlay(list => AddQuad(list, white, everywhere, everywhere, new Rect(0, 64, SIDE, 128)));

        AssertColor(Color.White, 0, 0);
        AssertColor(Color.White, 3.7f, 0);
        AssertColor(Color.White, 0, -1.8f);
        AssertColor(blue, 0, 2.2f);
        // This point is inside the rectangle but outside the ellipse: 9/16 + 2.25/4 = 1.125, more
        // than 1. The one at x = 3.7 on the middle line gives about 0.86 and is drawn.
        AssertColor(blue, -3, -1.5f);
        AssertColor(blue, 3.7f, 3.7f);
    }

    [Fact]
    public void APictureLeavesOnlyItselfOnTheGpuWhateverItsStageHeld()
    {
        static SnapshotSprite Tiles(int count) =>
            new(
                "Tiles",
                new Vector2(64),
                () =>
                    new SceneObject(
                        "Stage",
                        [
                            FlatCamera(Color.Clear),
                            .. Enumerable.Range(0, count).Select(i => Tile(red).At(0, 0, i).Scaled(4)),
                        ]
                    )
            );
        // One stage holds one tile and the other three, so a mesh left behind would raise the
        // count by more than the second picture's one.
        var (one, three) = (Tiles(1), Tiles(3));
        var everywhere = new Rect(0, 0, SIDE, SIDE);
        DrawWithOverlay(list => AddQuad(list, one.Resolve(1).Texture, new Rect(0, 0, 128, 128), everywhere));
        var withOne = studio.Renderer.ResourceCount;

        DrawWithOverlay(list =>
        {
            AddQuad(list, one.Resolve(1).Texture, new Rect(0, 0, 128, 128), everywhere);
            AddQuad(list, three.Resolve(1).Texture, new Rect(128, 128, 128, 128), everywhere);
        });

        // The stage's meshes were freed as soon as they were drawn, and the picture holds what they drew.
        Assert.Equal(withOne + 1, studio.Renderer.ResourceCount);
        AssertColor(red, -2, -2);
        AssertColor(red, 2, 2);
    }

    [Fact]
    public void ACanvasGoesThroughItsCameraInTheCamerasOrderOrElseOverThemAll()
    {
        var ui = Spawn(
            new Camera
            {
                Mask = LayerMask.None,
                Clear = CameraClear.Nothing,
                Order = 1,
            }
        );
        var cover = Spawn(FlatCamera(green));
        cover.Order = 2;
        var canvas = Spawn(new Canvas { Camera = ui }.Holding(new Image { Color = red }.Stretched()));
        Frames();

        Draw();
        AssertColor(green, 0, 0);

        cover.Enabled = false;
        Draw();
        AssertColor(red, 0, 0);

        (cover.Enabled, ui.Enabled) = (true, false);
        // With its own camera disabled, the canvas is drawn over all the cameras, even the cover
        // of order 2, and still keeps its reference to that camera.
        Draw();
        AssertColor(red, 0, 0);
        Assert.Same(ui, canvas.Camera);
    }

    [Fact]
    public void PassesChainInOrderAtAnyRenderScaleAndABrokenOneIsLoggedOnce()
    {
        static ScreenMaterial Pass(string body) =>
            new(
                new ScreenShader(
                    "Test",
                    $"uniform vec3 uAdded; vec4 shade(vec2 uv, vec4 tint) {{ vec4 c = texture(uTexture, uv); {body} }}"
                )
            );

        Quality.RenderScale = 0.5f;
        camera.Passes.Add(Pass("return c + vec4(uAdded, 0);").Set("uAdded", new Color(0.5f, 0, 0)));
        camera.Passes.Add(Pass("nonsense"));
        camera.Passes.Add(Pass("return c.brga;"));

        Draw();
        Draw();

        // Blue (0, 0, 1) becomes (0.5, 0, 1) in the first pass, and the last pass's brga turns
        // that into (1, 0.5, 0); in the other order the result would be plain red. The broken pass
        // between them must hand the picture on unchanged.
        AssertColor(new Color(1, 0.5f, 0), 3.5f, 3.5f);
        Assert.Single(Defects.Take());
    }

    [Fact]
    public void ChangesReachTheGpuAndWhatGoesUnusedIsFreed()
    {
        var texture = new PixelTexture(1, 1) { Pixels = { [0] = red.Pack() } };
        var tile = Spawn(Tile(Color.White, new Material { IsLit = false, Texture = texture }));
        Draw();
        var whileShown = studio.Renderer.ResourceCount;

        var wider = new MeshBuilder().Quad(6, 6, Color.White).Build();
        // Both are changed in place, and the texture must be marked once its pixels are written.
        // The point (2, 2) lies outside the first tile, so green there proves that both changes
        // arrived.
        tile.Mesh!.Set(wider.Vertices, wider.Indices);
        texture.Pixels[0] = green.Pack();
        texture.MarkChanged(0, 1);
        Draw();
        AssertColor(green, 2, 2);

        tile.Enabled = false;
        // Runs for two sweep intervals, so that a whole one passes with the tile unused, wherever
        // in an interval the loop begins.
        for (var i = 0; i < 2 * Gpu.FRAMES_BETWEEN_SWEEPS; i++)
            studio.Renderer.DrawFrame();
        Assert.Equal(whileShown - 2, studio.Renderer.ResourceCount);

        tile.Enabled = true;
        Draw();
        AssertColor(green, 2, 2);
    }

    [Fact]
    public void TheSparePictureOfChainedPassesIsFreedOnceNoneChainAndMadeAgainWhenTheyDo()
    {
        static ScreenMaterial Turned() =>
            new(new ScreenShader("Turned", "vec4 shade(vec2 uv, vec4 tint) { return texture(uTexture, uv).brga; }"));
        Draw();
        var unchained = studio.Renderer.ResourceCount;

        camera.Passes.AddRange([Turned(), Turned()]);
        Draw();
        // A pass reads the picture that the one before it wrote, so a chain needs a second picture
        // to write to.
        Assert.Equal(unchained + 1, studio.Renderer.ResourceCount);

        camera.Passes.Clear();
        for (var i = 0; i < 2 * Gpu.FRAMES_BETWEEN_SWEEPS; i++)
            studio.Renderer.DrawFrame();
        Assert.Equal(unchained, studio.Renderer.ResourceCount);

        camera.Passes.AddRange([Turned(), Turned()]);
        Draw();
        // Each pass sends blue to red and red to green, so blue turned twice is green; one pass
        // alone would leave red.
        AssertColor(green, 0, 0);
    }

    [Fact]
    public void AStaticMergeLetsGoOnceDrawnAndIsMadeAgainOnceItsCopyOnTheGpuHasBeenFreed()
    {
        foreach (var (color, x) in new[] { (red, -1f), (green, 1f) })
        {
            var tile = Spawn(Tile(color).At(x, 0));
            tile.IsStatic = true;
        }
        Draw();
        AssertColor(red, -1, 0);
        AssertColor(green, 1, 0);
        var drawn = picture.Pixels.ToArray();
        var list = new DrawList();
        list.Collect(camera);
        var merge = Assert.Single(list.Solid.ToArray().Select(command => command.Mesh).Distinct())!;
        Assert.False(merge.CanLetGo);
        // Only a mesh made again can let go, once read.
        _ = merge.Indices;
        Assert.True(merge.CanLetGo);

        camera.Enabled = false;
        for (var i = 0; i < 2 * Gpu.FRAMES_BETWEEN_SWEEPS; i++)
            studio.Renderer.DrawFrame();
        camera.Enabled = true;
        Draw();
        // The sweeps freed the GPU's copy while no camera drew the merge, so an equal picture
        // proves that it was built and sent again.
        Assert.Equal(drawn, picture.Pixels);
    }

    [Fact]
    public void AtlasPicturesReachTheGpuAsTheyArePlacedAndAgainOnceTheirCopyIsFreed()
    {
        var first = Atlas.Add(Filled(red), 4, 4);
        DrawWithOverlay(list => AddPicture(list, first, new Rect(0, 0, 128, 128)));
        AssertColor(red, -2, -2);
        var whileShown = studio.Renderer.ResourceCount;

        var second = Atlas.Add(Filled(green), 4, 4);
        void Both(OverlayList list)
        {
            AddPicture(list, first, new Rect(0, 0, 128, 128));
            AddPicture(list, second, new Rect(128, 128, 128, 128));
        }
        DrawWithOverlay(Both);
        AssertColor(red, -2, -2);
        AssertColor(green, 2, 2);

        for (var i = 0; i < 2 * Gpu.FRAMES_BETWEEN_SWEEPS; i++)
            studio.Renderer.DrawFrame();
        // Frames without the overlay leave the atlas unused, so its copy goes, and the next draw
        // must send both pictures again.
        Assert.True(studio.Renderer.ResourceCount < whileShown);
        DrawWithOverlay(Both);
        AssertColor(red, -2, -2);
        AssertColor(green, 2, 2);
    }

    [Fact]
    public void AFullPlaygroundKeepsToTheDrawCallBudgetAndAllocatesNothing()
    {
        camera.Enabled = false;
        Display.Resize(640, 360);
        Spawn(Playground.Build());
        Seconds(1);
        // The first frame uploads and builds what later ones reuse, so it is drawn before the
        // measuring.
        studio.Renderer.DrawFrame();

        Assert.Equal(0, BytesAllocatedBy(studio.Renderer.DrawFrame));
        Assert.InRange(studio.Renderer.DrawCalls, 20, 75);
    }

    [Fact]
    public void AWorldHandedOverToTheDriverDrawByDrawLooksAsOneHandedOverWhole()
    {
        camera.Enabled = false;
        Spawn(Playground.Build());
        Seconds(1);
        // The setting is static and would carry over to other tests, so the finally block puts it
        // back.
        var usual = WorldPass.TrianglesPerHandover;
        try
        {
            WorldPass.TrianglesPerHandover = int.MaxValue;
            var whole = studio.Renderer.Capture();
            // A single triangle reaches this limit, so each draw is handed over by itself. No
            // scene time passes between the two captures, so only the handover can make them
            // differ.
            WorldPass.TrianglesPerHandover = 1;
            var inParts = studio.Renderer.Capture();

            Assert.True(studio.Renderer.Triangles > 1000);
            Assert.Equal(whole.Pixels, inParts.Pixels);
        }
        finally
        {
            WorldPass.TrianglesPerHandover = usual;
        }
    }

    /// <summary>Half of each light, with the sun to the right: a band's shade is plain to read off.</summary>
    private static Atmosphere GreyLightFromTheRight =>
        new()
        {
            AmbientIsGradient = false,
            Ambient = new Color(0.5f, 0.5f, 0.5f),
            SunColor = new Color(0.5f, 0.5f, 0.5f),
            ToSun = Vector3.Right,
        };

    private static Camera FlatCamera(Color background) =>
        new Camera
        {
            IsOrthographic = true,
            OrthographicSize = 4,
            Clear = CameraClear.Color,
            Background = background,
        }.At(0, 0, -10);

    private static MeshRenderer Tile(Color color, Material? material = null) =>
        new(new MeshBuilder().Quad(1, 1, color).Build()) { Material = material ?? Material.Unlit };

    /// <summary>
    /// Appends one quad and writes its corners in order round the edge, from the one of least x and
    /// y. Each unit corner serves both as the position within the place and as the texture
    /// coordinate.
    /// </summary>
    private static void AddQuad(OverlayList list, Texture texture, Rect place, Rect clip, Rect ellipse = default)
    {
        var quad = list.Append(1, texture, null, clip, ellipse);
        foreach (var (i, uv) in new[] { Vector2.Zero, Vector2.Up, Vector2.One, Vector2.Right }.Index())
            quad[i] = new OverlayVertex(place.Min + place.Size * uv, uv, Color.White.Pack());
    }

    private static uint[] Filled(Color color) => [.. Enumerable.Repeat(color.Pack(), 16)];

    private static void AddPicture(OverlayList list, TextureRegion picture, Rect place)
    {
        var quad = list.Append(1, picture.Texture, null, new Rect(0, 0, SIDE, SIDE));
        foreach (var (i, uv) in new[] { Vector2.Zero, Vector2.Up, Vector2.One, Vector2.Right }.Index())
            quad[i] = new OverlayVertex(place.Min + place.Size * uv, picture.Uv.PointAt(uv), Color.White.Pack());
    }

    private void Draw() => picture = studio.Renderer.Capture();

    private void DrawWithOverlay(Action<OverlayList> addQuads)
    {
        // Collecting is static, so the handler is taken off again, or its quads would show up in
        // later draws too.
        OverlayList.Collecting += addQuads;
        Draw();
        OverlayList.Collecting -= addQuads;
    }

    private int Red(float x, float y) =>
        (byte)picture.Pixels[(int)(SIDE / 2 + y * 32) * SIDE + (int)(SIDE / 2 + x * 32)];

    /// <summary>
    /// World units become pixels from the middle outwards, with rows counted upwards: (-3, 3) is
    /// column 32 of row 224. The tolerance of 0.03 allows a single channel to be off by about 7
    /// levels of 255.
    /// </summary>
    private void AssertColor(Color expected, float x, float y)
    {
        var pixel = picture.Pixels[(int)(SIDE / 2 + y * 32) * SIDE + (int)(SIDE / 2 + x * 32)];
        var actual = Color.FromBytes((byte)pixel, (byte)(pixel >> 8), (byte)(pixel >> 16));
        Assert.True(
            Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.03f,
            $"At ({x}, {y}): expected {expected.ToHex()}, but drew {actual.ToHex()}."
        );
    }
}
