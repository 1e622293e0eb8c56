using System.Globalization;

namespace Tumbleroo.UI.MainMenu;

/// <summary>
/// Where screens say what the player has just seen, so that its "new" marks can clear. On a screen object it names
/// the section that the object shows, each time the object is shown.
/// </summary>
public sealed class NotificationEventLauncher : Component
{
    public const string SQUAD_SECTION = "Squad";
    public const string SHOP_SECTION = "Shop";
    public const string EVENTS_SECTION = "gameEvents";

    public required string NotificationName;

    static NotificationEventLauncher() =>
        FrameLoop.Resetting += () =>
        {
            OnSectionEnabled = null;
            OnCharacterWatched = null;
            OnSkinWatched = null;
            OnRoadmapWatched = null;
            OnAvatarWatched = null;
            OnEmoteSectionShown = null;
            OnGestureSectionShown = null;
        };

    public static event Action<string>? OnSectionEnabled;

    /// <summary>With the character's number.</summary>
    public static event Action<string>? OnCharacterWatched;

    /// <summary>With the character's number and the skin's, as in 3_2.</summary>
    public static event Action<string>? OnSkinWatched;

    public static event Action<CharacterIdentity>? OnRoadmapWatched;
    public static event Action<string>? OnAvatarWatched;
    public static event Action<CharacterIdentity, int>? OnEmoteSectionShown;
    public static event Action? OnGestureSectionShown;

    public static void LaunchSquadOpenedEvent() => OnSectionEnabled?.Invoke(SQUAD_SECTION);

    public static void LaunchShopOpenedEvent() => OnSectionEnabled?.Invoke(SHOP_SECTION);

    public static void LaunchCharacterWatchedEvent(CharacterIdentity character) =>
        OnCharacterWatched?.Invoke(CharacterKey(character));

    public static void LaunchSkinWatchedEvent(CharacterIdentity character, int skin) =>
        OnSkinWatched?.Invoke(SkinKey(character, skin));

    public static void LaunchRoadmapWatchedEvent(CharacterIdentity character) => OnRoadmapWatched?.Invoke(character);

    public static void LaunchAvatarWatchedEvent(string avatar) => OnAvatarWatched?.Invoke(avatar);

    public static void LaunchEmoteSectionShown(CharacterIdentity character, int skin) =>
        OnEmoteSectionShown?.Invoke(character, skin);

    public static void LaunchGesturesSectionShown() => OnGestureSectionShown?.Invoke();

    /// <summary>The character's number, as the badges store it.</summary>
    public static string CharacterKey(CharacterIdentity character) =>
        ((int)character).ToString(CultureInfo.InvariantCulture);

    public static string SkinKey(CharacterIdentity character, int skin) =>
        string.Create(CultureInfo.InvariantCulture, $"{(int)character}_{skin}");

    // A screen is built awake and put away before its first frame: only a real showing means the player saw it.
    protected override void OnEnable()
    {
        if (this.GetInParents<Panel>() is { IsShown: false })
            return;
        OnSectionEnabled?.Invoke(NotificationName);
    }
}
