namespace Tumbleroo.Core;

/// <summary>A label that runs a long text sideways in an endless loop, two copies apart, and centres a short one.</summary>
public sealed class TextScroller : Widget
{
    public float speed = 10;

    /// <summary>Shown texts at least this long, with the two blanks that each gets, scroll.</summary>
    public int characterCountForScrolling = 9;
    public float timeToStartScroll = 1;
    public float scrollSpacing = 10;
    public required UIRect rect1;
    public required Label text1;
    public required UIRect rect2;
    public required Label text2;
    public bool play;

    private Tween? waiting;

    public void Setup(string text)
    {
        play = false;
        text2.SceneObject.Active = false;
        rect1.AnchoredPosition = Vector2.Zero;
        text1.Text = text + "  ";
        FitWidth(rect1, text1);
        if (text1.Text.Length < characterCountForScrolling)
        {
            (rect1.AnchorMin, rect1.AnchorMax, rect1.Pivot) = (new(0.5f), new(0.5f), new(0.5f));
            rect1.AnchoredPosition = Vector2.Zero;
        }
    }

    protected override void OnEnable()
    {
        rect1.AnchoredPosition = Vector2.Zero;
        waiting?.Kill();
        waiting = Delay.Call(timeToStartScroll, StartScrolling, this);
    }

    protected override void OnFrame()
    {
        if (!play)
            return;
        Move(rect1);
        Move(rect2);
    }

    private void StartScrolling()
    {
        if (text1.Text.Length < characterCountForScrolling)
            return;
        play = true;
        text2.Text = text1.Text;
        FitWidth(rect2, text2);
        rect2.AnchoredPosition = new Vector2(rect1.Width + scrollSpacing, 0);
        text2.SceneObject.Active = true;
    }

    private void Move(UIRect rect)
    {
        var x = rect.AnchoredPosition.X - speed * Clock.Delta;
        rect.AnchoredPosition =
            x < -rect.Width - scrollSpacing ? new Vector2(rect.Width + scrollSpacing, 0) : new(x, 0);
    }

    // A copy is as wide as its text, so that the two follow each other by the spacing.
    private static void FitWidth(UIRect rect, Label text) => rect.Width = text.PreferredSize(UIAxis.Horizontal);
}
