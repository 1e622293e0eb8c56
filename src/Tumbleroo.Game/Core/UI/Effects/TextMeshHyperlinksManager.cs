namespace Tumbleroo.Core;

/// <summary>Opens the links of the label on its object as web addresses.</summary>
public sealed class TextMeshHyperlinksManager : Widget, IClickHandler
{
    public void OnClick(PointerEvent pointer)
    {
        if (this.Get<Label>()?.LinkAt(pointer.Position) is { } address)
            WebPages.Open(address);
    }
}
