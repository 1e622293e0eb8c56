/*
 * Builds the gallery's tiles, keeps them in step with what the player owns, and chooses between
 * the save buttons and an unlock hint. StartAvatarGallery lays out GalleryOrder's list once, then
 * marks the owned tiles. Later unlocks come through AvatarUnlockedCallback, which colours an
 * existing tile or inserts the missing ones at their place. The tile dictionary and the ordered
 * code list are shared with the rest of the class, so both must change together, as AddTile does.
 */
namespace Tumbleroo.UI.MainMenu.UserProfile;

// The gallery: the skins' avatars in the catalogue's order, then the others, one tile per code; and the save rule.
public sealed partial class EditAvatarController
{
    /// <summary>Every avatar the gallery shows, in order: a special one only once the player owns it.</summary>
    public static List<AvatarData> GalleryOrder(ClientManager player)
    {
        List<AvatarData> order = [];
        HashSet<string> seen = [];
        // Ownership is tested before seen.Add, so a skipped special avatar does not mark its code
        // as seen. With skins giving A, an unowned special B and A again, then C among the others,
        // the result is A, C.
        foreach (var character in player.Characters.Values)
        foreach (var skin in character.skins)
            if (
                skin.avatar is { } avatar
                && (!avatar.special || player.HasAvatar(avatar.code))
                && seen.Add(avatar.code)
            )
                order.Add(avatar);
        foreach (var avatar in player.OtherAvatarFiles)
            if (seen.Add(avatar.code))
                order.Add(avatar);
        return order;
    }

    public void UpdateButtonsState()
    {
        hint.HideAll();
        var tile = Tile(currentAvatar);
        if (tile is { IsAvailable: true })
        {
            // Avatar or colour alone is enough: saved colour 2 and previewed colour 3 on the saved
            // avatar offers the save.
            var changed = savedAvatar != currentAvatar || savedColorIndex != currentColorIndex;
            saveSelectionButton.SceneObject.Active = changed && !saving;
            disabledSaveSelectionButton.SceneObject.Active = !changed || saving;
            return;
        }
        saveSelectionButton.SceneObject.Active = disabledSaveSelectionButton.SceneObject.Active = false;
        if (tile is null)
            return;
        var code = tile.AvatarCode;
        switch (currentAvatarData.unlockRequirements)
        {
            case AvatarData.UnlockRequirements.Shop:
                hint.ShowShop(ShopController.Instance?.GetAvatarProduct(code));
                break;
            case AvatarData.UnlockRequirements.Skin or AvatarData.UnlockRequirements.Bruzzer:
                var requirement = $"{currentAvatarData.unlockRequirements}".ToLowerInvariant();
                hint.ShowText(UnlockHint.UNLOCK_REQUIREMENTS_TERM_CATEGORY + requirement);
                break;
            case AvatarData.UnlockRequirements.Roadmap:
                hint.ShowRoadmap(ClientManager.Required.Roadmap.GetAvatarRoadmapPosition(code));
                break;
            case AvatarData.UnlockRequirements.Chest:
                hint.ShowChest();
                break;
            case AvatarData.UnlockRequirements.BattlePass:
                // Arguments are evaluated left to right, so level is already filled by the out
                // parameter when it is passed.
                hint.ShowBattlePass(BattlePassData.ContainsAvatar(code, out var level), level);
                break;
        }
    }

    private void StartAvatarGallery()
    {
        var player = ClientManager.Required;
        foreach (var avatar in GalleryOrder(player))
            AddTile(avatar, avatarSelectionElementKeyList.Count);
        if (avatarSelectionElements.ContainsKey(player.AvatarFile))
            currentAvatar = savedAvatar = player.AvatarFile;
        UnlockAvailableAvatars();
    }

    private void AddTile(AvatarData avatar, int position)
    {
        var tile = tileTemplate.Build().Under(avatarSelectionGrid).Named(avatar.code);
        tile.SceneObject.SiblingIndex = position;
        var code = avatar.code;
        tile.Setup(avatar, () => SelectNewAvatar(code), () => IsOnScreen);
        tile.Button.AddListener(tile.SelectAvatar);
        avatarSelectionElements[code] = tile;
        avatarSelectionElementKeyList.Insert(position, code);
    }

    private void UnlockAvailableAvatars()
    {
        foreach (var code in ClientManager.Required.AvailableAvatarFiles)
            if (avatarSelectionElements.TryGetValue(code, out var tile))
                tile.IsAvailable = true;
    }

    private void AvatarUnlockedCallback(string avatarCode)
    {
        if (avatarSelectionElements.TryGetValue(avatarCode, out var tile))
        {
            tile.IsAvailable = true;
            Log.Info("Avatar unlocked: " + avatarCode);
        }
        else
            CheckIfThereAreNewAvatarsAndAddThem();
        // A hidden editor needs no redraw here, since OnEnable refreshes it when it is shown.
        if (!IsDestroyed && SceneObject.IsActiveInScene)
            RefreshUI();
    }

    /// <summary>A special avatar just owned takes its place in the catalogue's order.</summary>
    private void CheckIfThereAreNewAvatarsAndAddThem()
    {
        // Walking in ascending order keeps each position valid: with A, C on show and A, B, C
        // wanted, B goes in at 1 and C moves to 2.
        foreach (var (position, avatar) in GalleryOrder(ClientManager.Required).Index())
        {
            if (avatarSelectionElements.ContainsKey(avatar.code))
                continue;
            AddTile(avatar, position);
            Log.Info("Avatar added to the gallery -> " + avatar.code);
        }
        // New tiles start locked from Setup, so the owned ones are marked after they are added.
        UnlockAvailableAvatars();
    }
}
