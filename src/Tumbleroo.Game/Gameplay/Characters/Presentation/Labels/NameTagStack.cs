namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// Lifts a racer's floating name over the names of racers beside it on screen, so that two racers side by side read
/// as two names and not as one run of words. It moves its label through the keeper's offset, which it owns.
/// </summary>
public sealed class NameTagStack : Component
{
    /// <summary>The room between two stacked names, as a share of a name's height.</summary>
    private const float GAP = 0.1f;

    /// <summary>A name's outline leaves room at its ends, which counts as no room between two names.</summary>
    private const float INKED_SHARE = 0.9f;

    /// <summary>
    /// The room that two names on one line need between their letters, as a share of a name's height: with less, as
    /// little as a letter's stroke, they read as one run of words.
    /// </summary>
    private const float SPACE = 0.5f;

    private static readonly List<NameTagStack> shown = [];
    private static int stackedOnFrame = -1;

    public required WorldText label;
    public required PositionByReferenceKeeper keeper;

    /// <summary>Where the name stands over its racer when nobody is beside it.</summary>
    public Vector3 restingOffset;

    // On screen, in pixels, as the pass found them.
    private float x;
    private float bottom;
    private float width;
    private float height;
    private float pixelsPerUnit;

    static NameTagStack() => FrameLoop.Resetting += shown.Clear;

    /// <summary>How far the name stands above where it would rest, in world units.</summary>
    public float Lift { get; private set; }

    /// <summary>
    /// Places every shown name, from the left of the screen, on the lowest height that no name to its left overlaps.
    /// The positions are the racers' own, so the pass gives the same answer whichever name runs it.
    /// </summary>
    public static void StackAll(Camera camera)
    {
        foreach (var tag in shown)
            tag.Measure(camera);
        for (var i = 1; i < shown.Count; i++)
        {
            // Insertion sort: the order changes little from frame to frame, and this allocates nothing.
            var tag = shown[i];
            var j = i - 1;
            for (; j >= 0 && shown[j].x > tag.x; j--)
                shown[j + 1] = shown[j];
            shown[j + 1] = tag;
        }
        for (var i = 0; i < shown.Count; i++)
        {
            var tag = shown[i];
            var resting = tag.bottom;
            for (var moved = true; moved; )
            {
                moved = false;
                for (var j = 0; j < i; j++)
                {
                    if (!tag.Overlaps(shown[j]))
                        continue;
                    tag.bottom = shown[j].bottom + shown[j].height + tag.height * GAP;
                    moved = true;
                }
            }
            tag.Lift = tag.pixelsPerUnit > 0 ? (tag.bottom - resting) / tag.pixelsPerUnit : 0;
            tag.keeper.positionOffset = tag.restingOffset + Vector3.Up * tag.Lift;
        }
    }

    protected override void OnEnable() => shown.Add(this);

    protected override void OnDisable()
    {
        shown.Remove(this);
        Lift = 0;
        keeper.positionOffset = restingOffset;
    }

    protected override void OnLateFrame()
    {
        if (stackedOnFrame == Clock.FrameCount || GlobalResources.IsUnwatched || Camera.Main is not { } camera)
            return;
        stackedOnFrame = Clock.FrameCount;
        StackAll(camera);
    }

    /// <summary>Where the name would rest on screen, and its size there; an empty name has none.</summary>
    private void Measure(Camera camera)
    {
        var rest = (keeper.referenceTransform?.DrawnPosition ?? Transform.Position) + restingOffset;
        var (foot, head) = (camera.WorldToScreen(rest), camera.WorldToScreen(rest + Vector3.Up));
        (x, bottom, pixelsPerUnit) = (foot.X, foot.Y, MathF.Abs(head.Y - foot.Y));
        var shows = label.Text.Length > 0 && foot.Z > 0;
        (width, height) = shows ? (label.Size.X * pixelsPerUnit, label.Size.Y * pixelsPerUnit) : (0, 0);
    }

    private bool Overlaps(NameTagStack other) =>
        Crowds((x, bottom, width, height), (other.x, other.bottom, other.width, other.height));

    /// <summary>
    /// Whether two names on screen, each by its middle, foot and size in pixels, stand too close to read apart: on
    /// one line with less than a space between their letters. A name with no size is not shown.
    /// </summary>
    public static bool Crowds(
        (float X, float Bottom, float Width, float Height) one,
        (float X, float Bottom, float Width, float Height) other
    ) =>
        one.Width > 0
        && other.Width > 0
        && MathF.Abs(one.X - other.X)
            < (one.Width + other.Width) / 2 * INKED_SHARE + MathF.Max(one.Height, other.Height) * SPACE
        && one.Bottom < other.Bottom + other.Height
        && other.Bottom < one.Bottom + one.Height;
}
