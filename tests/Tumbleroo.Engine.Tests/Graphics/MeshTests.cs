namespace Tumbleroo.Engine.Tests.Graphics;

public class MeshTests
{
    private static readonly Mesh box = new MeshBuilder().Box(new Vector3(1, 2, 3), Color.White).Build();
    private static readonly Mesh quad = new MeshBuilder().Quad(1, 1, Color.White).Build();

    private static Mesh RemadeBox(Vector3 at) =>
        Mesh.Remade((ref writer) => writer.Add(box, Matrix4x4.CreateTranslation(at), Color.White));

    [Fact]
    public void AMeshThatItsSourceRemakesLetsGoOfItsContentsAndReadsThemBackAsTheyWereWithoutAllocating()
    {
        // Mirrored, so that its triangles must turn, and tinted, as a merge's members are.
        var mirrored = Matrix4x4.CreateScale(-1, 1, 2) * Matrix4x4.CreateTranslation(1, 2, 3);
        var tint = new Color(1, 0.5f, 0);
        var made = 0;
        var mesh = Mesh.Remade(
            (ref writer) =>
            {
                made++;
                writer.Add(box, Matrix4x4.Identity, Color.White);
                writer.Add(quad, mirrored, tint);
            }
        );
        var built = new MeshBuilder().Add(box, Matrix4x4.Identity, Color.White, 0).Add(quad, mirrored, tint, 0).Build();
        Assert.Equal(built.Vertices.ToArray(), mesh.Vertices.ToArray());
        Assert.Equal(built.Indices.ToArray(), mesh.Indices.ToArray());
        Assert.Equal(built.Bounds, mesh.Bounds);
        var (version, count) = (mesh.Version, made);

        mesh.LetGoOfContents();
        Assert.False(mesh.CanLetGo);
        Assert.Equal((built.IndexCount, built.Bounds, count), (mesh.IndexCount, mesh.Bounds, made));

        Assert.Equal(built.Vertices.ToArray(), mesh.Vertices.ToArray());
        Assert.Equal(built.Indices.ToArray(), mesh.Indices.ToArray());
        Assert.Equal((version, count + 1), (mesh.Version, made));
        Assert.True(mesh.CanLetGo);

        void Remake()
        {
            mesh.LetGoOfContents();
            _ = mesh.Indices;
        }
        var before = GC.GetAllocatedBytesForCurrentThread();
        Remake();
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    // A hard edge's vertices share a place and grow as one, and the sums of one mesh never reach the next.
    [Fact]
    public void AnOutlineGrowsFromEachPlaceAlongTheSumOfItsOwnMeshsNormalsThere()
    {
        var cube = new MeshBuilder().Box(Vector3.One, Color.White).Build();
        var directions = new Vector3[cube.VertexCount];
        cube.OutlineDirections(directions);
        for (var i = 0; i < cube.VertexCount; i++)
        {
            var here = cube.Vertices[i].Position;
            var sum = Vector3.Zero;
            foreach (var other in cube.Vertices)
                sum += other.Position == here ? other.Normal : Vector3.Zero;
            // Three faces meet at each corner, so no vertex may grow along its own normal alone.
            Assert.True(Vector3.Distance(Vector3.Normalize(sum), directions[i]) < 1e-5f);
            Assert.NotEqual(cube.Vertices[i].Normal, directions[i]);
        }

        // One face of that cube on its own: its corners are the cube's places, and grow along its normal alone.
        var (x, y) = (new Vector3(0.5f, 0, 0), new Vector3(0, 0.5f, 0));
        var front = new Vector3(0, 0, 0.5f);
        var face = new MeshBuilder()
            .Quad(front - x - y, front - x + y, front + x + y, front + x - y, Color.White)
            .Build();
        var own = new Vector3[face.VertexCount];
        face.OutlineDirections(own);
        Assert.All(own, direction => Assert.Equal(face.Vertices[0].Normal, direction));

        Assert.Throws<ArgumentException>(() => face.OutlineDirections(new Vector3[face.VertexCount + 1]));
    }

    [Fact]
    public void ContentsThatTheSourceDidNotMakeAreKeptOutOfOthersReach()
    {
        var (changed, blended, replaced) = (RemadeBox(Vector3.Zero), RemadeBox(Vector3.Zero), RemadeBox(Vector3.Zero));
        changed.RecalculateNormals();
        blended.SetBoneBlends(new BoneBlends[box.VertexCount]);
        replaced.Set(quad.Vertices, quad.Indices);

        // Another merge made again must not be given the storage that these still use.
        var elsewhere = RemadeBox(Vector3.One);
        foreach (var mesh in new[] { changed, blended, replaced, box })
        {
            Assert.False(mesh.CanLetGo);
            var kept = mesh.Vertices.ToArray();
            mesh.LetGoOfContents();
            elsewhere.LetGoOfContents();
            _ = elsewhere.Vertices;
            Assert.Equal(kept, mesh.Vertices.ToArray());
        }
    }

    [Fact]
    public void AMergeOfNothingHoldsNoneOfTheKeptStorage()
    {
        // An empty merge is never drawn, so it would never let go of what it took. Two are kept, so that one is left
        // if the merge takes the other.
        foreach (var length in new[] { 8, 9 })
        {
            MeshStorage<MeshVertex>.GiveBack(new MeshVertex[length]);
            MeshStorage<int>.GiveBack(new int[length]);
        }
        var empty = Mesh.Remade((ref writer) => writer.Add(new Mesh(), Matrix4x4.Identity, Color.White));
        Assert.True(empty.CanLetGo);
        Assert.Empty(MeshStorage<MeshVertex>.Take(0));
        Assert.Empty(MeshStorage<int>.Take(0));
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void ASourceThatNoLongerMakesWhatItMadeIsCaught(bool shrinks)
    {
        var isFirst = true;
        var stale = Mesh.Remade(
            (ref writer) => writer.Add(isFirst == shrinks ? box : quad, Matrix4x4.Identity, Color.White)
        );
        stale.LetGoOfContents();
        isFirst = false;
        Assert.Throws<InvalidOperationException>(() => stale.Indices.Length);
    }
}
