namespace Tumbleroo.Engine.UI;

/// <summary>Fades, disables or lets touches through everything under its object.</summary>
public sealed class UIGroup : Widget
{
    public float Alpha
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>When false the controls under it are disabled, and look it.</summary>
    public bool Interactable
    {
        get;
        set
        {
            if (Set(ref field, value) && IsAttached)
                Control.RefreshUnder(this);
        }
    } = true;

    /// <summary>When false touches go through to whatever is behind.</summary>
    public bool CatchesTouches { get; set; } = true;

    /// <summary>From 0 to 1: how much of its colour everything under it loses.</summary>
    public float Grey { get; set; }

    /// <summary>The node's group, added if it has none.</summary>
    public static UIGroup Of(ISceneNode node) => node.Get<UIGroup>() ?? node.With(new UIGroup());
}
