/*
 * Extension methods that either set a property on the subject or hand a newly made component to
 * Also. The generic parameter keeps the subject's own type through a chain, so words for a Button
 * can still follow words for any Graphic.
 */
namespace Tumbleroo.Engine.UI;

/// <summary>The words that add a look or a manner to an interface object. Each returns its subject.</summary>
public static class Dressing
{
    public static T Tinted<T>(this T graphic, Color color)
        where T : Graphic
    {
        graphic.Color = color;
        return graphic;
    }

    /// <inheritdoc cref="Graphic.CatchesTouches"/>
    public static T Blocking<T>(this T graphic)
        where T : Graphic
    {
        graphic.CatchesTouches = true;
        return graphic;
    }

    /// <param name="angle">0 runs from the top down, 90 from left to right.</param>
    public static T Shaded<T>(this T graphic, Color from, Color to, float angle = 0)
        where T : Graphic =>
        graphic.Also(
            new LinearGradient
            {
                From = from,
                To = to,
                Angle = angle,
            }
        );

    /// <summary>
    /// With y pointing up, the default offset of -6 drops the shadow below the graphic.
    /// </summary>
    public static T Shadowed<T>(this T graphic, Color color, float x = 0, float y = -6)
        where T : Graphic => graphic.Also(new DropShadow { Color = color, Offset = new Vector2(x, y) });

    /// <inheritdoc cref="Button.Clicked"/>
    public static T Doing<T>(this T button, Action action)
        where T : Button
    {
        // Adds to the handlers already there, so calling this twice with one action runs it twice
        // per click.
        button.Clicked += action;
        return button;
    }

    /// <inheritdoc cref="Button.Sends"/>
    public static T Sending<T>(this T button, string eventName)
        where T : Button
    {
        // Assigned rather than added, so a later call replaces the earlier name.
        button.Sends = eventName;
        return button;
    }

    /// <summary>
    /// Without arguments the mask is a rectangle with no padding, which is how Layouts.Scroll uses
    /// it.
    /// </summary>
    public static T Masked<T>(this T node, Insets padding = default, MaskShape shape = MaskShape.Rectangle)
        where T : ISceneNode => node.Also(new Mask { Padding = padding, Shape = shape });

    /// <inheritdoc cref="SortingOverride"/>
    public static T Lifted<T>(this T node, int sortingOrder)
        where T : ISceneNode => node.Also(new SortingOverride { SortingOrder = sortingOrder });

    /// <param name="ratio">Width over height.</param>
    public static T InProportion<T>(this T node, float ratio, AspectMode mode = AspectMode.FitParent)
        where T : ISceneNode => node.Also(new AspectFitter { Ratio = ratio, Mode = mode });

    /// <inheritdoc cref="ScaleFitter"/>
    public static T ScaledToFit<T>(this T node, float largest = 1)
        where T : ISceneNode => node.Also(new ScaleFitter { Largest = largest });
}
