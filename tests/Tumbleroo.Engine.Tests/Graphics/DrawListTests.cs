namespace Tumbleroo.Engine.Tests.Graphics;

public class DrawListTests : SceneTest
{
    private readonly Mesh cube = new MeshBuilder().Box(Vector3.One, Color.White).Build();
    private readonly DrawList list = new();
    private readonly Camera camera;

    public DrawListTests() => camera = Spawn(new Camera { Mask = ~LayerMask.Of(3) }.At(0, 0, -20));

    [Fact]
    public void CopiesInViewShareOneCall()
    {
        for (var x = -2; x <= 2; x++)
            Spawn(new MeshRenderer(cube) { Tint = new Color(0.5f + x / 4f, 1, 1) }.At(x, 0));
        Spawn(new MeshRenderer(cube).At(40, 0));
        Spawn(new MeshRenderer(cube).At(0, 0, -30));
        Spawn(new MeshRenderer(cube).OnLayer(3));
        Spawn(new MeshRenderer(cube)).Enabled = false;

        Assert.Equal(5, Assert.Single(Solids()).Count);
    }

    [Fact]
    public void StaticMeshesMergeUntilTheyMoveOrGo()
    {
        var blocks = Enumerable
            .Range(0, 4)
            .Select(x => Spawn(new MeshRenderer(cube) { IsStatic = true }.At(x, 0)))
            .ToArray();
        Assert.Equal([4], Solids().Select(CubesIn));

        blocks[0].Transform.Position += Vector3.Up;
        blocks[1].SceneObject.Active = false;
        Assert.Equal([1, 2], Solids().Select(CubesIn).Order());

        blocks[2].Tint = Color.Black;
        blocks[3].SceneObject.Destroy();
        Frames();
        Assert.Equal(2, Assert.Single(Solids()).Count);
    }

    [Fact]
    public void AModelIsOneCallAndOneForItsOutline()
    {
        var parts = Enumerable.Range(0, 15).Select(x => new MeshRenderer(cube).At(x / 4f, 0)).ToArray();
        var model = Spawn(new RigidModel { Outline = Outline.Ink }.Holding([.. parts]));
        parts[2].SceneObject.Active = false;

        Assert.Equal([DrawKind.Mesh, DrawKind.Outline], Solids().Select(command => command.Kind));
        Assert.Equal(default, list.Bones[2]);
        Assert.Equal(1, list.Bones[4].X.W);

        parts[0].Material = Material.Unlit;
        Assert.Equal([1, 14, 14], Solids().Select(CubesIn).Order());

        parts[0].Enabled = false;
        model.Enabled = false;
        Assert.Empty(Solids());
    }

    [Fact]
    public void BlendedThingsGoByOrderThenFromFarToNearInOneCall()
    {
        Spawn(new SpriteRenderer(StockSprites.Dot) { SortOrder = 1 }.At(0, 0, 9));
        Spawn(new SpriteRenderer(StockSprites.Star).At(0, 0, 1));
        Spawn(new SpriteRenderer(StockSprites.Ring).At(0, 0, 5));

        list.Collect(camera);

        Assert.Equal(1, list.Blended.Length);
        Assert.Equal([5f, 1, 9], list.QuadVertices.ToArray().Chunk(4).Select(quad => quad[0].Position.Z));
    }

    [Fact]
    public void CollectingAgainAllocatesNothing()
    {
        Spawn(new RigidModel { Outline = Outline.Ink }.Holding(new MeshRenderer(cube), new BlobShadow()));
        Spawn(new MeshRenderer(cube) { IsStatic = true });
        Spawn(new LineRenderer { Points = { Vector3.Zero, Vector3.Up, Vector3.One } });
        list.Collect(camera);

        Assert.Equal(0, BytesAllocatedBy(() => list.Collect(camera)));
    }

    private DrawCommand[] Solids()
    {
        list.Collect(camera);
        return list.Solid.ToArray();
    }

    private int CubesIn(DrawCommand command) => command.Count * command.Mesh!.Indices.Length / cube.Indices.Length;
}
