/*
 * Runs the settings pop-up, with OnEnable filling every control from the client, the preferences
 * and the quality manager. Music and sound changes go to the client, the preferences and the back
 * end, with sound waiting a moment before it goes off. SwitchLanguage is static and can run
 * without an open panel: it changes the language at once, but raises OnLanguageUpdated only after
 * the back end answers. Quality choices are merely copied here and take effect later, when the
 * pop-up closes.
 */
namespace Tumbleroo.UI.MainMenu.Settings;

/// <summary>The menu's settings: sound, language, quality, the linked accounts, the consents and the account itself.</summary>
public sealed partial class SettingsControllerV2 : Component
{
    public const string NAME = "SettingsPopUp";
    public const string PLATFORM_CONNECTED_STATUS_TERM_PREFIX = "ui/mm/settings/platform_connected_st_";
    public const string PLATFORM_CONNECTED_STATUS_TERM_CONNECTED = "connected";
    public const string PLATFORM_CONNECTED_STATUS_TERM_DISCONNECTED = "disconnected";
    public const string LANGUAGE_TERM_PREFIX = "ui/global/language_";
    /// <summary>
    /// This key and the two audio keys below are also written by SettingsController. Renaming one
    /// would lose the choices players have already saved.
    /// </summary>
    public const string LANGUAGE_PREF = "language";
    public const string MUSIC_PREF = "Audio_Music";
    public const string SFX_PREF = "Audio_SFX";
    public const string REQUEST_FAILED_LOG = "Settings Changed API Requeste Response : ";
    private const float SOUND_OFF_DELAY = 0.3f;

    public required Popup popUp;
    public required Label languageText;
    public required Label appVersionText;
    public required Label qualityGraphicsText;
    public required Label qualityEffectsText;
    public required Label platformConnectedState;
    public required Label facebookConnectedState;
    public required ToggleSwitch musicToggle;
    public required ToggleSwitch soundToggle;
    public required ToggleSwitch personalizedAdsToggle;
    public required ToggleSwitch analyticsToggle;
    public required ToggleSwitch platformConnectedToggle;
    public required ToggleSwitch facebookConnectedToggle;
    public required ToggleSwitch autoQualityToggle;
    public required UIGroup qualityGraphicsGroup;
    public required UIGroup qualityEffectsGroup;

    /// <summary>By the names that preferences keep; the first that the player reaches with the right arrow is next.</summary>
    public List<string> languages = [Language.Spanish.Name, Language.English.Name];
    public float qualityGroupsEnabledAlpha = 0.3f;
    public float loginAgainDelay = 3;

    /// <summary>
    /// A position in languages, so CurrentLanguage relies on it staying in range; OnEnable and
    /// ChangeLanguage see to that.
    /// </summary>
    private int currentLaguageIndex;
    /// <summary>
    /// Holds a switch-off that has not happened yet; the client and the preferences still say on.
    /// </summary>
    private Tween? pendingSound;

    /// <summary>
    /// Static handlers would otherwise outlive a reset of the frame loop.
    /// </summary>
    static SettingsControllerV2() => FrameLoop.Resetting += () => OnLanguageUpdated = null;

    public delegate void LanguageUpdated(string code);

    /// <summary>Raised once for each change of language, after the back end answered, with the new culture's name.</summary>
    public static event LanguageUpdated? OnLanguageUpdated;

    private static ClientManager Client => ClientManager.Required;

    public string CurrentLanguage => languages[currentLaguageIndex];

    /// <summary>A language that is not offered, saved or the system's, counts as English.</summary>
    public int IndexOfLanguage(string name)
    {
        // With the default list, an unknown "french" gives -1 and then 1, the place of English. If
        // English is not offered either, the Math.Max below turns -1 into 0, the first language.
        var index = languages.FindIndex(offered => offered.Equals(name, StringComparison.OrdinalIgnoreCase));
        if (index < 0)
            index = languages.IndexOf(Language.English.Name);
        return Math.Max(index, 0);
    }

    public void ToggleMusic(bool enabled)
    {
        // Set before the call below, which sends both audio switches as the client holds them.
        Client.MusicOn = enabled;
        APIClientManager.Required.AudioSettingsChanged(Client.SFXOn, Client.MusicOn, LogFailure);
        Preferences.SetInt(MUSIC_PREF, enabled ? 1 : 0);
    }

    /// <summary>Switching off waits a moment, so that the switch's own click is heard. A later change replaces it.</summary>
    public void ToggleSound(bool enabled)
    {
        // Off and quickly on again leaves only the second change: the waiting switch-off is
        // dropped and never reaches the client.
        pendingSound?.Kill();
        pendingSound = null;
        if (enabled)
            ApplySound(true);
        else
            pendingSound = Delay.Call(SOUND_OFF_DELAY, () => ApplySound(false), this);
    }

    public void ChangeLanguage(int direction)
    {
        // Wraps round: with two languages, a step of 1 from index 1 is Mod(2, 2), so 0.
        currentLaguageIndex = GeneralUtils.Mod(direction + currentLaguageIndex, languages.Count);
        // Must come before ShowLanguage, which translates the caption into the language then in
        // use.
        SwitchLanguage(Language.Find(CurrentLanguage) ?? Language.English);
        ShowLanguage();
    }

