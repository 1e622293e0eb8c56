namespace Tumbleroo.Engine.Graphics;

/// <summary>Something that cameras see while it is live. Where nothing is drawn it is never asked to submit.</summary>
public abstract class WorldRenderer : Component
{
    private int liveIndex;

    /// <summary>Multiplies its colours. With an alpha below 1 even a solid fades.</summary>
    public Color Tint
    {
        get;
        set => Change(ref field, value);
    } = Color.White;

    /// <summary>Among blended things the higher order is drawn later, whatever their depth.</summary>
    public int SortOrder { get; set; }

    internal static List<WorldRenderer> Live { get; } = [];

    /// <summary>Adds what the list's camera should draw.</summary>
    protected internal abstract void Submit(DrawList list);

    protected override void OnEnable()
    {
        liveIndex = Live.Count;
        Live.Add(this);
    }

    protected override void OnDisable()
    {
        Live[liveIndex] = Live[^1];
        Live[liveIndex].liveIndex = liveIndex;
        Live.RemoveAt(Live.Count - 1);
    }

    private protected virtual void OnLookChanged() { }

    private protected void Change<T>(ref T stored, T value)
    {
        if (EqualityComparer<T>.Default.Equals(stored, value))
            return;
        stored = value;
        OnLookChanged();
    }
}
