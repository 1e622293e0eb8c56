/*
 * Writes the texts, rarity and abilities of the static Character and Skin held by BruzzerSetup.
 * The arrows do not touch the labels themselves: ChangeBruzzer passes the next identity to the
 * screen's UpdateCurrentCharacter, which sets the pair and calls back into this window.
 * InitializeInfo has to run first, because the arrows' index refers to the ordered list it builds.
 */
namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>
/// What the set-up screen says of the character shown: name, experience, rarity, the skin's name and story, and the
/// abilities its levels grant; its arrows step through every character of the catalogue.
/// </summary>
public sealed class BruzzerSetupInfoWindow : Component
{
    public const string NORMAL_SKIN_TERM = "ui/normal";

    [Wired]
    public BruzzerSetup? bruzzerSetup;
    public required Label nameText;
    public required Label experienceText;
    public required Label skinNameText;
    public required Label skinDescriptionText;
    public required ITemplate<BruzzerSetupAbilityInfoElement> abilityElement;
    public required ISceneNode abilityElementsContainer;

    /// <summary>Hidden when no level grants an ability.</summary>
    public required ISceneNode abilitiesContainer;
    public required BruzzerRarityTagDisplay rarityLabels;
    public required Button previousCharacterButton;
    public required Button nextCharacterButton;

    private List<CharacterIdentity> charactersIdentities = [];
    private int currentCharacterIndex;

    /// <summary>Every character of the catalogue, special ones too, by their order.</summary>
    public IReadOnlyList<CharacterIdentity> CharactersIdentities => charactersIdentities;

    private static ClientManager Client => ClientManager.Required;

    public void InitializeInfo() =>
        charactersIdentities = [.. Client.Characters.OrderBy(entry => entry.Value.order).Select(entry => entry.Key)];

    public void ChangeBruzzer(int direction)
    {
        if (charactersIdentities.Count == 0 || bruzzerSetup is null)
            return;
        // Wraps at the ends: with 12 characters, a step of 1 from index 11 gives 0.
        currentCharacterIndex = GeneralUtils.Mod(currentCharacterIndex + direction, charactersIdentities.Count);
        // A different identity brings the full refresh by itself, so the flag stays false. The
        // skin goes back to the base one, since a skin ID belongs to the character it was chosen
        // for.
        bruzzerSetup.UpdateCurrentCharacter(
            charactersIdentities[currentCharacterIndex],
            CharacterGlobals.BASE_SKIN,
            fullUpdate: false
        );
    }

    public void UpdateBruzzerInfo()
    {
        var character = BruzzerSetup.Character;
        // Brings the arrows' index in line with a character chosen elsewhere. One missing from the
        // list gives -1, which becomes 0, so the arrows then step from the first entry.
        currentCharacterIndex = Math.Max(0, charactersIdentities.IndexOf(character));
        nameText.Text = ProjectLocalizationManager.GetCharacterName(character).ToUpperInvariant();
        // A character the player has not unlocked has no entry and shows 0.
        experienceText.SetNumber(Client.PlayerUnlockedCharacters.GetValueOrDefault(character)?.experience ?? 0);
        if (Client.Characters.TryGetValue(character, out var data))
            rarityLabels.Setup(data.rarity);
        UpdateSkinInfo();
        UpdateUnlockedAbilities();
    }

    public void UpdateSkinInfo()
    {
        var (character, skin) = (BruzzerSetup.Character, BruzzerSetup.Skin);
        // A skin without a name of its own falls back to a localisation term, while a real name is
        // already finished text and goes to Text.
        var name = ProjectLocalizationManager.GetSkinName(character, skin);
        if (string.IsNullOrEmpty(name))
            skinNameText.Term = NORMAL_SKIN_TERM;
        else
            skinNameText.Text = name;
        skinDescriptionText.Text = ProjectLocalizationManager.GetSkinDescription(character, skin);
    }

    public void UpdateUnlockedAbilities()
    {
        abilitiesContainer.SceneObject.Active = true;
        // Walks a copy, because destroying a child can change the collection being enumerated.
        foreach (var child in abilityElementsContainer.SceneObject.Children.ToList())
            child.Destroy();
        var character = BruzzerSetup.Character;
        // A character not yet unlocked counts as level 0, so each of its abilities gets the
        // padlock.
        var reached = Client.PlayerUnlockedCharacters.GetValueOrDefault(character)?.lastLevel ?? 0;
        var created = 0;
        if (Client.Characters.TryGetValue(character, out var data))
        {
            for (var i = 0; i < data.levels.Count; i++)
            {
                foreach (var reward in data.levels[i].rewards.Where(reward => reward.type == RewardTypes.Ability))
                {
                    // The position i counts from 0 while lastLevel counts levels reached: with
                    // lastLevel 3, positions 0, 1 and 2 are open and position 3 is the first one
                    // locked.
                    abilityElement.Instantiate(abilityElementsContainer).SetupAbilityInfoElement(reward, i >= reached);
                    created++;
                }
            }
        }
        abilitiesContainer.SceneObject.Active = created > 0;
    }
}
