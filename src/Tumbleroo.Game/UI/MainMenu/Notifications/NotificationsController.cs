/*
 * Loads the saved lists of unseen things, answers the screens' questions about them and ties the
 * menu's badges to the events that change them. OnCreate attaches the handlers through Bind and
 * then reads each list; from then on the handlers alter the lists in memory and write them back to
 * the preferences at once. Because the saved copy is kept current, lists can be read again at any
 * time without losing entries. The Shop badge is first checked when the shop reports an update or
 * is opened.
 */
using System.Globalization;

namespace Tumbleroo.UI.MainMenu;

/// <summary>
/// The menu's "new" marks: the badges on its buttons, and the lists of things that the player owns but has not looked
/// at yet, which the screens ask about. The lists live in the preferences, each entry as a comma-separated piece.
/// </summary>
public sealed partial class NotificationsController : Component
{
    /// <summary>
    /// These constants are the keys under which players' lists are saved; changing a text would
    /// leave the entries stored under the old one behind.
    /// </summary>
    public const string CHARACTER_UPDATES = "characterUpdatesNotifications";
    public const string SKIN_UPDATES = "skinUpdatesNotifications";
    public const string ITEM_UPDATES = "itemUpdatesNotifications";
    public const string AVATAR_UPDATES = "avatarUpdatesNotifications";
    public const string EMOTE_UPDATES = "emotesUpdatesNotifications";
    public const string GESTURE_UPDATES = "gesturesUpdatesNotifications";
    public const string SHOP_PRODUCTS = "shopUpdatesNotifications";
    /// <summary>
    /// Holds the event ids run together as one text that is compared whole, not a comma-separated
    /// list.
    /// </summary>
    public const string GAME_EVENTS = "gameEvents";
    public const string FIRST_CHARACTER_UPDATE = "firstCharacterUpdateNotification";

    public required ISceneNode squadButtonPip;
    public required ISceneNode shopButtonPip;
    public required ISceneNode socialButtonPip;
    public required ISceneNode eventsButtonPip;
    public required Label squadCounter;
    public required Label socialCounter;
    public AudioClip? invitationSound;

    /// <summary>
    /// Character numbers as text, in the form that CharacterKey makes.
    /// </summary>
    public List<string> characterUpdates = [];
    /// <summary>
    /// Character and skin numbers joined by an underscore, as SkinKey makes them.
    /// </summary>
    public List<string> skinUpdates = [];

    /// <summary>At most one entry a character: its number and its latest level count, as in 3_4.</summary>
    public List<string> itemUpdates = [];
    public List<string> avatarUpdates = [];

    /// <summary>In lower case, however the back end spelled them, so that every lookup finds them.</summary>
    public List<string> emotesUpdates = [];
    /// <summary>
    /// Kept as numbers and turned to text only for saving, so reading them back needs parsing.
    /// </summary>
    public List<int> gesturesUpdates = [];
    /// <summary>
    /// What the shop held at the last visit, read again at each check; currentShopProducts is what
    /// it holds now.
    /// </summary>
    public List<string> savedShopProducts = [];
    public List<string> currentShopProducts = [];
    public string events = "";
    /// <summary>
    /// The running total behind the Squad badge: the lengths of characterUpdates, skinUpdates,
    /// itemUpdates and emotesUpdates together. Code that changes one of these lists has to move
    /// this number too.
    /// </summary>
    public int currentSquadUpdatesCount;

    static NotificationsController() => FrameLoop.Resetting += () => Instance = null;

    /// <summary>
    /// Set by the first controller created; a later one takes over only if that one no longer
    /// exists.
    /// </summary>
    public static NotificationsController? Instance { get; private set; }

    /// <summary>What a badge says: the count, or 9+ from ten on.</summary>
    public static string BadgeText(int count) => count < 10 ? count.ToString(CultureInfo.InvariantCulture) : "9+";

    public int GetCharacterUpdateCount(CharacterIdentity character)
    {
        // Whole keys are compared, never beginnings, so character 1 does not pick up 12_0. With
        // "3", 3_2 and 3_4 in the three lists, character 3 gets 3. Emotes are counted separately,
        // by GetBruzzerEmoteUpdateCount.
        var key = NotificationEventLauncher.CharacterKey(character);
        return characterUpdates.Count(entry => entry == key)
            + skinUpdates.Count(entry => CharacterPart(entry) == key)
            + itemUpdates.Count(entry => CharacterPart(entry) == key);
    }

