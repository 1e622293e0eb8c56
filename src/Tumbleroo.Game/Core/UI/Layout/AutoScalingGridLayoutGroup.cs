namespace Tumbleroo.Core;

/// <summary>A grid that has the <see cref="LayoutGridAutoScaler"/> on its object size its cells as it is laid out.</summary>
public class AutoScalingGridLayoutGroup : GridLayout
{
    protected override void Arrange(UIAxis axis)
    {
        base.Arrange(axis);
        this.Get<LayoutGridAutoScaler>()?.UpdateGrid();
    }
}
