/*
 * Fills and places the tile's texts. SetupTitle writes the same title into two labels, one that
 * stands alone and one that stands beside a former amount, and then shows just one of them.
 * SetupLayout anchors the title block where the product asks and moves the notes to suit the
 * tile's size, while AdjustTitlesAreaSize lowers the top of the title area to clear the countdown.
 * The virtual methods let a kind of tile replace these steps with its own.
 */
using System.Globalization;
using Alignment = Tumbleroo.UI.MainMenu.Shop.ShopProductData.Layout;

namespace Tumbleroo.UI.MainMenu.Shop;

public partial class ShopProduct
{
    protected const float TITLE_MARGIN = 10;
    private const float SMALL_NOTES_SCALE = 0.7f;
    private const float SMALL_NOTES_MARGIN = 14;

    // Where the layout put the notes, which a small tile keeps as their height above the price.
    private float? notesBottom;

    /// <summary>
    /// The product's own name, or one taken from what it gives. An amount that the offer raised shows its former
    /// value beside it.
    /// </summary>
    public virtual void SetupTitle()
    {
        var product = Shown;
        // Written even when the name is empty: the kinds not handled below then keep an empty
        // title and not the text of an earlier product.
        SetBothTitles(product.name.text, product.name.color);
        // A tile without a description label skips its background too.
        if (descriptionText is not null)
        {
            descriptionText.Text = product.description.text;
            descriptionText.Color = product.description.color;
            SetupTitleBackground(product);
        }
        var showPrevious = false;
        if (product.name.text.Length == 0)
        {
            switch (product.entity.type)
            {
                case RewardTypes.Skin or RewardTypes.Character:
                    product.GetCharacterEntityValues(out var identity, out var skin);
                    SetBothTitles(
                        ProjectLocalizationManager.GetCharacterName(identity)
                            + "\n"
                            + ProjectLocalizationManager.GetSkinName(identity, skin),
                        product.name.color
                    );
                    break;
                case RewardTypes.Gems or RewardTypes.Gold or RewardTypes.Tokens:
                    // The value is shown as it came, but also read as a number for the comparison,
                    // so a value that is not a whole number throws here and ends the set-up.
                    SetBothTitles(product.entity.value, product.name.color);
                    showPrevious = ShowPreviousValue(product, EntityNumber(product), "{0}");
                    break;
                case RewardTypes.PowerPoints:
                    product.GetCharacterPowerPointValues(out _, out var points);
                    SetBothTitles(Plus(points), product.name.color);
                    // The format matches the current amount's plus sign: 120 points raised from
                    // 100 read +120 beside +100.
                    showPrevious = ShowPreviousValue(product, points, "+{0}");
                    break;
                case RewardTypes.UnassignedPowerPoints:
                    SetBothTitles("+" + product.entity.value, product.name.color);
                    showPrevious = ShowPreviousValue(product, EntityNumber(product), "+{0}");
                    break;
            }
        }
        // The former value and the title beside it are switched together, and the full-size title
        // is their opposite, so the two titles are not seen at once.
        titlePreviousValueText.SceneObject.Active = showPrevious;
        titleText.SceneObject.Active = showPrevious;
        fullSizeTitleText.SceneObject.Active = !showPrevious;
        // Rebuilt last, because the texts and the choice of labels change the sizes it works from.
        titleLayout.RebuildLayout();
    }

    /// <summary>Places the titles where the product's layout asks, and sizes the background's effects to the tile.</summary>
    public virtual void SetupLayout()
    {
        var layout = Shown.layout;
        // One point serves as pivot and as both anchors, so a zero position sets the block flush
        // with that place in its parent. Right and top give (1, 1), centre and middle (0.5, 0.5),
        // left and bottom (0, 0).
        var point = new Vector2(
            layout.horizontalTextAlignment switch
            {
                Alignment.HorizontalAlignment.Right => 1,
                Alignment.HorizontalAlignment.Center => 0.5f,
                _ => 0,
            },
            layout.verticalTextAlignment switch
            {
                Alignment.VerticalAlignment.Top => 1,
                Alignment.VerticalAlignment.Middle => 0.5f,
                _ => 0,
            }
        );
        titleLayout.Pivot = point;
        titleLayout.AnchorMin = point;
        titleLayout.AnchorMax = point;
        titleLayout.AnchoredPosition = Vector2.Zero;
        fullSizeTitleText.Alignment = AlignmentOf(layout.horizontalTextAlignment, layout.verticalTextAlignment);
        ScaleBackground(layout.size);
        PlaceNotes(layout.size);
        titleLayout.RebuildLayout();
    }

