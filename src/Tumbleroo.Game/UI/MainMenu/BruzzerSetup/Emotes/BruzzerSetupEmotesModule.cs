using System.Globalization;
using EmoteState = Tumbleroo.UI.MainMenu.CharacterSetup.BruzzerSetupEmotesElement.EmoteState;

namespace Tumbleroo.UI.MainMenu.CharacterSetup;

/// <summary>
/// The emotes equipped on the character and skin shown, each skin a collection of its own, over an inventory of
/// every emote of the skin. The collection is sent when another character or skin is shown and when the module is left.
/// </summary>
public sealed class BruzzerSetupEmotesModule : BruzzerSetupCollectionModule
{
    public const string SAVE_ERROR = "ui/error/setup/emotes";

    static BruzzerSetupEmotesModule() =>
        FrameLoop.Resetting += () => (OnNewSelectedSlot, OnNewEquipedEmote) = (null, null);

    public required Label emoteCounter;
    public required BruzzerSetupEmotesElement[] slots;
    public required BruzzerSetupEmotesElement[] inventoryEmotes;

    public BruzzerSetupEmotesElement? selectedEmote;
    public BruzzerSetupEmotesElement? selectedSlot;
    public bool isCharacterUnlocked;
    public CharacterIdentity character;
    public int skin;
    public List<EmoteData> characterEmotes = [];

    /// <summary>What the back end holds of the shown skin's list, to fall back on if a save is refused.</summary>
    private List<string> savedCollection = [];

    /// <summary>With the slot chosen, or null when none is.</summary>
    public static event Action<BruzzerSetupEmotesElement?>? OnNewSelectedSlot;

    /// <summary>With the code of the emote that the new one replaced; empty for a slot that was empty.</summary>
    public static event Action<string>? OnNewEquipedEmote;

    public override void UpdateModule()
    {
        SaveCurrentCollection();
        (character, skin) = (BruzzerSetup.Character, BruzzerSetup.Skin);
        lastUsedCharacter = character;
        isCharacterUnlocked = Client.HasCharacterOrSkin(
            string.Create(CultureInfo.InvariantCulture, $"{skin}_{(int)character}")
        );
        if (inventoryBack.SceneObject.Active)
            ChangeInventoryBackState(false);
        BuildInventoryBack();
        BuildCurrentCollection();
    }

    public void BuildCurrentCollection()
    {
        var list = isCharacterUnlocked ? EquippedList(create: false) ?? [] : [];
        savedCollection = [.. list];
        for (var i = 0; i < slots.Length; i++)
        {
            slots[i].ResetElement();
            if (i < list.Count)
                slots[i].SetEmote(true, EmoteState.normal, list[i], -1);
            else
                slots[i].SetEmote(false, EmoteState.empty, "", -1);
        }
        selectedSlot = null;
    }

    public void BuildInventoryBack()
    {
        var (shown, owned) = (0, 0);
        if (!isCharacterUnlocked)
        {
            emoteCounter.Text = "0/0";
            return;
        }
        var skins = Client.Characters.TryGetValue(character, out var data) ? data.skins : [];
        var index = skins.FindLastIndex(each => each.skinID == skin);
        if (index < 0)
        {
            Log.Error("The skin was not found in the system, emote inventory could not be built.");
            return;
        }
        characterEmotes = skins[index].emotes;
        var equipped = EquippedList(create: false) ?? [];
        var next = 0;
        foreach (var emote in characterEmotes)
        {
            if (next >= inventoryEmotes.Length)
                break;
            if (emote.special && !emote.unlocked)
                continue;
            var element = inventoryEmotes[next++];
            element.ResetElement();
            shown++;
            if (emote.unlocked || emote.unlockRequirements == EmoteData.UnlockRequirements.Free)
            {
                owned++;
                var state = equipped.Contains(emote.code) ? EmoteState.selected : EmoteState.normal;
                element.SetEmote(false, state, emote.code, (int)emote.unlockRequirements);
            }
            else
                element.SetEmote(false, EmoteState.locked, emote.code, (int)emote.unlockRequirements);
        }
        for (; next < inventoryEmotes.Length; next++)
        {
            inventoryEmotes[next].ResetElement();
            inventoryEmotes[next].SetEmote(false, EmoteState.empty, "", -1);
        }
        emoteCounter.Text = string.Create(CultureInfo.InvariantCulture, $"{owned}/{shown}");
    }

