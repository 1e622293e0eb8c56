namespace Tumbleroo.Engine.UI;

/// <summary>
/// Labels read as a set, such as the names on tiles of one kind: each is drawn at the largest size at which every one
/// of them fits, so that a long name does not stand smaller than the rest. Only enabled labels count.
/// </summary>
public sealed class TextSizeGroup
{
    private readonly List<Label> members = [];
    private float shared = float.PositiveInfinity;

    /// <summary>The size that its members are drawn at, unless one would fit only smaller alone.</summary>
    internal float Size
    {
        get
        {
            var smallest = float.PositiveInfinity;
            foreach (var member in members)
                smallest = Math.Min(smallest, member.SizeAlone);
            if (smallest != shared)
            {
                shared = smallest;
                Redraw();
            }
            return smallest;
        }
    }

    internal void Join(Label label)
    {
        members.Add(label);
        Redraw();
    }

    internal void Leave(Label label)
    {
        if (members.Remove(label))
            Redraw();
    }

    private void Redraw()
    {
        foreach (var member in members)
            member.MarkMeshDirty();
    }
}