    /// <summary>
    /// A small tile's picture is only a strip between its name and its price: its notes shrink into the corner above
    /// the price, where they leave the picture's middle in sight.
    /// </summary>
    public void PlaceNotes(ShopProductData.Layout.Sizes size)
    {
        if (notesArea is null)
            return;
        var small = size == ShopProductData.Layout.Sizes.Small;
        // Read before the anchors change and only the first time, so later calls use the height
        // that the template gave.
        notesBottom ??= notesArea.AnchoredPosition.Y;
        // The pivot moves along with the anchors, so a small tile's notes shrink towards the
        // bottom right corner; other sizes stay centred at the bottom.
        var corner = new Vector2(small ? 1 : 0.5f, 0);
        (notesArea.AnchorMin, notesArea.AnchorMax, notesArea.Pivot) = (corner, corner, corner);
        // The margin is negative because the anchor is on the right edge, and the notes must move
        // left from it.
        notesArea.AnchoredPosition = new Vector2(small ? -SMALL_NOTES_MARGIN : 0, notesBottom.Value);
        notesArea.LocalScale = new Vector3(small ? SMALL_NOTES_SCALE : 1);
    }

    /// <summary>Leaves room above the titles for the countdown, except in the wide tiles, which have it beside them.</summary>
    public virtual void AdjustTitlesAreaSize()
    {
        // With a visible countdown 30 high the titles start 40 below the top; with it hidden, or
        // in a wide tile, only 10 below.
        var room =
            timeRemainingObject.SceneObject.Active && ContainerSize != ShopProductData.Layout.Sizes.ThreeXTwo
                ? timeRemainingObject.SceneObject.Transform.AsRect().Height + TITLE_MARGIN
                : TITLE_MARGIN;
        SetTitleAreaTop(room);
    }

    /// <summary>
    /// The offset is counted upwards from the top anchor, so the room is negated to lower the edge.
    /// X keeps its value.
    /// </summary>
    protected void SetTitleAreaTop(float room) => titleArea.OffsetMax = titleArea.OffsetMax with { Y = -room };

    protected void SetBothTitles(string text, Color color)
    {
        fullSizeTitleText.Text = text;
        fullSizeTitleText.Color = color;
        titleText.Text = text;
        titleText.Color = color;
    }

    protected void SetupTitleBackground(ShopProductData product) =>
        titleBackground.Color = product.layout.descriptionBackgroundColor.WithAlpha(
            (product.layout.descriptionBackgroundAlpha ?? 100) / 100f
        );

    /// <summary>The former amount is shown only beside an amount that the offer raised.</summary>
    protected bool ShowPreviousValue(ShopProductData product, int current, string format)
    {
        // Only a difference is tested here, not its direction. On false the text is left as it
        // was, since SetupTitle hides the label.
        if (product.previousValue == current || !product.discountIsExtra)
            return false;
        titlePreviousValueText.Text = string.Format(CultureInfo.InvariantCulture, format, product.previousValue);
        return true;
    }

    /// <summary>
    /// Accepts whole numbers only: "250" gives 250, while "2.5", "1,000" or an empty value throws.
    /// UpdateState logs such a failure and keeps the tile.
    /// </summary>
    protected static int EntityNumber(ShopProductData product) =>
        int.TryParse(product.entity.value, CultureInfo.InvariantCulture, out var number)
            ? number
            : throw new RecordException($"The \"entity_type\" of {product.id} is not a number: {product.entity.value}");

    private static string Plus(int amount) => "+" + amount.ToString(CultureInfo.InvariantCulture);

    public static Align AlignmentOf(Alignment.HorizontalAlignment horizontal, Alignment.VerticalAlignment vertical) =>
        (horizontal, vertical) switch
        {
            (Alignment.HorizontalAlignment.Left, Alignment.VerticalAlignment.Top) => Align.TopLeft,
            (Alignment.HorizontalAlignment.Right, Alignment.VerticalAlignment.Top) => Align.TopRight,
            (_, Alignment.VerticalAlignment.Top) => Align.Top,
            (Alignment.HorizontalAlignment.Left, Alignment.VerticalAlignment.Bottom) => Align.BottomLeft,
            (Alignment.HorizontalAlignment.Right, Alignment.VerticalAlignment.Bottom) => Align.BottomRight,
            (_, Alignment.VerticalAlignment.Bottom) => Align.Bottom,
            (Alignment.HorizontalAlignment.Left, _) => Align.Left,
            (Alignment.HorizontalAlignment.Right, _) => Align.Right,
            _ => Align.Center,
        };
}
