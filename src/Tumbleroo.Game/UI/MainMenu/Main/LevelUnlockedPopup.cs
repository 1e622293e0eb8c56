/*
 * Shows the picture and text for the world of the first milestone it is given, and keeps the
 * milestones of other worlds for later. When the popup hides, OnPopupHide asks for it again and
 * hands that remainder to Setup, which splits it in the same way. Every round takes out at least
 * the first milestone, so the chain ends once nothing remains.
 */
using static Tumbleroo.Networking.Client.Backend.Roadmap;

namespace Tumbleroo.UI.MainMenu.Main;

/// <summary>Announces one newly opened world; the worlds after it follow, one popup each, as it hides.</summary>
public sealed class LevelUnlockedPopup : Component
{
    public const string NAME = "LevelUnlockedPopup";
    public const string milestoneIconCity = "FLAT_WORLD_CITY";
    public const string milestoneIconJungle = "FLAT_WORLD_JUNGLE";
    public const string milestoneIconPyramids = "FLAT_WORLD_EGYPT";
    public const string milestoneIconVolcano = "FLAT_WORLD_VOLCANO";
    public const string milestoneIconCyberpunk = "FLAT_WORLD_CYBERPUNK";
    public const string localizedTextCity = "ui/mm/unlocked_level/city";
    public const string localizedTextJungle = "ui/mm/unlocked_level/jungle";
    public const string localizedTextPyramids = "ui/mm/unlocked_level/pyramids";
    public const string localizedTextVolcano = "ui/mm/unlocked_level/volcano";
    public const string localizedTextCyberpunk = "ui/mm/unlocked_level/cyberpunk";
    public const string multiSuffix = "_multi";

    public required Label popupText;
    public required Image levelImage;
    public Sprite? citySprite;
    public Sprite? jungleSprite;
    public Sprite? pyramidsSprite;
    public Sprite? volcanoSprite;
    public Sprite? cyberpunkSprite;

    private List<Milestone> purgedMaps = [];

    /// <summary>The milestones of the worlds still to announce.</summary>
    public IReadOnlyList<Milestone> PurgedMaps => purgedMaps;

    /// <summary>Announces the first milestone's world, with the plural text when it opened several maps there.</summary>
    public void Setup(List<Milestone> maps)
    {
        // The list must hold at least one milestone, or this index throws. Icons CITY, JUNGLE,
        // CITY announce the city with the plural text and leave JUNGLE for the next popup.
        var first = maps[0].icon;
        // A new list rather than a cleared one: OnPopupHide passes purgedMaps itself as the
        // argument, and clearing it on the same instance would empty the input before the loop
        // reads it.
        purgedMaps = [];
        var several = false;
        foreach (var milestone in maps.Skip(1))
        {
            if (milestone.icon == first)
                several = true;
            else
                purgedMaps.Add(milestone);
        }
        // An unknown icon makes World return null, which does not match this pattern; the text
        // then goes blank and the picture stays as it was.
        if (World(first) is var (sprite, term))
        {
            if (sprite is not null)
                levelImage.Sprite = sprite;
            popupText.Term = several ? term + multiSuffix : term;
        }
        else
            popupText.Term = "";
    }

    /// <summary>Bound to the popup's hiding.</summary>
    public void OnPopupHide()
    {
        if (purgedMaps.Count == 0)
            return;
        GlobalUIManager
            .Required.ShowPopup(NAME, GlobalUIManager.Priority.LOW_PRIORITY)
            ?.Get<LevelUnlockedPopup>()
            ?.Setup(purgedMaps);
    }

    private (Sprite?, string)? World(string icon) =>
        icon switch
        {
            milestoneIconCity => (citySprite, localizedTextCity),
            milestoneIconJungle => (jungleSprite, localizedTextJungle),
            milestoneIconPyramids => (pyramidsSprite, localizedTextPyramids),
            milestoneIconVolcano => (volcanoSprite, localizedTextVolcano),
            milestoneIconCyberpunk => (cyberpunkSprite, localizedTextCyberpunk),
            _ => null,
        };
}
