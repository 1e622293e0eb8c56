/*
 * Redraws a squad card in one pass from the player's data. RefreshUI reads what is owned and
 * equipped, then switches each part of the card on or off to match. For a locked skin,
 * SetupUnlockBruzzerRequirements writes where it comes from, using LockTerm; for an owned
 * character, RefreshProgressBar fills the bar and prepares the level unlock. LockTerm is static
 * and needs no card, but it does need a ClientManager once the shop and the pass are ruled out.
 */
namespace Tumbleroo.UI.MainMenu.Squad;

// Drawing the card from the player's data.
public sealed partial class SquadBruzzerCard
{
    public void RefreshUI()
    {
        var owned = IsBruzzerUnlocked();
        var skinOwned = IsCurrentSkinUnlocked();
        var equipped = IsCurrentSkinSelected();
        var deck = isInventoryVisible;
        var badges = NotificationsController.Instance;
        // Without a notifications controller the comparison is with null, which is false, so both
        // dots are off.
        characterBadgeDot.SceneObject.Active = badges?.GetCharacterUpdateCount(associatedBruzzerIdentity) > 0;
        setupBadgeDot.SceneObject.Active = badges?.GetBruzzerEmoteUpdateCount(associatedBruzzerIdentity) > 0;
        rarityBackground.Setup(Rarity);
        SetupUnlockBruzzerRequirements();

        unlockedPortrait.SceneObject.Active = owned && !deck;
        lockedPortrait.SceneObject.Active = !owned && !deck;
        lockedPortrait.Color = lockedPortrait.Color.WithAlpha(
            deck && owned ? INVENTORY_VISIBLE_ILLUSTRATION_ALPHA : INVENTORY_NOT_VISIBLE_ILLUSTRATION_ALPHA
        );
        // The button works for a skin that is owned but not yet equipped.
        selectShownSkinButton.Interactable = skinOwned && !equipped;
        requirementsLockedIcon.SceneObject.Active = !skinOwned;
        selectedBorder.SceneObject.Active = IsBruzzerSelected();
        progressBarArea.SceneObject.Active = bottomButtonsArea.SceneObject.Active = skinOwned;
        // The arrows need a second skin to go to and give way to the open inventory.
        var arrows = associatedBruzzerData.skins.Count > 1 && !deck;
        nextSkinButton.SceneObject.Active = previousSkinButton.SceneObject.Active = arrows;
        inventory.SceneObject.Active = deck;
        lockedDeckOverlay.SceneObject.Active = deck && !owned;
        portraitMask.Enabled = !deck;
        rarityBackground.SceneObject.Active = owned && !deck;

        // Puts the portrait area back to the middle sideways and keeps its height.
        portraitArea.LocalPosition = portraitArea.LocalPosition with { X = 0 };
        inventory.Setup(associatedBruzzerIdentity, owned);

        if (Client.PlayerUnlockedCharacters.TryGetValue(associatedBruzzerIdentity, out var data))
        {
            // Must be stored before RefreshProgressBar, which takes the improvement points from
            // it.
            unlockedCharacterData = data;
            progressPointsText.SetNumber(data.experience);
            LevelNum.SetNumber(data.lastLevel);
            RefreshProgressBar(associatedBruzzerData, data.lastLevel);
        }
        else
        {
            progressPointsText.Text = "0";
            SetupUnlockBruzzerRequirements();
        }
        inputBlocker.SceneObject.Active = false;
    }

    /// <summary>Where a skin that the player lacks comes from: the shop, the pass, the track, or else the boxes.</summary>
    public static string LockTerm(CharacterIdentity character, int skin, out int level)
    {
        level = 0;
        if (MainMenuController.Instance?.shopController?.GetSkinProduct(character, skin) is not null)
            return "ui/squad/shop_locked";
        if (BattlePassData.ContainsSkin(character, skin, out var index))
        {
            // The index counts from 0 and the shown level from 1, so index 4 reads as level 5.
            level = index + 1;
            return "ui/squad/battle_pass_locked";
        }
        // Position 0 means that the track does not hold the skin, which leaves the boxes as its
        // source.
        level = ClientManager.Required.Roadmap.GetCharacterRoadmapPosition(character, skin);
        return level != 0 ? "ui/squad/roadmap_locked" : "ui/squad/bruzzbox_locked";
    }

    private void SetupUnlockBruzzerRequirements()
    {
        // The text shows exactly while the skin is locked, and is not translated otherwise.
        lockRequirementsText.SceneObject.Active = !IsCurrentSkinUnlocked();
        if (!lockRequirementsText.SceneObject.Active)
            return;
        var term = LockTerm(associatedBruzzerIdentity, currentSkinShownID, out var level);
        // A term without the placeholder passes through unchanged, so the level of 0 is harmless
        // there.
        lockRequirementsText.Text = Localizer
            .Translate(term)
            .Replace("[level]", level.ToString(System.Globalization.CultureInfo.InvariantCulture));
    }

    /// <param name="lastLevel">The character's levels unlocked, from 1.</param>
    private void RefreshProgressBar(CharacterData record, int lastLevel)
    {
        var levels = record.levels;
        // The indexing below needs at least one level; with none the bar stays as it was.
        if (levels.Count == 0)
            return;
        var next = Math.Min(lastLevel + 1, levels.Count);
        // The list counts from 0 and lastLevel from 1, so this index is the level after the last
        // one unlocked, held to the final entry at the top.
        var target = levels[Math.Min(lastLevel, levels.Count - 1)].requirements.points;
        var current = unlockedCharacterData?.improvementPoints ?? 0;
        if (lastLevel != 1)
        {
            // Requirements are running totals, so the part already spent is taken off both
            // numbers. If level 2 needs 20 points and level 3 needs 50, a player at level 2 with
            // 35 sees 15 of 30. At the top level the target becomes 0.
            var spent = levels[Math.Clamp(lastLevel - 1, 0, levels.Count - 1)].requirements.points;
            (target, current) = (target - spent, current - spent);
        }
        ProgressBar.SetProgress(current, target, max: lastLevel >= levels.Count, showUpgradeText: true);
        // Null at the top level or while points are short. The level is fixed in the delegate now,
        // so a later tap unlocks the one that was drawn.
        unlockLevelDelegate = lastLevel < levels.Count && current >= target ? () => UnlockLevel(next) : null;
        goToRoadmapBackground.Sprite = CanUnlockLevel ? roadmapUnlockSprite : roadmapRestingSprite;
    }
}
