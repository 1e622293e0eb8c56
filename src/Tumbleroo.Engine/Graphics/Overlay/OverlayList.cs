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

    /// <summary>Refills the list with this frame's quads.</summary>
    public void Collect()
    {
        vertices.Clear();
        batches.Clear();
        Guard.Run(Collecting, this);
    }

    /// <summary>Adds quads and returns their vertices for the caller to fill.</summary>
    public Span<OverlayVertex> Append(int quads, Texture texture, ScreenMaterial? material, Rect clip)
    {
        var first = vertices.Count;
        if (batches is [.., var last] && last.Texture == texture && last.Material == material && last.Clip == clip)
            batches[^1] = last with { QuadCount = last.QuadCount + quads };
        else
            batches.Add(new OverlayBatch(texture, material, clip, first / 4, quads));

        CollectionsMarshal.SetCount(vertices, first + 4 * quads);
        return CollectionsMarshal.AsSpan(vertices)[first..];
    }
}