    /// <summary>An emote that several skins share counts once for each.</summary>
    public int GetBruzzerEmoteUpdateCount(CharacterIdentity character)
    {
        var skins = ClientManager.Required.Characters[character].skins;
        // Counts pairs of unseen emote and skin: one emote found on three skins adds 3, and one
        // that belongs to another character adds 0.
        return emotesUpdates.Sum(entry =>
            skins.Count(skin =>
                skin.emotes.Any(emote => string.Equals(emote.code, entry, StringComparison.OrdinalIgnoreCase))
            )
        );
    }

    /// <summary>
    /// The list is in lower case, so the code asked about must be lowered too.
    /// </summary>
    public bool IsNewEmote(string emote) => emotesUpdates.Contains(emote.ToLowerInvariant());

    /// <summary>
    /// Counts each entry once, however many skins share the emote.
    /// </summary>
    public int GetEmoteUpdateCount() => emotesUpdates.Count;

    public bool IsNewGesture(int gesture) => gesturesUpdates.Contains(gesture);

    public int GetGestureUpdateCount() => gesturesUpdates.Count;

    /// <summary>
    /// Matches the exact spelling; unlike emotes, avatar codes are stored as they come.
    /// </summary>
    public bool IsNewAvatar(string avatar) => avatarUpdates.Contains(avatar);

    public int GetAvatarUpdateCount() => avatarUpdates.Count;

    // Entries saved before codes were kept in lower case are read as they are now stored.
    public void CheckEmotesNotifications() =>
        emotesUpdates = [.. ReadList(EMOTE_UPDATES).Select(code => code.ToLowerInvariant())];

    public void CheckAvatarNotifications() => avatarUpdates = ReadList(AVATAR_UPDATES);

    /// <summary>A piece that is not a number is dropped.</summary>
    public void CheckGesturesNotifications()
    {
        // Starts from an empty list, so calling this again does not double the entries.
        gesturesUpdates = [];
        foreach (var piece in ReadList(GESTURE_UPDATES))
            if (int.TryParse(piece, NumberStyles.Integer, CultureInfo.InvariantCulture, out var code))
                gesturesUpdates.Add(code);
    }

    protected override void OnCreate()
    {
        // Tests Exists rather than null, so a destroyed controller left in Instance gives way to
        // this one.
        if (!Instance.Exists())
            Instance = this;
        Bind(true);
        // Has to come before CheckSquadNotifications, which adds the length of emotesUpdates to
        // the badge without loading it.
        CheckEmotesNotifications();
        CheckSocialNotifications();
        CheckSquadNotifications();
        CheckEventNotifications();
        CheckAvatarNotifications();
        CheckGesturesNotifications();
    }

    protected override void OnDestroy()
    {
        // Bind needs the client manager, so detaching is skipped when there is none or when the
        // application is quitting.
        if (ClientManager.Instance is { ApplicationIsQuitting: false })
            Bind(false);
    }

