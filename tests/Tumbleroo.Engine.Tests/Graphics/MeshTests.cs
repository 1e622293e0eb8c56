namespace Tumbleroo.Engine.Tests.Graphics;

public class MeshTests
{
    private static Mesh Box() => new MeshBuilder().Box(new Vector3(1, 2, 3), Color.White).Build();

    private static Mesh Quad() => new MeshBuilder().Quad(1, 1, Color.White).Build();

    [Fact]
    public void AMeshThatItsSourceRemakesLetsGoOfItsContentsAndReadsThemBackAsTheyWere()
    {
        var made = 0;
        var mesh = Mesh.Remade(() =>
        {
            made++;
            return Box();
        });
        var (vertices, indices, version, bounds) = (
            mesh.Vertices.ToArray(),
            mesh.Indices.ToArray(),
            mesh.Version,
            mesh.Bounds
        );

        mesh.LetGoOfContents();
        Assert.False(mesh.CanLetGo);
        Assert.Equal((indices.Length, bounds, 1), (mesh.IndexCount, mesh.Bounds, made));

        Assert.Equal(vertices, mesh.Vertices.ToArray());
        Assert.Equal(indices, mesh.Indices.ToArray());
        Assert.Equal((version, 2), (mesh.Version, made));
        Assert.True(mesh.CanLetGo);
    }

    [Fact]
    public void ContentsThatTheSourceDidNotMakeAreKeptAndASourceThatChangedIsCaught()
    {
        var changed = Mesh.Remade(Box);
        changed.RecalculateNormals();
        var replaced = Mesh.Remade(Box);
        replaced.Set(Quad().Vertices, Quad().Indices);
        foreach (var mesh in new[] { changed, replaced, Box() })
        {
            mesh.LetGoOfContents();
            Assert.NotEqual(0, mesh.Vertices.Length);
        }

        var isBox = true;
        var stale = Mesh.Remade(() => isBox ? Box() : Quad());
        stale.LetGoOfContents();
        isBox = false;
        Assert.Throws<InvalidOperationException>(() => stale.Indices.Length);
    }
}
