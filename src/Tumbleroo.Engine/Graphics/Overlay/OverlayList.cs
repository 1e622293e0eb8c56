using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.Graphics;

/// <summary>The flat quads drawn over the world, back to front. Neighbours that share their state share a batch.</summary>
public sealed class OverlayList
{
    private readonly List<OverlayVertex> vertices = [];
    private readonly List<OverlayBatch> batches = [];

    /// <summary>Raised when a frame is about to be drawn: whatever draws flat adds its quads.</summary>
    public static event Action<OverlayList>? Collecting;

    /// <summary>Four to a quad: bottom left, top left, top right, bottom right.</summary>
    public ReadOnlySpan<OverlayVertex> Vertices => CollectionsMarshal.AsSpan(vertices);

    public ReadOnlySpan<OverlayBatch> Batches => CollectionsMarshal.AsSpan(batches);

    /// <summary>The camera through which the quads appended from now on are drawn; null for over every camera.</summary>
    public Camera? Camera { get; set; }

    /// <summary>Whether any batch is drawn through the camera.</summary>
    public bool IsDrawnThrough(Camera camera)
    {
        foreach (var batch in Batches)
        {
            if (batch.Camera == camera)
                return true;
        }
        return false;
    }

    /// <summary>Refills the list with this frame's quads.</summary>
    public void Collect()
    {
        vertices.Clear();
        batches.Clear();
        Camera = null;
        Guard.Run(Collecting, this);
        Camera = null;
    }

    /// <summary>Adds quads and returns their vertices for the caller to fill.</summary>
    /// <param name="ellipse">As <see cref="OverlayBatch.Ellipse"/>.</param>
    public Span<OverlayVertex> Append(
        int quads,
        Texture texture,
        ScreenMaterial? material,
        Rect clip,
        Rect ellipse = default
    )
    {
        var first = vertices.Count;
        var joins =
            batches is [.., var last]
            && (last.Texture, last.Material, last.Clip, last.Ellipse) == (texture, material, clip, ellipse);
        if (joins && batches[^1].Camera == Camera)
            batches[^1] = batches[^1] with { QuadCount = batches[^1].QuadCount + quads };
        else
            batches.Add(new OverlayBatch(texture, material, clip, first / 4, quads, Camera, ellipse));

        CollectionsMarshal.SetCount(vertices, first + 4 * quads);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }
}
