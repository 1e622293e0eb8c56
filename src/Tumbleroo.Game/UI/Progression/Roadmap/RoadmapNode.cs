/*
 * Draws one level of the roadmap under its reward card. RoadmapController calls SetLevelState for
 * each element and again on a reload, so every call has to overwrite or clear what the last one
 * left. The league and the milestones are looked up from the client's data by level. A language
 * change takes a shorter path: it rewrites the level text and passes the change on to the
 * milestones, without touching the lock state.
 */
using System.Globalization;

namespace Tumbleroo.UI.Roadmap;

/// <summary>One level under its card: the number, the experience that reaches it, its league and its milestones.</summary>
public sealed class RoadmapNode : Component
{
    public const string LEVEL_TERM = "ui/roadmap/nivel";

    public required ISceneNode lockedDot;
    public required ISceneNode normalDot;
    public required RemoteImage leagueIcon;
    public required ISceneNode checkIcon;
    public required ISceneNode lockedIcon;
    public required Label expText;
    public required Label levelText;
    public required UIRect milestoneContainer;
    public required ITemplate<RoadmapMilestone> milestone;

    /// <summary>1 and 2 take the frame's colour, 3 and 4 the background's.</summary>
    public required Graphic milestoneBubble1;
    public required Graphic milestoneBubble2;
    public required Graphic milestoneBubble3;
    public required Graphic milestoneBubble4;
    public Color milestoneFrameColor = Color.White;
    public Color milestoneBackgroundColor = Color.White;
    public Color milestoneFrameLockedColor = Color.White;
    public Color milestoneBackgroundLockedColor = Color.White;

    /// <summary>
    /// Kept so that a language change can rebuild the text without being told the level again.
    /// </summary>
    public string levelString = "";
    /// <summary>
    /// The milestones created by the last SetLevelState; this node destroys them before it makes
    /// new ones.
    /// </summary>
    public readonly List<RoadmapMilestone> milestoneElements = [];

    public void SetLevelState(bool locked, int exp, int level)
    {
        lockedDot.SceneObject.Active = locked;
        normalDot.SceneObject.Active = !locked;
        // Culture-invariant because it is also the key into the leagues' table below.
        levelString = level.ToString(CultureInfo.InvariantCulture);
        expText.SetNumber(exp);
        // Needs levelString, so it comes after the assignment above.
        UpdateLevelText();
        // Only levels with an entry of their own show a league icon; the others hide it, which
        // matters when the node is set again.
        if (ClientManager.PlayerLevelManager.LeaguesDataV2.TryGetValue(levelString, out var league))
        {
            leagueIcon.SceneObject.Active = true;
            leagueIcon.UpdateRemoteImage(league.leagueIcon, RemoteAssetsManager.SpriteTypes.Shared);
        }
        else
            leagueIcon.SceneObject.Active = false;
        // Read from the player's level and not from the locked argument. A player at level 5 has
        // reached level 5 but not 6.
        var reached = ClientManager.PlayerLevelManager.PlayerLevel >= level;
        lockedIcon.SceneObject.Active = !reached;
        checkIcon.SceneObject.Active = reached;

        // Destroyed before the list is cleared, as the list is what this node finds them by;
        // otherwise a second setup would show each milestone twice.
        foreach (var bubble in milestoneElements)
            bubble.SceneObject.Destroy();
        milestoneElements.Clear();
        var entries = ClientManager.Required.Roadmap.roadmapRewards;
        // Levels count from 1 and entries from 0, so level 1 reads entry 0. A level outside the
        // track has no milestones.
        var milestones = level >= 1 && level <= entries.Count ? entries[level - 1].milestones : [];
        milestoneContainer.SceneObject.Active = milestones.Count > 0;
        // With the container hidden, the bubble colours need no update.
        if (milestones.Count == 0)
            return;
        var (frame, background) = locked
            ? (milestoneFrameLockedColor, milestoneBackgroundLockedColor)
            : (milestoneFrameColor, milestoneBackgroundColor);
        (milestoneBubble1.Color, milestoneBubble2.Color) = (frame, frame);
        (milestoneBubble3.Color, milestoneBubble4.Color) = (background, background);
        foreach (var data in milestones)
        {
            var bubble = milestone.Instantiate(milestoneContainer);
            bubble.Setup(data, locked);
            milestoneElements.Add(bubble);
        }
    }

    /// <summary>
    /// Handles the language event; the milestones do not subscribe themselves and depend on this
    /// call.
    /// </summary>
    public void UpdateText(string code)
    {
        UpdateLevelText();
        foreach (var bubble in milestoneElements)
            bubble.UpdateLanguage();
    }

    protected override void OnStart() => SettingsControllerV2.OnLanguageUpdated += UpdateText;

    /// <summary>
    /// Without this the static event would keep calling a destroyed node.
    /// </summary>
    protected override void OnDestroy() => SettingsControllerV2.OnLanguageUpdated -= UpdateText;

    private void UpdateLevelText() => levelText.Text = Localizer.Translate(LEVEL_TERM) + levelString;
}
