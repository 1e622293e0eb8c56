/*
 * Builds tweens that move, scale and turn a transform, which owns them, so they stop if it is
 * destroyed. The plain ones blend from the value found when they first apply to the given one.
 * Punches and shakes instead add an offset to a resting value, and come back to it because the
 * offset ends at zero.
 */
namespace Tumbleroo.Engine.Timing;

public static class TransformTweens
{
    public static Tween TweenPosition(this Transform target, Vector3 to, float duration) =>
        Tween.To(target, () => target.Position, value => target.Position = value, to, duration, Vector3.Lerp);

    public static Tween TweenLocalPosition(this Transform target, Vector3 to, float duration) =>
        Tween.To(target, () => target.LocalPosition, value => target.LocalPosition = value, to, duration, Vector3.Lerp);

    public static Tween TweenScale(this Transform target, Vector3 to, float duration) =>
        Tween.To(target, () => target.LocalScale, value => target.LocalScale = value, to, duration, Vector3.Lerp);

    public static Tween TweenScale(this Transform target, float to, float duration) =>
        target.TweenScale(new Vector3(to), duration);

    public static Tween TweenLocalRotation(this Transform target, Quaternion to, float duration) =>
        Tween.To(
            target,
            () => target.LocalRotation,
            value => target.LocalRotation = value,
            to,
            duration,
            Quaternion.Slerp
        );

    /// <summary>Swells by <paramref name="punch"/> and wobbles back.</summary>
    /// <param name="vibrato">Swings a second.</param>
    public static Tween PunchScale(
        this Transform target,
        Vector3 punch,
        float duration,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        // Read when the tween first applies, so a scale set after the call or during a delay still
        // counts as the rest.
        Vector3? rest = null;
        return new Tween(target, duration, t => target.LocalScale = (rest ??= target.LocalScale) + punch * t).Eased(
            Punch(duration, vibrato, elasticity)
        );
    }

    public static Tween PunchRotation(
        this Transform target,
        Vector3 degrees,
        float duration,
        int vibrato = 10,
        float elasticity = 1
    )
    {
        Quaternion? rest = null;
        // Multiplying on the right turns the transform about its own axes as they stand at rest.
        return new Tween(
            target,
            duration,
            t => target.LocalRotation = (rest ??= target.LocalRotation) * Rotations.Euler(degrees * t)
        ).Eased(Punch(duration, vibrato, elasticity));
    }

    /// <summary>Darts about within <paramref name="strength"/> of where it was, less and less, and ends there.</summary>
    public static Tween ShakePosition(this Transform target, Vector3 strength, float duration, int vibrato = 10)
    {
        // The first and last stops stay zero, so the shake starts and ends at rest. Half a second
        // at 10 swings a second gives six stops, of which the middle four are scaled by 1, 5/6,
        // 4/6 and 3/6.
        var stops = new Vector3[Swings(duration, vibrato) + 1];
        for (var i = 1; i < stops.Length - 1; i++)
            stops[i] = Rng.Cosmetic.OnUnitSphere() * strength * (1 - (i - 1f) / stops.Length);

        Vector3? rest = null;
        // Linear replaces the default easing out, which would crowd the stops into the early part.
        return new Tween(target, duration, Shake).Eased(Eases.Linear);

        void Shake(float t)
        {
            var along = t * (stops.Length - 1);
            // With six stops, t = 0.5 lies halfway between stops 2 and 3. At t = 1 the cap picks
            // stop 4 with a blend of 1, which gives the last stop and not an index past the end.
            var stop = Math.Min((int)along, stops.Length - 2);
            var offset = Vector3.Lerp(stops[stop], stops[stop + 1], along - stop);
            target.LocalPosition = (rest ??= target.LocalPosition) + offset;
        }
    }

    private static Ease Punch(float duration, int vibrato, float elasticity) =>
        Eases.Punch(Swings(duration, vibrato), elasticity);

    /// <summary>
    /// Rounds down, but to no less than 2: one swing would give a shake only its two zero stops,
    /// and so no movement.
    /// </summary>
    private static int Swings(float duration, int vibrato) => Math.Max(2, (int)(vibrato * duration));
}
