namespace Tumbleroo.Core;

/// <summary>Puts its object midway between two others: the first is to the left of the second, or below it.</summary>
public sealed class UIPlaceInBetween : Widget
{
    public Direction direction;
    public bool placeOnStart;

    public enum Direction
    {
        HORIZONTAL,
        VERTICAL,
    }

    public UIRect? FirstElement { get; set; }

    public UIRect? SecondElement { get; set; }

    public void Place()
    {
        if (FirstElement is null || SecondElement is null)
            return;
        UILayout.RebuildAll();
        var middle = (FirstElement.WorldRect.Max + SecondElement.WorldRect.Min) / 2;
        var position = Transform.Position;
        Transform.Position =
            direction == Direction.HORIZONTAL ? position with { X = middle.X } : position with { Y = middle.Y };
    }

    protected override void OnStart()
    {
        if (placeOnStart)
            Place();
    }
}
