/*
 * Draws a ribbon through a list of points, rebuilding it at each submission, so edits to the list
 * show at the next one.
 */
using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.Graphics;

public sealed class LineRenderer : RibbonRenderer
{
    public List<Vector3> Points { get; } = [];

    /// <summary>Whether the points are in the world or follow the transform.</summary>
    public bool UsesWorldSpace { get; set; } = true;

    protected internal override void Submit(DrawList list)
    {
        var matrix = UsesWorldSpace ? Matrix4x4.Identity : Transform.DrawnMatrix;
        using var ribbon = ScratchList<RibbonPoint>.Rent();
        // Fractions go by index, not length: three points get 0, 0.5 and 1. Max keeps a lone point
        // from dividing 0 by 0.
        for (var i = 0; i < Points.Count; i++)
            ribbon.Items.Add(PointAt(Vector3.Transform(Points[i], matrix), i / MathF.Max(1, Points.Count - 1)));
        list.AddRibbon(CollectionsMarshal.AsSpan(ribbon.Items), Material, SortOrder);
    }
}
