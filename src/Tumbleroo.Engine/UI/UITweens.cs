/*
 * Animates properties of graphics, groups and rectangles by handing Tween.To a getter, a setter
 * and a blend function. Values are written through the ordinary property setters, so the clamping
 * and layout work in those setters happens during the animation as well.
 */
namespace Tumbleroo.Engine.UI;

public static class UITweens
{
    public static Tween TweenAlpha(this Graphic target, float to, float duration) =>
        Tween.To(target, () => target.Alpha, value => target.Alpha = value, to, duration, Scalar.LerpUnclamped);

    /// <summary>
    /// UIGroup.Alpha clamps what it is given to 0 to 1, so a blend that overshoots is held at the
    /// ends.
    /// </summary>
    public static Tween TweenAlpha(this UIGroup target, float to, float duration) =>
        Tween.To(target, () => target.Alpha, value => target.Alpha = value, to, duration, Scalar.LerpUnclamped);

    public static Tween TweenColor(this Graphic target, Color to, float duration) =>
        Tween.To(target, () => target.Color, value => target.Color = value, to, duration, Color.Lerp);

    public static Tween TweenFill(this Image target, float to, float duration) =>
        Tween.To(target, () => target.FillAmount, value => target.FillAmount = value, to, duration, Scalar.Lerp);

    /// <summary>
    /// The setter records the value as the given size, so an unstretched axis stops following its
    /// content until FitContent is called.
    /// </summary>
    public static Tween TweenSizeDelta(this UIRect target, Vector2 to, float duration) =>
        Tween.To(target, () => target.SizeDelta, value => target.SizeDelta = value, to, duration, Vector2.Lerp);

    public static Tween TweenAnchoredPosition(this UIRect target, Vector2 to, float duration) =>
        Tween.To(
            target,
            () => target.AnchoredPosition,
            value => target.AnchoredPosition = value,
            to,
            duration,
            Vector2.Lerp
        );

    /// <summary>
    /// SizeDelta is kept, so moving one anchor alone resizes the rectangle: under a parent 200
    /// wide, taking X from 0.5 to 0 adds 100 to the width.
    /// </summary>
    public static Tween TweenAnchorMin(this UIRect target, Vector2 to, float duration) =>
        Tween.To(target, () => target.AnchorMin, value => target.AnchorMin = value, to, duration, Vector2.Lerp);

    public static Tween TweenAnchorMax(this UIRect target, Vector2 to, float duration) =>
        Tween.To(target, () => target.AnchorMax, value => target.AnchorMax = value, to, duration, Vector2.Lerp);
}
