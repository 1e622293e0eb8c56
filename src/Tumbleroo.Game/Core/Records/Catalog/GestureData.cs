/*
 * Reads one gesture with its thumbnails, rarity and texts. The constructor stores the raw values
 * first and then derives from them: rarity comes from rarityTag, and unlockRequirements from the
 * requirement text through RequirementCodes. Only unlocked can change afterwards.
 */
namespace Tumbleroo.Core;

public struct GestureData
{
    public const string SHAPE_SUFIX = "_shape";
    public const string BORDER_SUFIX = "_border";

    public readonly bool isDefault;
    public readonly int code;
    public readonly string unlockRequirementsString;
    public readonly UnlockRequirements unlockRequirements;
    public readonly string thumbnaiShape;
    public readonly string thumbnaiBorder;
    public readonly GestureRarity rarityTag;
    public readonly Rarity rarity;
    public readonly Dictionary<string, GestureDescription> descriptions;
    public bool unlocked;

    /// <param name="data">The gesture's object.</param>
    /// <param name="name">The name that the object stands under, which is the gesture's code.</param>
    public GestureData(JToken data, string name)
    {
        isDefault = data.Flag("default");
        // The object doesn't hold its own code, so the name it stands under is parsed as a number:
        // "12" gives 12.
        code = JsonValues.ParseInt(name, data);
        unlockRequirementsString = data.Text("requirement");
        // One thumbnail name gives two: "wave" becomes "wave_shape" here and "wave_border" below.
        thumbnaiShape = data.Text("thumbnail") + SHAPE_SUFIX;
        thumbnaiBorder = data.Text("thumbnail") + BORDER_SUFIX;
        unlocked = data.Flag("unlocked");
        rarityTag = new GestureRarity(data.Object("rarity"));
        // Needs rarityTag to be set first, and throws a RecordException when its code is unknown.
        rarity = rarityTag.GetRarity();
        descriptions = data.Map("descriptions", texts => new GestureDescription(texts));
        unlockRequirements = DefineUnlockRequirements();
    }

    /// <summary>
    /// RequirementCodes finds these members by name, not by number. A name missing here would be
    /// read as Roadmap, so Roadmap itself has to stay.
    /// </summary>
    public enum UnlockRequirements
    {
        None,
        Event,
        Shop,
        Skin,
        Bruzzer,
        Roadmap,
        Free,
        Chest,
        BattlePass,
        NotAvailable,
    }

    private readonly UnlockRequirements DefineUnlockRequirements() =>
        RequirementCodes.Parse(unlockRequirementsString, UnlockRequirements.None);

    public readonly struct GestureRarity(JToken data)
    {
        public readonly string code = data.Text("code");
        public readonly Color primaryColor = data.Color("color_primary");
        public readonly Color secondaryColor = data.Color("color_secondary");
        public readonly Color tertiaryColor = data.Color("color_tertiary");

        /// <summary>
        /// Parses anew on each call; the constructor keeps the result in the gesture's rarity
        /// field.
        /// </summary>
        public Rarity GetRarity() => RarityCodes.Parse(code);
    }

    public readonly struct GestureDescription(JToken data)
    {
        public readonly string title = data.Text("TITLE");
    }
}
