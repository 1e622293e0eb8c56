/*
 * Checks how a scene's renderers become draw commands: which copies share a call, when static
 * meshes and model parts are merged, and how blended quads are sorted. Each test spawns objects in
 * front of one camera, collects them into one reused draw list and inspects the commands. Changes
 * to the scene show only after the next collect, which the helper at the end runs on each use.
 */
namespace Tumbleroo.Engine.Tests.Graphics;

public class DrawListTests : SceneTest
{
    private readonly Mesh cube = new MeshBuilder().Box(Vector3.One, Color.White).Build();
    private readonly DrawList list = new();
    private readonly Camera camera;

    /// <summary>
    /// The camera stands at z = -20 and sees towards positive z, so an object at z = -30 is behind
    /// it. Layer 3 is masked out.
    /// </summary>
    public DrawListTests() => camera = Spawn(new Camera { Mask = ~LayerMask.Of(3) }.At(0, 0, -20));

    [Fact]
    public void CopiesInViewShareOneCall()
    {
        // Red runs from 0 through 0.25 steps to 1, so the five copies differ in tint and still
        // have to share a call.
        for (var x = -2; x <= 2; x++)
            Spawn(new MeshRenderer(cube) { Tint = new Color(0.5f + x / 4f, 1, 1) }.At(x, 0));
        // Four cubes that must not be counted: one far to the side, one behind the camera, one on
        // the masked layer and one disabled.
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

        // The moved block leaves the merge and is drawn alone, the inactive one is not drawn, and
        // the other two stay merged: 1 and 2 cubes. Sorting keeps the test free of the order of
        // the commands.
        blocks[0].Transform.Position += Vector3.Up;
        blocks[1].SceneObject.Active = false;
        Assert.Equal([1, 2], Solids().Select(CubesIn).Order());

        blocks[2].Tint = Color.Black;
        blocks[3].SceneObject.Destroy();
        Frames();
        // Only the moved and the tinted block are left. A count of 2 shows two copies of the cube
        // in one call, where a merge of both would have a count of 1.
        Assert.Equal(2, Assert.Single(Solids()).Count);
    }

    [Fact]
    public void AMergeOutOfViewKeepsNoVerticesUntilTheyAreRead()
    {
        Spawn(new MeshRenderer(cube) { IsStatic = true }.At(40, 0));
        Assert.Empty(Solids());

        camera.Transform.Position += 40 * Vector3.Right;
        var merge = Assert.Single(Solids()).Mesh!;
        // Order matters here: reading the indices makes the merge fill its contents, so the first
        // check has to come before any read.
        Assert.False(merge.CanLetGo);
        Assert.Equal(cube.Indices.ToArray(), merge.Indices.ToArray());
        Assert.True(merge.CanLetGo);
    }

    [Fact]
    public void AMergeWhoseStretchIsInViewButNotItselfKeepsNoVertices()
    {
        // Behind the camera, in the stretch of one in front: the stretch keeps the room of a member that has gone.
        var (front, behind) = (Spawn(new MeshRenderer(cube) { IsStatic = true }), new Vector3(0, 0, -30));
        Spawn(new MeshRenderer(cube) { IsStatic = true }.At(behind));
        Assert.Single(Solids());
        front.SceneObject.Active = false;
        Assert.Empty(Solids());

        camera.Transform.Position = behind - 20 * Vector3.Forward;
        // Had the empty collect above filled the merge, its contents would still be held here and
        // it could let go of them.
        var merge = Assert.Single(Solids()).Mesh!;
        Assert.False(merge.CanLetGo);
    }

