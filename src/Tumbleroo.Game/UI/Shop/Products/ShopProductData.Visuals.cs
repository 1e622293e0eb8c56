/*
 * Reads a product's pictures, colours and styled texts from JSON. Visuals is the root and hands
 * each nested struct its own token, and they fill their fields as they are constructed. An unknown
 * picture type therefore throws out of the whole Visuals, from the illustration or the background
 * alike.
 */
namespace Tumbleroo.UI.MainMenu.Shop;

public readonly partial struct ShopProductData
{
    public readonly struct Visuals(JToken data)
    {
        /// <summary>
        /// Reads its type and source from the same token that holds "pop_up" and "bg", not from an
        /// object of its own.
        /// </summary>
        public readonly Image illustration = new(data);
        /// <summary>
        /// Has a source but no type, so it is not checked against the known picture types. The
        /// lobby's advert loads this source as a URL.
        /// </summary>
        public readonly PopUp popUpIllustration = new(data.Object("pop_up"));
        public readonly Background background = new(data.Object("bg"));
    }

    public readonly struct Image(JToken data)
    {
        public readonly SourceType type = GetType(data);
        public readonly string source = data.Text("source");

        public enum SourceType
        {
            /// <summary>
            /// Stands for an empty type, which is accepted as no picture.
            /// </summary>
            None,
            Remote,
            Default,
            Predefined,
            Effect,
        }

        /// <summary>
        /// The match is exact, capitals included: "remote" throws, while "REMOTE" gives Remote.
        /// </summary>
        public static SourceType GetType(JToken data) =>
            data.Text("type") switch
            {
                "" => SourceType.None,
                "REMOTE" => SourceType.Remote,
                "DEFAULT" => SourceType.Default,
                "PREDEFINED" => SourceType.Predefined,
                "EFFECT" => SourceType.Effect,
                var other => throw new RecordException($"Image source type - {other}"),
            };
    }

    public readonly struct PopUp(JToken data)
    {
        public readonly string source = data.Text("source");
        public readonly Color descriptionTextColor = ColorOf(data, "description_color");
        public readonly Color descriptionBackgroundColor = ColorOf(data, "description_bg_color");

        /// <summary>In percent.</summary>
        public readonly int? descriptionBackgroundAlpha = data.OptionalInt("description_bg_opacity");
    }

    public readonly struct Background(JToken data)
    {
        /// <summary>
        /// The picture's type and source lie directly in the "bg" object, beside the "attributes"
        /// that hold the colours and the angle.
        /// </summary>
        public readonly Image image = new(data);
        public readonly Attributes attributes = new(data.Object("attributes"));
    }

    public readonly struct Attributes(JToken data)
    {
        public readonly Color primaryColor = ColorOf(data, "color_primary");
        public readonly Color secondaryColor = ColorOf(data, "color_secondary");
        public readonly Color tertiaryColor = ColorOf(data, "color_tertiary");
        public readonly float degrees = data.Float("degrees");
    }

    /// <summary>
    /// Expects the keys "text" and "text_color" side by side in the token it is given.
    /// </summary>
    public readonly struct ColoredText(JToken data)
    {
        public readonly string text = data.Text("text");
        public readonly Color color = ColorOf(data, "text_color");
    }

    public readonly struct Sticker(JToken data)
    {
        public readonly string text = data.Text("text");
        /// <summary>
        /// Decides whether the advert shows the sticker at all; the text alone does not bring it
        /// up.
        /// </summary>
        public readonly bool displayed = data.Bool("displayed");
    }

    public readonly struct Tag(JToken data)
    {
        public readonly string code = data.Text("code");
        /// <summary>
        /// Built from the tag's own token, so "text" and "text_color" sit next to "code" and
        /// "bg_color".
        /// </summary>
        public readonly ColoredText text = new(data);
        public readonly Color backgroundColor = ColorOf(data, "bg_color");
    }
}
