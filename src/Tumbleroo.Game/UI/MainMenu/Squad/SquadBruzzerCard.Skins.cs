namespace Tumbleroo.UI.MainMenu.Squad;

// The skin carousel and the card's buttons.
public sealed partial class SquadBruzzerCard
{
    public void ShowNextSkin() => ShowSkin(1);

    public void ShowPreviousSkin() => ShowSkin(-1);

    /// <summary>Equips the skin shown.</summary>
    public void SelectCurrentSelectedSkin()
    {
        (SquadController.CurrentCharacter, SquadController.CurrentSkin) = (
            associatedBruzzerIdentity,
            currentSkinShownID
        );
        Client.SetSelectedCharacter(associatedBruzzerIdentity, currentSkinShownID);
    }

    /// <summary>Before the set-up or level screen opens: on the deck if it shows, on the emotes if they have news.</summary>
    public void SetBruzzerForNextScreen()
    {
        if (isInventoryVisible)
            BruzzerSetup.JumpToModule = BruzzerSetupModule.ModuleType.inventory;
        else if (setupBadgeDot.SceneObject.Active)
            BruzzerSetup.JumpToModule = BruzzerSetupModule.ModuleType.emotes;
        (SquadController.CurrentCharacter, SquadController.CurrentSkin) = (
            associatedBruzzerIdentity,
            currentSkinShownID
        );
    }

    public void LaunchBruzzerSetupAnalysisEvent() =>
        AnalysisEventManager.Instance?.SendEvent(
            "Bruzzers_Dedicated_View_Opened",
            associatedBruzzerIdentity.ToString()
        );

    /// <summary>The roadmap button: the next level's unlock when it can be had, else the level screen as it is.</summary>
    public void GoToRoadmap()
    {
        if (unlockLevelDelegate is { } unlock)
            unlock();
        else
            UIEvents.Send(BruzzerRoadmap.GO_TO_BRUZZER_ROADMAP);
    }

    /// <summary>Opens the level screen, which unlocks that level as it opens.</summary>
    public void UnlockLevel(int level)
    {
        BruzzerRoadmap.UnlockLevelOnEnter = level;
        UIEvents.Send(BruzzerRoadmap.GO_TO_BRUZZER_ROADMAP);
        var next = unlockedCharacterData is { } owned && IsBruzzerUnlocked() ? owned.lastLevel + 1 : 0;
        AnalysisEventManager.Instance?.SendEvent("Bruzzers_Level_Up", associatedBruzzerIdentity.ToString(), next);
    }

    public void SetInventoryVisibility(bool visible)
    {
        isInventoryVisible = visible;
        RefreshUI();
    }

    public void SetInstantCurrentSkinShown(int skinID)
    {
        currentSkinShownID = skinID;
        var index = associatedBruzzerData.skins.FindIndex(skin => skin.skinID == skinID);
        if (index >= 0)
            currentSkinShownIndex = index;
        SetupPortraitSprites();
        if (isInitialized)
            RefreshUI();
    }

    /// <summary>
    /// The next skin that may be shown in that direction, wrapping; a special one only when owned. Each skin is
    /// visited at most once, and the walk stays on the current one when no other may be shown.
    /// </summary>
    public static int GetNextSkinIndex(CharacterIdentity character, List<SkinData> skins, int current, int direction)
    {
        var index = current;
        for (var step = 0; step < skins.Count - 1; step++)
        {
            index = GeneralUtils.Mod(index + direction, skins.Count);
            if (BruzzerSetup.IsSkinAvailable(character, skins[index]))
                return index;
        }
        return current;
    }

    private void ShowSkin(int direction)
    {
        var index = GetNextSkinIndex(
            associatedBruzzerIdentity,
            associatedBruzzerData.skins,
            currentSkinShownIndex,
            direction
        );
        if (index == currentSkinShownIndex)
            return;
        currentTween?.Complete();
        currentSkinShownIndex = index;
        currentSkinShownID = associatedBruzzerData.skins[index].skinID;
        inputBlocker.SceneObject.Active = true;
        selectShownSkinButton.Interactable = IsCurrentSkinUnlocked() && !IsCurrentSkinSelected();
        currentTween = Slide(0, direction * portraitArea.Width).OnComplete(ReturnIllustrationToOriginalPosition);
    }

    private void ReturnIllustrationToOriginalPosition()
    {
        var x = -portraitArea.LocalPosition.X;
        SetupPortraitSprites();
        currentTween = Slide(x, 0).OnComplete(RefreshUI);
    }

    private Tween Slide(float from, float to) =>
        Tween
            .Value(
                this,
                from,
                to,
                DEFAULT_TWEEN_DURATION,
                x => portraitArea.LocalPosition = portraitArea.LocalPosition with { X = x }
            )
            .Eased(Eases.Linear);

    private void SetupPortraitSprites()
    {
        var assets = RemoteAssetsManager.Instance;
        if (assets is null || associatedBruzzerAssetsInfo.skins is not { } skins)
            return;
        assets.ReleaseDynamicSprites(this);
        if (currentSkinShownID >= 0 && currentSkinShownID < skins.Count)
        {
            var name = skins[currentSkinShownID].fullPortraitName;
            assets.AssignDynamicSpriteToImage(this, name, unlockedPortrait);
            assets.AssignDynamicSpriteToImage(this, name, lockedPortrait);
        }
        if (cardOpened)
            NotificationEventLauncher.LaunchSkinWatchedEvent(associatedBruzzerIdentity, currentSkinShownID);
    }
}
