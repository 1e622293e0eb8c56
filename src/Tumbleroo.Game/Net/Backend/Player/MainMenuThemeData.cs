/*
 * Turns one entry of the back end's theme catalog into a read-only object. The constructor reads
 * every value once, passing the type texts through the static parsers, which map unknown words to
 * NONE instead of failing. MainMenuThemesManager builds one for each catalog member and hands them
 * out by id.
 */
namespace Tumbleroo.Networking.Client.Backend;

/// <summary>One look of the main menu: a 3D scene, or a background made of a picture or a repeated pattern.</summary>
public sealed class MainMenuThemeData
{
    /// <summary>
    /// The id comes from the caller, which takes it from the member's name in the catalog, not from
    /// the data itself.
    /// </summary>
    public MainMenuThemeData(int id, JToken data)
    {
        ThisThemeType = GetThemeType(data.Text("type"));
        ID = id;
        Default = data.Bool("default");
        Requirement = data.Text("requirement");
        Image = data.Text("image");
        Thumbnail = data.Text("thumbnail");
        // Descriptions are optional: without them the dictionary is empty, so a lookup by language
        // must allow for a missing key.
        Description = data.Has("descriptions") ? data.Map("descriptions", texts => texts.Text("TITLE")) : [];
        SceneObject = data.Text("scene_object");

        // The configuration is read whatever the theme type is, so check ThisThemeType before
        // relying on the asset and background values.
        var flat = data.Object("configuration");
        ThisAssetType = Get2DAssetType(flat.Text("type"));
        ThisAssetLocation = GetAssetLocationType(flat.Text("location"));
        AssetSource = flat.Text("src");
        // Opacity is a field of its own and is applied as the alpha of the asset's colour; the
        // three background colours below have no such step.
        AssetColor = flat.Color("color", Color.White).WithAlpha(flat.Float("opacity"));
        BackgroundColor1 = flat.Color("bg_color_1", Color.White);
        BackgroundColor2 = flat.Color("bg_color_2", Color.White);
        BackgroundColor3 = flat.Color("bg_color_3", Color.White);
    }

    public enum ThemeType
    {
        NONE = 0,
        TYPE_2D = 1,
        TYPE_3D = 2,
    }

    public enum AssetType
    {
        NONE = 0,
        PATTERN = 1,
        IMAGE = 2,
    }

    public enum AssetLocation
    {
        NONE = 0,
        LOCAL = 1,
        REMOTE = 2,
    }

    public ThemeType ThisThemeType { get; }

    public int ID { get; }

    public bool Default { get; }

    public string Requirement { get; }

    public string Image { get; }

    public string Thumbnail { get; }

    /// <summary>The title, by language code.</summary>
    public Dictionary<string, string> Description { get; }

    /// <summary>The name of a 3D theme's scene.</summary>
    public string SceneObject { get; }

    public AssetType ThisAssetType { get; }

    public AssetLocation ThisAssetLocation { get; }

    /// <summary>A sprite's name or a web address, as <see cref="ThisAssetLocation"/> says.</summary>
    public string AssetSource { get; }

    public Color AssetColor { get; }

    public Color BackgroundColor1 { get; }

    public Color BackgroundColor2 { get; }

    public Color BackgroundColor3 { get; }

    /// <summary>
    /// Matching is exact and case-sensitive: "2D" gives TYPE_2D, but "2d" gives NONE.
    /// </summary>
    public static ThemeType GetThemeType(string text) =>
        text switch
        {
            "2D" => ThemeType.TYPE_2D,
            "3D" => ThemeType.TYPE_3D,
            _ => ThemeType.NONE,
        };

    /// <summary>
    /// The back end's word for a single picture is "simple", not "image"; "image" would give NONE.
    /// </summary>
    public static AssetType Get2DAssetType(string text) =>
        text switch
        {
            "pattern" => AssetType.PATTERN,
            "simple" => AssetType.IMAGE,
            _ => AssetType.NONE,
        };

    public static AssetLocation GetAssetLocationType(string text) =>
        text switch
        {
            "local" => AssetLocation.LOCAL,
            "remote" => AssetLocation.REMOTE,
            _ => AssetLocation.NONE,
        };

    /// <summary>
    /// Used for the log by MainMenuThemesManager.DebugLogData. Thumbnail and Description are left
    /// out.
    /// </summary>
    public override string ToString() =>
        $"MM THEME DATA -> ID={ID} | ThisThemeType={ThisThemeType} | Default={Default}  | Requirement={Requirement} "
        + $"| Image={Image} | SceneObject={SceneObject} | ThisAssetType={ThisAssetType} "
        + $"| ThisAssetLocation={ThisAssetLocation} | AssetSource={AssetSource} | AssetColor={AssetColor.ToHex(true)} "
        + $"| BackgroundColor1={BackgroundColor1.ToHex(true)} | BackgroundColor2={BackgroundColor2.ToHex(true)} "
        + $"| BackgroundColor3={BackgroundColor3.ToHex(true)}";
}
