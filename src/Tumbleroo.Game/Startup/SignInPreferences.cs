namespace Tumbleroo.Startup;

/// <summary>The keys under which the way of signing in is kept. Only the user can read the preferences' file.</summary>
public static class SignInPreferences
{
    /// <summary>1 for a platform account, 0 for a guest; absent until the player has chosen.</summary>
    public const string CLOUD_SAVING = "cloud_saving";
    public const string GUEST_ID = "guest_id";
    public const string FACEBOOK_LOGIN = "facebook_login";
    public const string FACEBOOK_LINKED = "isFacebookLinked";

    /// <summary>Saved at once, as it may be the only way back into the account.</summary>
    public static void KeepGuestKey(string key)
    {
        ClientManager.Required.PlayerIDToken = key;
        Preferences.SetString(GUEST_ID, key);
        Preferences.Save();
        Log.Info("Received guest ID: ");
    }
}