    [Fact]
    public void AModelIsOneCallAndOneForItsOutline()
    {
        var parts = Enumerable.Range(0, 15).Select(x => new MeshRenderer(cube).At(x / 4f, 0)).ToArray();
        var model = Spawn(new RigidModel { Outline = Outline.Ink }.Holding([.. parts]));
        parts[2].SceneObject.Active = false;

        Assert.Equal([DrawKind.Mesh, DrawKind.Outline], Solids().Select(command => command.Kind));
        // A switched-off part keeps its place in the merged mesh and gets an all-zero bone, so the
        // bones after it keep their numbers. Part 4 stands at x = 4 / 4 = 1, which is found in the
        // W of its bone's X row.
        Assert.Equal(default, list.Bones[2]);
        Assert.Equal(1, list.Bones[4].X.W);

        parts[0].Material = Material.Unlit;
        // The part with its own material is drawn alone. The other 14, the inactive one included,
        // remain in the merge, which is drawn once as itself and once as the outline.
        Assert.Equal([1, 14, 14], Solids().Select(CubesIn).Order());

        parts[0].Enabled = false;
        model.Enabled = false;
        Assert.Empty(Solids());
    }

    [Theory]
    [InlineData(1)]
    [InlineData(2)]
    [InlineData(4)]
    public void ModelPartsBendWhereTheyJoinWithAsManyBonesAsAVertexMayFollow(int bones)
    {
        Quality.BonesPerVertex = bones;
        // Nine points from y = 0 down to y = -2. The arm starts at x = 0.5, on the surface of the
        // chest's ball of radius 0.5, while the hand's cube begins at x = 2.5 and touches neither.
        Vector3[] along = [.. Enumerable.Range(0, 9).Select(i => new Vector3(0, -i / 4f, 0))];
        var arm = new MeshRenderer(new MeshBuilder().Tube(along, 0.15f, Color.White).Build()).At(0.5f, 0);
        var hand = new MeshRenderer(cube).At(3, 0);
        var ball = new MeshBuilder().Detail(16).Sphere(0.5f, Color.White).Build();
        var chest = new MeshRenderer(ball).Holding(arm, new SceneObject("Elsewhere", hand));
        Spawn(new RigidModel().Holding(chest));

        var mesh = Assert.Single(Solids()).Mesh!;
        if (bones == 1)
        {
            Assert.Null(mesh.BoneBlends);
            return;
        }
        // Bones are numbered in the order in which the parts are met going down the tree, so this
        // array turns a bone number back into its part.
        MeshRenderer[] parts = [chest, arm, hand];
        var followed = new HashSet<(int, int)>();
        for (var v = 0; v < mesh.Vertices.Length; v++)
        {
            var (vertex, blends) = (mesh.Vertices[v], mesh.BoneBlends![v]);
            // The vertex names its own bone, and the blends hold only the shares of other bones.
            // What they leave over belongs to its own.
            var (own, shares) = ((int)vertex.Bone, 0f);
            for (var i = 0; i < BoneBlends.MOST; i++)
            {
                var share = BoneBlends.ShareOf(blends[i]);
                if (share == 0)
                    continue;
                var other = BoneBlends.BoneOf(blends[i]);
                // A blend stores the vertex's place in the other part's space. At rest both places
                // must be the same point in the world, or the mesh would be bent before anything
                // moves.
                var there = parts[other].Transform.ToWorldPoint(blends[i].AsVector3());
                Assert.True(Vector3.Distance(parts[own].Transform.ToWorldPoint(vertex.Position), there) < 1e-4f);
                // The vertex's own bone counts as one, so with 4 bones only blends 0 to 2 may be
                // used, and with 2 only blend 0.
                Assert.True(i < bones - 1, "No vertex follows more bones than it may.");
                followed.Add((own, other));
                shares += share;
            }
            Assert.InRange(shares, 0, 0.5f);
        }
        // Chest and arm follow each other across their joint. The hand, bone 2, appears in no pair
        // because it joins nothing.
        Assert.Equal([(0, 1), (1, 0)], followed.Order());
    }

    // Copies of one kind share the merged mesh, and so its copy on the GPU; a part tinted or mirrored apart does not.
    [Fact]
    public void ModelsOfTheSameMeshesShareTheirMergedMesh()
    {
        var wheel = new MeshBuilder().Cylinder(0.5f, 0.2f, Color.White).Build();
        Mesh Merged(float x, Color tint, float mirror = 1)
        {
            var model = Spawn(
                new RigidModel().Holding(
                    new MeshRenderer(cube),
                    new MeshRenderer(wheel) { Tint = tint }.Scaled(mirror, 1, 1)
                )
            );
            model.Transform.Position = new Vector3(x, 0, 0);
            var mesh = Assert.Single(Solids()).Mesh!;
            // Switched off again, so that the next model is alone in the list and Assert.Single
            // holds.
            model.SceneObject.Active = false;
            return mesh;
        }

        var first = Merged(-2, Color.White);
        Assert.Same(first, Merged(2, Color.White));
        Assert.NotSame(first, Merged(0, Color.Black));
        Assert.NotSame(first, Merged(0, Color.White, mirror: -1));
    }

