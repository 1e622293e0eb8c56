/*
 * Keeps the local record of what the player owns in step with grants. Each unlock method writes
 * the new state first and raises its event afterwards, so a handler that looks at this class
 * already finds the item there. Characters and skins can bring an avatar along, which goes through
 * UnlockAvatar and so raises its own event after theirs. Ownership sits in the character, theme
 * and avatar collections, while gestures and emotes are instead marked as unlocked in their
 * catalog entries.
 */
using System.Globalization;

namespace Tumbleroo.Networking.Client.Backend;

// What the player owns. These change the local copy only: the back end has already granted it.
public sealed partial class ClientManager
{
    private const int EMOTE_SLOTS = 6;

    public List<int> selectedGestures = [];

    public event Action<CharacterIdentity>? OnCharacterUnlocked;
    public event Action<CharacterIdentity, int>? OnSkinUnlocked;
    public event Action<string>? OnAvatarUnlocked;
    public event Action<string>? OnEmoteUnlocked;
    public event Action<int>? OnGestureUnlocked;
    public event Action<int>? OnThemeUnlocked;

    /// <summary>With the character, its last amount and its new one.</summary>
    public event Action<CharacterIdentity, int, int>? OnCharacterPowerPointsUpdated;

    public Dictionary<CharacterIdentity, UnlockedCharacterData> PlayerUnlockedCharacters { get; private set; } = [];

    public List<int> PlayerUnlockedThemes { get; private set; } = [];

    /// <summary>The codes of the avatars that the player owns.</summary>
    public List<string> AvailableAvatarFiles { get; private set; } = [];

    public void UnlockCharacter(CharacterIdentity identity, UnlockedCharacterData data)
    {
        // TryAdd keeps a record that is already there, so a repeated grant can't overwrite the
        // character's progress. The event is raised either way.
        PlayerUnlockedCharacters.TryAdd(identity, data);
        OnCharacterUnlocked?.Invoke(identity);
        // Take(1) limits the search to the character's first skin: if that one has no avatar, none
        // is unlocked, even when a later skin has one.
        UnlockFirstAvatarOf(Characters[identity].skins.Take(1));
    }

    public void UnlockSkin(CharacterIdentity identity, int skinID, UnlockedCharacterData data, bool unlocksAvatar)
    {
        // Unlike UnlockCharacter, this replaces the whole record, so the data passed in must
        // describe everything owned for the character and not just the new skin.
        PlayerUnlockedCharacters[identity] = data;
        OnSkinUnlocked?.Invoke(identity, skinID);
        if (unlocksAvatar)
            UnlockFirstAvatarOf(SkinsNumbered(identity, skinID));
    }

    public void UnlockAvatar(string avatarCode)
    {
        AvailableAvatarFiles.Add(avatarCode);
        OnAvatarUnlocked?.Invoke(avatarCode);
    }

    public void UnlockTheme(int themeID)
    {
        PlayerUnlockedThemes.Add(themeID);
        OnThemeUnlocked?.Invoke(themeID);
    }

    public void UnlockGesture(int gestureID)
    {
        // The entry is replaced by a changed copy, so a reference taken earlier still shows the
        // old flag.
        Gestures[gestureID] = Gestures[gestureID] with { unlocked = true };
        OnGestureUnlocked?.Invoke(gestureID);
    }

    /// <summary>Also equips the emote, if the skin has a free slot.</summary>
    public void UnlockEmote(CharacterIdentity identity, int skinID, string emoteCode)
    {
        foreach (var emotes in SkinsNumbered(identity, skinID).Select(skin => skin.emotes))
        {
            // Case is ignored here, so the caller's spelling may differ from the catalog's. The
            // catalog's spelling is the one equipped below, while the event carries the caller's.
            var index = emotes.FindIndex(emote => emoteCode.Equals(emote.code, StringComparison.OrdinalIgnoreCase));
            if (index < 0)
                continue;

            emotes[index] = emotes[index] with { unlocked = true };
            // Null when the character isn't owned or has no emote list for this skin; the pattern
            // below then fails and the emote is unlocked without being equipped. With 5 equipped
            // it becomes the sixth, with 6 the list stays as it is.
            var equipped = PlayerUnlockedCharacters.GetValueOrDefault(identity)?.emotes.GetValueOrDefault(skinID);
            if (equipped is { Count: < EMOTE_SLOTS })
                equipped.Add(emotes[index].code);
            OnEmoteUnlocked?.Invoke(emoteCode);
            return;
        }
    }

    public void UpdatePowerPoints(CharacterIdentity identity, int amount)
    {
        // The character must already be owned, since the indexer throws for a missing key. The
        // amount is the new total, not an increase: going from 40 to 55 takes 55 and raises the
        // event with 40 and 55.
        var character = PlayerUnlockedCharacters[identity];
        (var last, character.improvementPoints) = (character.improvementPoints, amount);
        OnCharacterPowerPointsUpdated?.Invoke(identity, last, amount);
    }

    /// <param name="id">The skin's number, "_" and the character's, such as "3_101".</param>
    public bool HasCharacterOrSkin(string id) =>
        id.Split('_') is [var skinText, var characterText, ..]
        && int.TryParse(skinText, CultureInfo.InvariantCulture, out var skin)
        && int.TryParse(characterText, CultureInfo.InvariantCulture, out var character)
        && PlayerUnlockedCharacters.TryGetValue((CharacterIdentity)character, out var owned)
        && owned.skins.Contains(skin);

    public bool HasAvatar(string avatarCode) => AvailableAvatarFiles.Contains(avatarCode);

    private IEnumerable<SkinData> SkinsNumbered(CharacterIdentity identity, int skinID) =>
        Characters[identity].skins.Where(skin => skin.skinID == skinID);

    /// <summary>
    /// Skips skins without an avatar code and unlocks only the first code found; an empty sequence
    /// does nothing.
    /// </summary>
    private void UnlockFirstAvatarOf(IEnumerable<SkinData> skins)
    {
        if (skins.Select(skin => skin.avatar?.code).OfType<string>().FirstOrDefault() is { } avatar)
            UnlockAvatar(avatar);
    }
}
