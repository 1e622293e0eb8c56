namespace Tumbleroo.Core;

public abstract partial class UIItemsRoller
{
    private const float SMALLEST_SCALE = 0.01f;

    /// <summary>The strip. It is one item in size, and the slots hang off it in a line.</summary>
    public required UIRect rollingParent;
    public required UIRect rollingOptionFirstParent;
    public RollDirection rollDirection;
    public int numSlotPairs = 1;
    public ItemAspectRatioMode itemAspectRatioMode;
    public float itemAspectRatio = 1;

    // The three curves take a slot's centredness: 1 in the middle of the line and 0 at its ends.
    public bool makeTransparentWhileRolling;
    public Curve transparencyFunction = Curve.Constant(1);
    public bool scaleWhileRolling;
    public Curve scaleFunction = Curve.Constant(1);
    public bool applyExtraDisplacementWhileRolling;
    public RollDirection extraDisplacementDirection;
    public float extraDisplacementFactor;
    public Curve extraDisplacementFunction = Curve.Constant(0);

    private UIRect[] rollingOptionParents = [];
    private UIGroup[] rollingOptionParentsCanvasGroups = [];
    private Vector2 fromRollPosition;
    private Vector2 targetRollPosition;
    private Vector2 extraDisplacementAtMaximum;

    public enum RollDirection
    {
        TOP,
        BOTTOM,
        LEFT,
        RIGHT,
    }

    public enum ItemAspectRatioMode
    {
        NONE,

        /// <summary>The strip is as tall as it is wide.</summary>
        WIDTH,

        /// <summary>The strip's width is its height times the ratio.</summary>
        HEIGHT,
    }

    public int NumSlots => 2 * numSlotPairs;

    protected override void OnCreate()
    {
        rollingOptionParents =
        [
            rollingOptionFirstParent,
            .. Enumerable.Range(1, NumSlots - 1).Select(slot => UIRect.Create($"Slot{slot}").Under(rollingParent)),
        ];
        rollingOptionParentsCanvasGroups = Array.ConvertAll(rollingOptionParents, UIGroup.Of);
    }

    private static Vector2 Heading(RollDirection direction) =>
        direction switch
        {
            RollDirection.TOP => Vector2.Up,
            RollDirection.BOTTOM => -Vector2.Up,
            RollDirection.LEFT => -Vector2.Right,
            _ => Vector2.Right,
        };

    private void LayOutStrip()
    {
        if (itemAspectRatioMode == ItemAspectRatioMode.WIDTH)
            rollingParent.Height = rollingParent.Width;
        else if (itemAspectRatioMode == ItemAspectRatioMode.HEIGHT)
            rollingParent.Width = rollingParent.Height * itemAspectRatio;

        var heading = Heading(rollDirection);
        fromRollPosition = heading * rollingParent.Size * (numSlotPairs - 1);
        targetRollPosition = heading * rollingParent.Size * numSlotPairs;
        for (var i = 0; i < NumSlots; i++)
        {
            // A line that rolls up or right starts beside the strip; the others start on it.
            var corner = -heading * i - Vector2.Max(heading, Vector2.Zero);
            rollingOptionParents[i].Spanning(corner.X, corner.Y, corner.X + 1, corner.Y + 1);
        }
        rollingParent.AnchoredPosition = fromRollPosition;
    }

    /// <summary>An effect that is on keeps the slots as the last frame left them.</summary>
    private void ResetSlots()
    {
        extraDisplacementAtMaximum = Heading(extraDisplacementDirection) * rollingParent.Size * extraDisplacementFactor;
        for (var i = 0; i < NumSlots; i++)
        {
            if (!makeTransparentWhileRolling)
                rollingOptionParentsCanvasGroups[i].Alpha = 1;
            if (!scaleWhileRolling)
                rollingOptionParents[i].LocalScale = Vector3.One;
            if (!applyExtraDisplacementWhileRolling)
                rollingOptionParents[i].AnchoredPosition = Vector2.Zero;
        }
    }

    /// <param name="step">How much of the step to the next item is done.</param>
    private void PoseStrip(float step)
    {
        rollingParent.AnchoredPosition = Vector2.Lerp(fromRollPosition, targetRollPosition, step);
        for (var i = 0; i < NumSlots; i++)
        {
            var centredness = 1 - MathF.Abs(2 * (step + NumSlots - 1 - i) / NumSlots - 1);
            if (makeTransparentWhileRolling)
                rollingOptionParentsCanvasGroups[i].Alpha = transparencyFunction.Evaluate(centredness);
            if (scaleWhileRolling)
                rollingOptionParents[i].Scaled(MathF.Max(SMALLEST_SCALE, scaleFunction.Evaluate(centredness)));
            if (applyExtraDisplacementWhileRolling)
                rollingOptionParents[i].AnchoredPosition =
                    extraDisplacementAtMaximum * extraDisplacementFunction.Evaluate(centredness);
        }
    }
}