    public void SaveCurrentCollection()
    {
        if (!Client.PlayerUnlockedCharacters.TryGetValue(character, out var owned))
            return;
        if (!owned.emotes.TryGetValue(skin, out var list))
            return;
        var (shownCharacter, shownSkin, before, sent) = (character, skin, savedCollection, list.ToList());
        savedCollection = [.. sent];
        APIClientManager.Instance?.SaveEmoteCollection(
            response => OnEmoteCollectionSaved(response, shownCharacter, shownSkin, before, sent),
            string.Join(",", sent)
        );
    }

    public void OnEmoteCollectionSaved(APIRequest.Response response)
    {
        if (!response.Succeeded)
            ReportRefusal(response);
    }

    public void ChangeInventoryBackState(bool state)
    {
        if (state)
            NotificationEventLauncher.LaunchEmoteSectionShown(character, skin);
        else
        {
            selectedSlot = null;
            OnNewSelectedSlot?.Invoke(null);
        }
        SetInventoryOpen(state);
    }

    public void SetSelectedSlot(BruzzerSetupEmotesElement element)
    {
        if (selectedSlot == element)
            return;
        selectedSlot = element;
        OnNewSelectedSlot?.Invoke(element);
    }

    /// <summary>Fills the selected slot, or appends to the list when the slot is empty.</summary>
    public void EquipEmote(BruzzerSetupEmotesElement emoteCard)
    {
        if (emoteCard.State != EmoteState.normal || selectedSlot is not { } slot)
            return;
        // A skin that has never had an emote equipped has no list yet.
        var list = EquippedList(create: true)!;
        var old = slot.Code;
        var index = old == "" ? -1 : list.IndexOf(old);
        if (index >= 0)
            list[index] = emoteCard.Code;
        else
            list.Add(emoteCard.Code);
        OnNewEquipedEmote?.Invoke(old);
        slot.SetEmote(true, EmoteState.normal, emoteCard.Code, -1);
        OnNewSelectedSlot?.Invoke(slot);
    }

    public bool IsEmoteEnabled(string emoteID) => characterEmotes.Exists(emote => emote.code == emoteID);

    /// <summary>Taps count only on a character and skin that the player owns.</summary>
    public bool OwnsShownSkin() =>
        Client.PlayerUnlockedCharacters.TryGetValue(BruzzerSetup.Character, out var owned)
        && owned.skins.Contains(BruzzerSetup.Skin);

    protected override void OnCreate()
    {
        foreach (var element in slots.Concat(inventoryEmotes))
            element.emotesModule = this;
    }

    /// <remarks>
    /// The list held for a refusal to fall back on is the one now shown: the list of the character left last time was
    /// sent as the module was left.
    /// </remarks>
    protected override void OnEnable()
    {
        (character, skin) = (BruzzerSetup.Character, BruzzerSetup.Skin);
        savedCollection = ClientManager.Instance is null ? [] : [.. EquippedList(create: false) ?? []];
    }

    protected override void OnDisable()
    {
        selectedSlot?.SetSelected(false);
        CloseOnLeaving();
        SetArrowsShown(true);
        SaveCurrentCollection();
    }

    private List<string>? EquippedList(bool create)
    {
        if (!Client.PlayerUnlockedCharacters.TryGetValue(character, out var owned))
            return null;
        if (!owned.emotes.TryGetValue(skin, out var list) && create)
            owned.emotes[skin] = list = [];
        return list;
    }

    /// <summary>A refused list goes back to what the back end holds, unless it has been changed again since.</summary>
    private void OnEmoteCollectionSaved(
        APIRequest.Response response,
        CharacterIdentity savedCharacter,
        int savedSkin,
        List<string> before,
        List<string> sent
    )
    {
        if (response.Succeeded)
            return;
        ReportRefusal(response);
        if (
            !Client.PlayerUnlockedCharacters.TryGetValue(savedCharacter, out var owned)
            || !owned.emotes.TryGetValue(savedSkin, out var list)
            || !list.SequenceEqual(sent)
        )
            return;
        list.Clear();
        list.AddRange(before);
        if ((character, skin) == (savedCharacter, savedSkin) && SceneObject.IsActiveInScene)
            BuildCurrentCollection();
        else if ((character, skin) == (savedCharacter, savedSkin))
            savedCollection = [.. before];
    }

    private static void ReportRefusal(APIRequest.Response response)
    {
        Log.Error($"Error while updating the current emote collection: {response.error}");
        ErrorPopups.Show(SAVE_ERROR, null);
    }
}
