/*
 * Reads which shop section a product belongs to and how its tile is laid out. Both structs fill
 * their fields from one JSON token as they are constructed, and Layout passes that token to its
 * static parsers. The size has to be a known code, while the alignments fall back to the centre.
 */
namespace Tumbleroo.UI.MainMenu.Shop;

public readonly partial struct ShopProductData
{
    /// <summary>
    /// The section's code and name come from the token itself and the group's from its "parent"
    /// object. The section's code is also where the lobby's advert jumps to.
    /// </summary>
    public readonly struct Category(JToken data)
    {
        /// <summary>The section that shows the product.</summary>
        public readonly CodeAndNameData value = new(data);

        /// <summary>The section's group, if it has one.</summary>
        public readonly CodeAndNameData? parent = data.Content("parent") is { } content
            ? new CodeAndNameData(content)
            : null;
    }

    public readonly struct Layout(JToken data)
    {
        public readonly string code = data.Text("code");
        /// <summary>
        /// An unknown size throws, and the whole layout then fails to construct.
        /// </summary>
        public readonly Sizes size = GetContainerSize(data);
        public readonly string textStyleType = data.Text("text_style_type");
        public readonly VerticalAlignment verticalTextAlignment = GetVerticalTextAlignment(data);
        public readonly HorizontalAlignment horizontalTextAlignment = GetHorizontalTextAlignment(data);
        public readonly Color descriptionBackgroundColor = ColorOf(data, "description_bg_color");

        /// <summary>In percent.</summary>
        public readonly int? descriptionBackgroundAlpha = data.OptionalInt("description_bg_opacity");

        public enum Sizes
        {
            /// <summary>
            /// The value of a default Layout; no size code leads to it.
            /// </summary>
            None,
            ThreeXTwo,
            Large,
            Big,
            Small,
        }

        /// <summary>
        /// These values share no bits with those of HorizontalAlignment, so one of each can be
        /// joined without loss: Middle and Center make 514. A default Layout holds 0, which is not
        /// a member.
        /// </summary>
        public enum VerticalAlignment
        {
            Top = 256,
            Middle = 512,
            Bottom = 1024,
        }

        public enum HorizontalAlignment
        {
            Left = 1,
            Center = 2,
            Right = 4,
        }

        public static Sizes GetContainerSize(JToken data) =>
            data.Text("container_size") switch
            {
                "3X2" => Sizes.ThreeXTwo,
                "LARGE" => Sizes.Large,
                "BIG" => Sizes.Big,
                "SMALL" => Sizes.Small,
                var other => throw new RecordException($"ShopProductContainerSize - {other}"),
            };

        /// <summary>
        /// A code other than the two listed, "MIDDLE" included, gives Middle.
        /// </summary>
        public static VerticalAlignment GetVerticalTextAlignment(JToken data) =>
            data.Text("text_alignment_y") switch
            {
                "TOP" => VerticalAlignment.Top,
                "BOTTOM" => VerticalAlignment.Bottom,
                _ => VerticalAlignment.Middle,
            };

        /// <summary>
        /// "CENTER" has no case of its own and reaches Center through the fallback.
        /// </summary>
        public static HorizontalAlignment GetHorizontalTextAlignment(JToken data) =>
            data.Text("text_alignment_x") switch
            {
                "LEFT" => HorizontalAlignment.Left,
                "RIGHT" => HorizontalAlignment.Right,
                _ => HorizontalAlignment.Center,
            };
    }
}
