namespace Tumbleroo.UI.MainMenu.Main;

/// <summary>The level-up popup: dims the music, leads to the level track and, once a level, announces the worlds it opened.</summary>
public sealed class LevelUpPopup : Component
{
    public const string NAME = "LevelUpPopup";
    public const string PLAYER_PREF_LAST_LEVEL = "roadmapLastLevel";
    public const string GO_TO_ROADMAP_EVENT = "GoToRoadmap";
    public const string MAP_MILESTONE = "MAP";
    private const float MUSIC_FADE_TIME = 0.2f;

    public void SetMusicVolume(bool on) => GameplayMusicManager.Main?.FadeVolume(on, MUSIC_FADE_TIME);

    public void GoToRoadmap()
    {
        if (ClientManager.Required.Roadmap.roadmapController is { } roadmap)
            roadmap.cardLevelToCenter = ClientManager.PlayerLevelManager.PlayerLevel;
        UIEvents.Send(GO_TO_ROADMAP_EVENT);
    }

    /// <summary>Only the new level's own milestones count; levels skipped on the way are not looked at.</summary>
    public void CheckMilestoneMaps()
    {
        if (MainViewController.BlockNotifications)
            return;
        var last = Preferences.Has(PLAYER_PREF_LAST_LEVEL) ? Preferences.GetInt(PLAYER_PREF_LAST_LEVEL) : 1;
        var level = ClientManager.PlayerLevelManager.PlayerLevel;
        if (last >= level || level <= 1)
            return;
        Preferences.SetInt(PLAYER_PREF_LAST_LEVEL, level);
        var rewards = ClientManager.Required.Roadmap.roadmapRewards;
        if (level - 1 >= rewards.Count)
            return;
        var maps = rewards[level - 1].milestones.FindAll(static milestone => milestone.type == MAP_MILESTONE);
        if (maps.Count == 0)
            return;
        GlobalUIManager
            .Required.ShowPopup(LevelUnlockedPopup.NAME, GlobalUIManager.Priority.LOW_PRIORITY)
            ?.Get<LevelUnlockedPopup>()
            ?.Setup(maps);
    }
}
