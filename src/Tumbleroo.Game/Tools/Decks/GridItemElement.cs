/*
 * Shows an item's sprite, tinted while it is not selected, and grows under the pointer. Init must
 * run first: it sets the item and its state and decides whether the tile reacts at all. The hover
 * handlers only change targetSize, and OnFrame moves the scale towards it.
 */
namespace Tumbleroo.Tools;

/// <summary>One item of a deck grid. A press toggles it.</summary>
public sealed class GridItemElement : Component, IPressHandler, IHoverHandler
{
    public required Color colorWhenNotSelected;
    public required Image image;
    public required float sizeWhenMouseOver;
    /// <summary>
    /// The largest scale change per unit of Clock.Delta, not a blending fraction, so the tile grows
    /// at an even speed and stops exactly at its target.
    /// </summary>
    public float scaleSmoothFactor = 0.05f;

    private float targetSize = 1;

    public ItemType ThisItemType { get; private set; }

    /// <summary>
    /// The initial true goes straight to the backing field without running the setter, so image is
    /// not touched before Init.
    /// </summary>
    public bool IsSelected
    {
        get;
        set
        {
            field = value;
            image.Color = value ? Color.White : colorWhenNotSelected;
        }
    } = true;

    public void Init(ItemType thisItemType, bool selected, bool canClick)
    {
        (ThisItemType, IsSelected, SceneObject.Name) = (thisItemType, selected, thisItemType.ToString());
        // A tile that cannot be clicked is disabled as well, not merely deaf to touches.
        Enabled = image.CatchesTouches = canClick;
        // The sprite arrives through a callback and is requested in this tile's name, which is how
        // OnDestroy can release it.
        GlobalResources.Required.itemLocalDataCatalog.GetItemSprite(
            this,
            thisItemType,
            sprite => image.Sprite = sprite
        );
    }

    public void OnPress(PointerEvent pointer) => IsSelected = !IsSelected;

    public void OnHoverEnter(PointerEvent pointer) => targetSize = sizeWhenMouseOver;

    public void OnHoverExit(PointerEvent pointer) => targetSize = 1;

    protected override void OnFrame() =>
        Transform.LocalScale = Vectors.MoveTowards(
            Transform.LocalScale,
            new Vector3(targetSize),
            scaleSmoothFactor * Clock.Delta
        );

    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);
}
