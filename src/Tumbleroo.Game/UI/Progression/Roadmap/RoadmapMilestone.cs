/*
 * Draws one milestone of a level, with its type deciding which of two labels carries the text.
 * RoadmapNode creates it and calls Setup, which stores the data that the later language and lock
 * updates rely on. Colours and content are updated separately, so either can change without the
 * other.
 */
using Track = Tumbleroo.Networking.Client.Backend.Roadmap;

namespace Tumbleroo.UI.Roadmap;

/// <summary>A note beside a level: a map with its name over the icon, or a mission with its text beside it.</summary>
public sealed class RoadmapMilestone : Component
{
    public const string MAP = "MAP";
    public const string MISSION = "MISSION";

    public required Image icon;
    public required Label text;
    public required Label iconText;
    public Color lockedColor = Color.White;
    /// <summary>
    /// Setup fills this; before that the type matches neither constant and UpdateLanguage does
    /// nothing.
    /// </summary>
    public Track.Milestone data;

    public void Setup(Track.Milestone data, bool locked)
    {
        this.data = data;
        UpdateState(locked);
        ShowType();
    }

    public void UpdateLanguage()
    {
        if (data.type == MAP)
            iconText.Text = Caption();
        else if (data.type == MISSION)
        {
            text.Text = Caption();
            ShowType();
        }
    }

    public void UpdateState(bool locked)
    {
        var color = locked ? lockedColor : Color.White;
        (iconText.Color, text.Color, icon.Color) = (color, color, color);
    }

    /// <summary>
    /// Uses Instance and not Required, because the manager may already be gone at teardown.
    /// </summary>
    protected override void OnDestroy() => RemoteAssetsManager.Instance?.ReleaseDynamicSprites(this);

    private void ShowType()
    {
        // The type also decides visibility: only the matching label and the icon are switched on,
        // and an unknown type stops before anything is assigned.
        var label = data.type switch
        {
            MAP => iconText,
            MISSION => text,
            _ => null,
        };
        if (label is null)
            return;
        RemoteAssetsManager.Required.AssignDynamicSpriteToImage(this, data.icon, icon, null);
        label.Text = Caption();
        icon.SceneObject.Active = label.SceneObject.Active = true;
    }

    /// <summary>
    /// Missing texts, or none in the current language, give an empty caption.
    /// </summary>
    private string Caption() => data.text?.GetValueOrDefault(Localizer.Language.CultureName) ?? "";
}
