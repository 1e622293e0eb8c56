using System.Runtime.InteropServices;

namespace Tumbleroo.Engine.Graphics;

/// <summary>A ribbon from the transform back along the way it came.</summary>
public sealed class TrailRenderer : RibbonRenderer
{
    private readonly List<(Vector3 Position, float Time)> marks = [];

    public TrailRenderer() => EndWidth = 0;

    /// <summary>The seconds for which it stays.</summary>
    public float Lifetime { get; set; } = 0.3f;

    public float MinDistance { get; set; } = 0.15f;

    /// <summary>When false, what is there fades and no more is added.</summary>
    public bool IsEmitting { get; set; } = true;

    /// <summary>Call it after a jump in position, or the trail spans the jump.</summary>
    public void Clear() => marks.Clear();

    protected internal override void Submit(DrawList list)
    {
        if (marks.Count == 0)
            return;
        using var ribbon = ScratchList<RibbonPoint>.Rent();
        var head = Transform.DrawnPosition;
        if (IsEmitting && head != marks[^1].Position)
            ribbon.Items.Add(PointAt(head, 0));
        for (var i = marks.Count - 1; i >= 0; i--)
            ribbon.Items.Add(PointAt(marks[i].Position, (Clock.Time - marks[i].Time) / Lifetime));
        list.AddRibbon(CollectionsMarshal.AsSpan(ribbon.Items), Material, SortOrder);
    }

    protected override void OnLateFrame()
    {
        if (!Display.IsDrawing)
            return;
        while (marks.Count > 0 && Clock.Time - marks[0].Time > Lifetime)
            marks.RemoveAt(0);

        var position = Transform.DrawnPosition;
        if (IsEmitting && (marks.Count == 0 || Vector3.Distance(marks[^1].Position, position) >= MinDistance))
            marks.Add((position, Clock.Time));
    }

    protected override void OnDisable()
    {
        base.OnDisable();
        Clear();
    }
}
