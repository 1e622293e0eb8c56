namespace Tumbleroo.Engine.UI;

/// <summary>A tree that is drawn and touched as one: over those of a lower order, and over its equals enabled earlier.</summary>
public abstract class UILayer : Widget
{
    private static readonly List<UILayer> live = [];

    static UILayer()
    {
        OverlayList.Collecting += UIPainter.Paint;
        UIInput.Start();
    }

    public int SortingOrder
    {
        get;
        set
        {
            if (Set(ref field, value) && live.Remove(this))
                Enlist();
        }
    }

    /// <summary>When false nothing under it is touched.</summary>
    public bool TakesInput { get; set; } = true;

    /// <summary>Back to front.</summary>
    internal static List<UILayer> Live => live;

    protected override void OnEnable() => Enlist();

    protected override void OnDisable() => live.Remove(this);

    private void Enlist() => live.Insert(live.FindLastIndex(other => other.SortingOrder <= SortingOrder) + 1, this);
}
