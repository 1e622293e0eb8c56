/*
 * Leads from the stats to the character's level screen, either directly or with a popup of the
 * next level's rewards on top.
 */
using Priority = Tumbleroo.Core.GlobalUIManager.Priority;

namespace Tumbleroo.UI.MainMenu.CharacterSetup;

// The ways from the stats to the character's levels.
public sealed partial class BruzzerSetupStatsModule
{
    /// <summary>Shows the next level's rewards for purchase, over the level screen.</summary>
    public void Upgrade()
    {
        // roadmapLevel counts the levels reached, so as an index it points at the next one: 3
        // means levels[3], which is level 4. At the last level there is none to show.
        if (
            !Client.PlayerUnlockedCharacters.ContainsKey(character)
            || !Client.Characters.TryGetValue(character, out var data)
            || roadmapLevel >= data.levels.Count
        )
            return;
        var popup = GlobalUIManager.Required.ShowPopup(RoadmapPopupNames.REWARD_POPUP, Priority.MEDIUM_PRIORITY);
        popup
            ?.GetInChildren<BruzzerRoadmapRewardPopUp>(includeInactive: true)
            ?.BuildRewardList(roadmapLevel + 1, nextLevelPrice, [.. data.levels[roadmapLevel].rewards]);
        GoToBruzzerRoadmap();
    }

    public void GoToBruzzerRoadmap()
    {
        (SquadController.CurrentCharacter, SquadController.CurrentSkin) = (BruzzerSetup.Character, BruzzerSetup.Skin);
        // A character the player lacks is centred on level 1.
        BruzzerRoadmap.CenterLevelOnEnter =
            Client.PlayerUnlockedCharacters.GetValueOrDefault(character)?.lastLevel ?? 1;
        UIEvents.Send(BruzzerRoadmap.GO_TO_BRUZZER_ROADMAP);
    }
}