    /// <summary>
    /// Speaks the language from now on and keeps the choice; the back end is told, and once it answers the screens
    /// that hold texts of their own rebuild them. The spinner stands in between.
    /// </summary>
    /// <param name="answered">Called after those screens, once the back end has answered, well or not.</param>
    public static void SwitchLanguage(Language language, Action? answered = null)
    {
        Localizer.SetLanguage(language.Name);
        Preferences.SetString(LANGUAGE_PREF, language.Name);
        // Shown before the request goes out, so that the answer cannot hide the spinner before it
        // appears.
        GlobalUIManager.Required.ShowLoadingSpinner();
        APIClientManager.Required.LanguageSettingsChanged(
            language.CultureName,
            response =>
            {
                // A failure is only logged, and the steps after it run all the same: the language
                // has already changed locally, so the screens must follow.
                LogFailure(response);
                // Reads the language in use now, not the one requested. If two switches overlap,
                // both answers announce the latest.
                RaiseLanguageUpdated(Localizer.Language.CultureName);
                GlobalUIManager.Instance?.HideLoadingSpinner();
                answered?.Invoke();
            }
        );
    }

    /// <summary>
    /// C# lets only the declaring class raise an event, so other classes of the assembly go through
    /// this method.
    /// </summary>
    internal static void RaiseLanguageUpdated(string culture) => OnLanguageUpdated?.Invoke(culture);

    protected override void OnEnable()
    {
        // The snapshot is taken anew at each opening, so choices left over from an earlier one do
        // not come back.
        var quality = GameQualityManager.Required;
        (initialAutoQualityEnabled, initialGraphicsQualityLevel, initialEffectsQualityLevel) = (
            quality.AutoQuality,
            quality.GraphicsQuality,
            quality.EffectsQuality
        );
        (autoQualitySet, graphicsQualitySet, effectsQualitySet) = (
            initialAutoQualityEnabled,
            initialGraphicsQualityLevel,
            initialEffectsQualityLevel
        );
        OnLanguageUpdated += LanguageUpdatedCallback;
        // A saved choice wins over the language in use, which serves only when nothing was saved.
        currentLaguageIndex = IndexOfLanguage(
            Preferences.Has(LANGUAGE_PREF) ? Preferences.GetString(LANGUAGE_PREF) : Localizer.Language.Name
        );
        ShowLanguage();
        (personalizedAdsEnabled, analyticsAndSupportEnabled) = (Client.PersonalizedAds, Client.ConsentAnalytics);
        musicToggle.SetTogleState(Client.MusicOn);
        soundToggle.SetTogleState(Client.SFXOn);
        // Needs the set fields filled above, since it draws from them and not from the manager.
        RefreshQualityControls();
        personalizedAdsToggle.SetTogleState(personalizedAdsEnabled);
        analyticsToggle.SetTogleState(analyticsAndSupportEnabled);
        // The two link switches exclude each other: at most one is on, and both are off when cloud
        // saving is not 1.
        var (linked, facebook) = LinkState;
        platformConnectedToggle.SetTogleState(linked && !facebook);
        facebookConnectedToggle.SetTogleState(linked && facebook);
        ShowLinkStates();
        appVersionText.Text =
            $"APP: {App.Version} ({APIClientManager.Required.APIenvironment}_{Client.ContinentCode}_{Client.CountryCode})";
    }

    /// <summary>
    /// Undoes the subscription in OnEnable; otherwise each reopening would add one more call per
    /// language change.
    /// </summary>
    protected override void OnDisable() => OnLanguageUpdated -= LanguageUpdatedCallback;

    /// <summary>
    /// Facebook counts only together with cloud saving. With cloud saving at 1 and no Facebook key,
    /// the link belongs to the platform account; a Facebook key alone shows both as disconnected.
    /// </summary>
    private static (bool Linked, bool Facebook) LinkState =>
        (Preferences.GetInt(SignInPreferences.CLOUD_SAVING) == 1, Preferences.Has(SignInPreferences.FACEBOOK_LOGIN));

    private static void LogFailure(APIRequest.Response response)
    {
        if (response.status != APIRequest.ResponseStatus.SUCCESS)
            Log.Warning(REQUEST_FAILED_LOG + response.error);
    }

    private static string LinkTerm(bool connected) =>
        PLATFORM_CONNECTED_STATUS_TERM_PREFIX
        + (connected ? PLATFORM_CONNECTED_STATUS_TERM_CONNECTED : PLATFORM_CONNECTED_STATUS_TERM_DISCONNECTED);

    /// <summary>
    /// Runs at once for on and from the delay for off. Clearing the field marks that nothing is
    /// waiting any more.
    /// </summary>
    private void ApplySound(bool enabled)
    {
        pendingSound = null;
        Client.SFXOn = enabled;
        Preferences.SetInt(SFX_PREF, enabled ? 1 : 0);
        APIClientManager.Required.AudioSettingsChanged(Client.SFXOn, Client.MusicOn, LogFailure);
    }

    /// <summary>
    /// Sets finished text, not a term, so it has to run again after each switch of language.
    /// </summary>
    private void ShowLanguage() => languageText.Text = Localizer.Translate(LANGUAGE_TERM_PREFIX + CurrentLanguage);

    private void ShowLinkStates()
    {
        var (linked, facebook) = LinkState;
        platformConnectedState.Term = LinkTerm(linked && !facebook);
        facebookConnectedState.Term = LinkTerm(linked && facebook);
    }

    private void LanguageUpdatedCallback(string code)
    {
        // The code argument is not needed, because both calls read the current state themselves.
        // Quality names are plain text and would stay in the old language without this.
        ShowLinkStates();
        ShowQualityNames();
    }
}
