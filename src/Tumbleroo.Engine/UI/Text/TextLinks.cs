namespace Tumbleroo.Engine.UI;

/// <summary>Makes the links of the label on its object clickable.</summary>
public sealed class TextLinks : Widget, IClickHandler
{
    /// <summary>With the id that the link's tag gives.</summary>
    public event Action<string>? Clicked;

    public void OnClick(PointerEvent pointer)
    {
        if (this.GetEnabled<Label>()?.LinkAt(pointer.Position) is { } id)
            Guard.Run(Clicked, id);
    }
}
