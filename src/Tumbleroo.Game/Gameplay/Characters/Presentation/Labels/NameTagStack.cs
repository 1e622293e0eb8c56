namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// Lifts a racer's floating name over the names of racers beside it on screen, so that two racers side by side read
/// as two names and not as one run of words. It moves its label through the keeper's offset, which it owns.
/// </summary>
public sealed class NameTagStack : Component
{
    /// <summary>The room between two stacked names, as a share of a name's height.</summary>
    private const float GAP = 0.1f;

    /// <summary>A name's outline leaves room at its ends: names that only touch there stay side by side.</summary>
    private const float INKED_SHARE = 0.9f;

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
            tag.keeper.positionOffset = tag.restingOffset + Vector3.UnitY * tag.Lift;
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

    /// <summary>Where the name would rest on screen, and its size there; a name not yet drawn has none.</summary>
    private void Measure(Camera camera)
    {
        var rest = (keeper.referenceTransform?.DrawnPosition ?? Transform.Position) + restingOffset;
        var (foot, head) = (camera.WorldToScreen(rest), camera.WorldToScreen(rest + Vector3.UnitY));
        (x, bottom, pixelsPerUnit) = (foot.X, foot.Y, MathF.Abs(head.Y - foot.Y));
        var shows = label.Text.Length > 0 && foot.Z > 0;
        (width, height) = shows ? (label.DrawnSize.X * pixelsPerUnit, label.DrawnSize.Y * pixelsPerUnit) : (0, 0);
    }

    private bool Overlaps(NameTagStack other) =>
        width > 0
        && other.width > 0
        && MathF.Abs(x - other.x) < (width + other.width) / 2 * INKED_SHARE
        && bottom < other.bottom + other.height
        && other.bottom < bottom + height;
}
