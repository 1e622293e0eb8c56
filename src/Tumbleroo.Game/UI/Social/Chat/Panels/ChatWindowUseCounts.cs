namespace Tumbleroo.UI.MainMenu.Chat;

/// <summary>How often this device has sent each emote and gesture from the chat, kept across runs.</summary>
public static class ChatWindowUseCounts
{
    public const string GESTURE_PLAYER_PREF_PREFIX = "MU_Gesture_";

    public static int Of(string key) => Preferences.GetInt(key);

    public static void Count(string key) => Preferences.SetInt(key, Of(key) + 1);
}