    /// <summary>
    /// The two halves must mirror each other. A handler attached in the first but missing from the
    /// second would go on being called on a destroyed controller.
    /// </summary>
    private void Bind(bool on)
    {
        var client = ClientManager.Required;
        var friends = FriendsManager.Instance;
        if (on)
        {
            NotificationEventLauncher.OnSectionEnabled += OnSectionEnabled;
            NotificationEventLauncher.OnCharacterWatched += OnCharacterWatched;
            NotificationEventLauncher.OnSkinWatched += OnSkinWatched;
            NotificationEventLauncher.OnRoadmapWatched += OnRoadmapWatched;
            NotificationEventLauncher.OnAvatarWatched += OnAvatarWatched;
            NotificationEventLauncher.OnEmoteSectionShown += OnEmoteSectionShown;
            NotificationEventLauncher.OnGestureSectionShown += OnGestureSectionShown;
            client.OnCharacterUnlocked += OnNewCharacterUnlocked;
            client.OnSkinUnlocked += OnNewSkinUnlocked;
            client.OnCharacterPowerPointsUpdated += OnNewRoadmapLevelAvailable;
            client.OnAvatarUnlocked += OnNewAvatarUnlocked;
            client.OnEmoteUnlocked += OnEmoteUnlocked;
            client.OnGestureUnlocked += OnGestureUnlocked;
            ShopController.OnShopUpdated += OnShopUpdated;
            // Friend requests are followed only if the friends manager already exists at this
            // point.
            if (friends is not null)
                friends.OnFriendRequestReceived += UpdateSocialNotification;
            // The same method name is used for both events; the event's type picks the overload,
            // with a Friend or with the number of invitations left.
            InvitationsController.OnInvitationRemoved += UpdateSocialNotification;
            // A claimed reward leads to a full recount from the preferences rather than a step of
            // one.
            RoadmapRewardCard.OnRewardClaimedFinish += CheckSquadNotifications;
            MatchEventDataManager.OnEventListUpdatedAndParsed += CheckEventNotifications;
        }
        else
        {
            NotificationEventLauncher.OnSectionEnabled -= OnSectionEnabled;
            NotificationEventLauncher.OnCharacterWatched -= OnCharacterWatched;
            NotificationEventLauncher.OnSkinWatched -= OnSkinWatched;
            NotificationEventLauncher.OnRoadmapWatched -= OnRoadmapWatched;
            NotificationEventLauncher.OnAvatarWatched -= OnAvatarWatched;
            NotificationEventLauncher.OnEmoteSectionShown -= OnEmoteSectionShown;
            NotificationEventLauncher.OnGestureSectionShown -= OnGestureSectionShown;
            client.OnCharacterUnlocked -= OnNewCharacterUnlocked;
            client.OnSkinUnlocked -= OnNewSkinUnlocked;
            client.OnCharacterPowerPointsUpdated -= OnNewRoadmapLevelAvailable;
            client.OnAvatarUnlocked -= OnNewAvatarUnlocked;
            client.OnEmoteUnlocked -= OnEmoteUnlocked;
            client.OnGestureUnlocked -= OnGestureUnlocked;
            ShopController.OnShopUpdated -= OnShopUpdated;
            if (friends is not null)
                friends.OnFriendRequestReceived -= UpdateSocialNotification;
            InvitationsController.OnInvitationRemoved -= UpdateSocialNotification;
            RoadmapRewardCard.OnRewardClaimedFinish -= CheckSquadNotifications;
            MatchEventDataManager.OnEventListUpdatedAndParsed -= CheckEventNotifications;
        }
    }

    private void OnShopUpdated()
    {
        // Without a shop there are no products to compare, and the badge stays as it is.
        if (ShopController.Instance is { } shop)
            CheckShopNotifications(shop.ProductsById.Keys);
    }

    /// <summary>
    /// Names other than these three are ignored, so a screen may announce a section that has no
    /// badge here.
    /// </summary>
    private void OnSectionEnabled(string section)
    {
        switch (section)
        {
            case NotificationEventLauncher.SHOP_SECTION:
                if (ShopController.Instance is { } shop)
                    ShopVisited(shop.ProductsById.Keys);
                break;
            case NotificationEventLauncher.SQUAD_SECTION:
                OnSquadEnter();
                break;
            case NotificationEventLauncher.EVENTS_SECTION:
                // Brings events up to date before it is saved as seen. The check may light the
                // badge, so it is put out only afterwards.
                CheckEventNotifications();
                Preferences.SetString(GAME_EVENTS, events);
                eventsButtonPip.SceneObject.Active = false;
                break;
        }
    }

    /// <summary>
    /// Gives "3" for 3_2, and the whole entry when it has no underscore.
    /// </summary>
    private static string CharacterPart(string entry) => entry.Split('_')[0];

    /// <summary>
    /// A missing or empty value gives an empty list; splitting an empty text would give a list with
    /// one empty entry, which would then be counted.
    /// </summary>
    private static List<string> ReadList(string key) =>
        Preferences.GetString(key) is { Length: > 0 } saved ? [.. saved.Split(',')] : [];

    /// <summary>
    /// The comma separates entries, so an entry that contained one would come back as two. An empty
    /// list is saved as an empty text, which ReadList turns back into an empty list.
    /// </summary>
    private static void SaveList<T>(string key, List<T> list) => Preferences.SetString(key, string.Join(',', list));
}
