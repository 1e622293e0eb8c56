/*
 * Moves the content once a frame, in real time. During a drag it only measures the velocity;
 * otherwise it follows what is left of the wheel's distance and then glides each enabled axis by
 * that velocity, within the limits or springing back to them. Last come the thumb and the Scrolled
 * event. The position kept from the frame before serves both to measure speed and to notice
 * movement.
 */
namespace Tumbleroo.Engine.UI;

public partial class ScrollView
{
    private const float SPRING_SECONDS = 0.1f;
    private const float WHEEL_SECONDS = 0.06f;
    private const float VELOCITY_SECONDS = 0.05f;
    private const float RESTING_SPEED = 2;
    private const float RESTING_DISTANCE = 0.1f;

    private Vector2 wheelLeft;
    private Vector2 lastPosition;

    protected override void OnEnable() => lastPosition = Content.AnchoredPosition;

    protected override void OnFrame()
    {
        UILayout.RebuildAll();
        var seconds = Clock.RealDelta;
        if (Controls.TouchBegan && Viewport.Contains(Controls.TouchOrigin) && !IsDragging)
            StopMovement();

        if (seconds > 0 && IsDragging)
        {
            var speed = Inertia ? (Content.AnchoredPosition - lastPosition) / seconds : Vector2.Zero;
            // Smooths out uneven drag frames, alike at any frame rate: after 0.05 seconds about
            // 37% of the old velocity is left in the mix.
            Velocity = Vector2.Lerp(speed, Velocity, MathF.Exp(-seconds / VELOCITY_SECONDS));
        }
        else if (seconds > 0)
        {
            FollowWheel(seconds);
            if (Horizontal)
                Glide(UIAxis.Horizontal, seconds);
            if (Vertical)
                Glide(UIAxis.Vertical, seconds);
        }

        PlaceThumb();
        if (Set(ref lastPosition, Content.AnchoredPosition))
            Guard.Run(Scrolled, NormalizedPosition);
    }

    private void FollowWheel(float seconds)
    {
        if (wheelLeft == Vector2.Zero)
            return;
        var position = Content.AnchoredPosition;
        var target = WithinTravel(position + wheelLeft);
        // With 100 to go, a frame of 0.06 seconds leaves about 37 and moves the content by 63.
        // Distance past the limit is dropped, because the target is already clamped.
        wheelLeft = (target - position) * Axes * MathF.Exp(-seconds / WHEEL_SECONDS);
        if (wheelLeft.Length() < RESTING_DISTANCE)
            wheelLeft = Vector2.Zero;
        MoveTo(target - wheelLeft);
    }

    private void Glide(UIAxis axis, float seconds)
    {
        var (position, speed) = (Content.AnchoredPosition.Along(axis), Velocity.Along(axis));
        var rest = WithinTravel(Content.AnchoredPosition).Along(axis);
        if (IsElastic && MathF.Abs(position - rest) > RESTING_DISTANCE)
        {
            position = Scalar.SmoothDamp(position, rest, ref speed, SPRING_SECONDS, seconds);
            if (MathF.Abs(position - rest) <= RESTING_DISTANCE)
                (position, speed) = (rest, 0);
        }
        else
        {
            // DecelerationRate is the share of speed left after a whole second: at 0.1, half a
            // second leaves about 32%.
            speed = Inertia && MathF.Abs(speed) > RESTING_SPEED ? speed * MathF.Pow(DecelerationRate, seconds) : 0;
            position += speed * seconds;
            // Both components get the position, since only the one along this axis is read back.
            rest = WithinTravel(new Vector2(position)).Along(axis);
            // Elastic content may run past the limit here; the spring above takes over on the next
            // frame.
            if (!IsElastic && position != rest)
                (position, speed) = (rest, 0);
        }

        Velocity = Velocity.With(axis, speed);
        Content.AnchoredPosition = Content.AnchoredPosition.With(axis, position);
    }

    private void PlaceThumb()
    {
        if (Thumb is null)
            return;
        // When both directions scroll, the thumb follows the vertical one.
        var axis = Vertical ? UIAxis.Vertical : UIAxis.Horizontal;
        var hidden = Travel().Size.Along(axis);
        Thumb.SceneObject.Active = hidden > 0;
        if (hidden <= 0)
            return;

        // The visible share of the content, but at least a tenth: a viewport of 100 with 300
        // hidden gives 0.25. Halfway along, the thumb then spans 0.375 to 0.625.
        var length = MathF.Max(0.1f, 1 - hidden / (hidden + Viewport.Size.Along(axis)));
        // Clamped so that the thumb stays on its track while elastic content is past its limit.
        var start = Scalar.Clamp01(NormalizedPosition.Along(axis)) * (1 - length);
        Thumb.AnchorMin = Thumb.AnchorMin.With(axis, start);
        Thumb.AnchorMax = Thumb.AnchorMax.With(axis, start + length);
    }
}
