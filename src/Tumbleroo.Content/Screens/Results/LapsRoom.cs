namespace Tumbleroo.Content.Screens;

/// <summary>
/// Makes room on a results card for a race of more laps than it was drawn for: the card grows into the height that
/// the view of cards leaves free, then the lap rows step closer and the model's stage gives way, each only down to
/// what still reads and shows well. Past that, as a test run's settings may ask, the rows' times shrink to fit.
/// </summary>
public sealed class LapsRoom : Widget
{
    /// <summary>The stage that the model is drawn on.</summary>
    public required UIRect stage;

    /// <summary>The column that the card's lap rows are added to.</summary>
    public required UIRect laps;

    /// <summary>How the card, its stage and each lap row are sized.</summary>
    public readonly record struct Sizes(float Card, float Stage, float Row);

    // The card as drawn: three rows, each one a step below the last.
    private const int DRAWN_LAPS = 3;
    public const float ROW = 38;
    public const float ROW_GAP = 2;
    private const float ROW_LEAST = 32;
    private const float STAGE_LEAST = 180;

    /// <summary>The sizes for a race of that many laps, with that much height for the card.</summary>
    public static Sizes For(int laps, float room)
    {
        var (card, stage) = (ResultsCards.HEIGHT, ResultsCards.MODEL);
        if (laps <= DRAWN_LAPS)
            return new Sizes(card, stage, ROW);
        var wanted = card + (laps - DRAWN_LAPS) * (ROW + ROW_GAP);
        var height = Math.Clamp(wanted, card, Math.Max(card, room));
        var list = DRAWN_LAPS * ROW + (DRAWN_LAPS - 1) * ROW_GAP + height - card;
        var row = Math.Min(ROW, (list - (laps - 1) * ROW_GAP) / laps);
        if (row < ROW_LEAST)
        {
            var given = Math.Min(stage - STAGE_LEAST, (ROW_LEAST - row) * laps);
            (stage, row) = (stage - given, row + given / laps);
        }
        return new Sizes(height, stage, row);
    }

    private ScrollView? view;

    // What the sizes were worked out from: they change only with a new result or a resized window.
    private (int Rows, float Room) sizedFor = (-1, float.NaN);

    protected override void OnLateFrame()
    {
        view ??= SceneObject.Parent?.GetInParents<ScrollView>();
        if (view is null)
            return;
        var rows = 0;
        foreach (var row in laps.SceneObject.Children)
            rows += row.Active ? 1 : 0;
        var room = view.Viewport.Height;
        if (sizedFor == (rows, room))
            return;
        sizedFor = (rows, room);
        var sizes = For(rows, room);
        Resize(UIRect, sizes.Card);
        Resize(stage, sizes.Stage);
        foreach (var row in laps.SceneObject.Children)
            Resize(row.AsRect(), sizes.Row);
    }

    private static void Resize(UIRect rect, float height)
    {
        if (MathF.Abs(rect.Height - height) > 0.01f)
            rect.Height = height;
    }
}
