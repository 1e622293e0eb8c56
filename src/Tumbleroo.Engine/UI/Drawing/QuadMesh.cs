using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.UI;

/// <summary>What a graphic draws: textured quads in its own space, back to front.</summary>
public sealed class QuadMesh
{
    private readonly List<UIVertex> vertices = [];
    private readonly List<Texture> textures = [];

    /// <summary>Pixels of the window to a unit of the canvas: how sharp the pictures need to be.</summary>
    public float PixelsPerUnit { get; private set; }

    /// <summary>Puts its origin between two pixel rows, for quads that were made to match them.</summary>
    public bool SnapsToRows { get; set; }

    public int QuadCount => textures.Count;

    /// <summary>Four to a quad: bottom left, top left, top right, bottom right.</summary>
    public Span<UIVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    internal ReadOnlySpan<Texture> Textures => CollectionsMarshal.AsSpan(textures);

    public void Add(Rect area, TextureRegion region, Color color)
    {
        var (min, max, uvMin, uvMax) = (area.Min, area.Max, region.Uv.Min, region.Uv.Max);
        Add(
            region.Texture,
            new UIVertex(min, uvMin, color),
            new UIVertex(new(min.X, max.Y), new(uvMin.X, uvMax.Y), color),
            new UIVertex(max, uvMax, color),
            new UIVertex(new(max.X, min.Y), new(uvMax.X, uvMin.Y), color)
        );
    }

    public void Add(Texture texture, UIVertex bottomLeft, UIVertex topLeft, UIVertex topRight, UIVertex bottomRight)
    {
        textures.Add(texture);
        vertices.AddRange(bottomLeft, topLeft, topRight, bottomRight);
    }

    /// <summary>A rectangle of plain colour.</summary>
    public void Fill(Rect area, Color color) => Add(area, Atlas.White, color);

    /// <summary>Puts a copy of everything so far behind it at each offset, in one colour.</summary>
    public void AddCopiesBehind(ReadOnlySpan<Vector2> offsets, Color color)
    {
        var quads = QuadCount;
        for (var i = 0; i < quads * offsets.Length; i++)
            Add(textures[i], vertices[4 * i], vertices[4 * i + 1], vertices[4 * i + 2], vertices[4 * i + 3]);

        for (var i = 0; i < offsets.Length; i++)
        {
            foreach (ref var vertex in Vertices.Slice(4 * quads * i, 4 * quads))
                (vertex.Position, vertex.Color) = (
                    vertex.Position + offsets[i],
                    color.WithAlpha(color.A * vertex.Color.A)
                );
        }
    }

    internal void Reset(float pixelsPerUnit)
    {
        PixelsPerUnit = pixelsPerUnit;
        vertices.Clear();
        textures.Clear();
    }
}