    // Each part rests in the merge with its bone and tint, and one mirrored apart from the model has its triangles turned.
    [Fact]
    public void AModelsMergeHoldsEachPartWithItsBoneAndTintAndTurnsAMirroredOne()
    {
        var wheel = new MeshBuilder().Cylinder(0.5f, 0.2f, Color.White).Build();
        var tint = new Color(1, 0.5f, 0);
        Spawn(
            new RigidModel().Holding(new MeshRenderer(cube), new MeshRenderer(wheel) { Tint = tint }.Scaled(-1, 1, 1))
        );
        var merged = Assert.Single(Solids()).Mesh!;

        // Both parts are added untransformed, since the merge keeps vertices in each part's own
        // space and leaves placing and mirroring to the bones. Only the order of the mirrored
        // part's indices differs.
        var parts = new MeshBuilder()
            .Add(cube, Matrix4x4.Identity, Color.White, bone: 0)
            .Add(wheel, Matrix4x4.Identity, tint, bone: 1)
            .Build();
        // Reversing the wheel's whole list turns each triangle and also their order: a b c, d e f
        // becomes f e d, c b a.
        int[] turned =
        [
            .. parts.Indices[..cube.IndexCount],
            .. Enumerable.Reverse(parts.Indices[cube.IndexCount..].ToArray()),
        ];
        Assert.Equal(parts.Vertices.ToArray(), merged.Vertices.ToArray());
        Assert.Equal(turned, merged.Indices.ToArray());
        Assert.Equal(parts.Bounds, merged.Bounds);
    }

    [Fact]
    public void BlendedThingsGoByOrderThenFromFarToNearInOneCall()
    {
        Spawn(new SpriteRenderer(StockSprites.Dot) { SortOrder = 1 }.At(0, 0, 9));
        Spawn(new SpriteRenderer(StockSprites.Star).At(0, 0, 1));
        Spawn(new SpriteRenderer(StockSprites.Ring).At(0, 0, 5));

        list.Collect(camera);

        Assert.Equal(1, list.Blended.Length);
        // Each quad has four vertices at one depth. Star and Ring, of order 0, go far to near as 5
        // then 1. Dot is the farthest at 9 but comes last for its order of 1.
        Assert.Equal([5f, 1, 9], list.QuadVertices.ToArray().Chunk(4).Select(quad => quad[0].Position.Z));
    }

    [Fact]
    public void CollectingAgainAllocatesNothing()
    {
        Spawn(new RigidModel { Outline = Outline.Ink }.Holding(new MeshRenderer(cube), new BlobShadow()));
        Spawn(new MeshRenderer(cube) { IsStatic = true });
        Spawn(new LineRenderer { Points = { Vector3.Zero, Vector3.Up, Vector3.One } });
        // The first collect may allocate, as it builds the merges and grows the lists. The second
        // finds the scene unchanged and has to reuse them.
        list.Collect(camera);

        Assert.Equal(0, BytesAllocatedBy(() => list.Collect(camera)));
    }

    private DrawCommand[] Solids()
    {
        // Collecting refills the shared list, so bones or quads read from it afterwards belong to
        // the latest call. The returned array is a copy and outlives the next collect.
        list.Collect(camera);
        return list.Solid.ToArray();
    }

    /// <summary>
    /// Counts cubes whether they are copies or merged: two copies of the cube give 2 * 1, one merge
    /// of four gives 1 * 4. It reads the indices, which makes a merge fill its contents.
    /// </summary>
    private int CubesIn(DrawCommand command) => command.Count * command.Mesh!.Indices.Length / cube.Indices.Length;
}
