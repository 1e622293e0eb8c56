/*
 * Drives a compact settings panel whose buttons act on the shared client state instead of a copy
 * of their own. A numbered press enters OnSettingButtonPressed, which changes music, sound or
 * language, saves the choice under the preference keys of SettingsControllerV2, tells the back
 * end, and ends in Redraw. Switching sound off is the exception: it waits in pendingSound, and
 * until then the panel shows a state the client does not have yet. The account button only asks; a
 * yes changes the account flags and loads the splash scene.
 */
namespace Tumbleroo.UI.MainMenu.Settings;

/// <summary>The smaller settings panel of buttons: music, sound, language and the platform account, with links.</summary>
public sealed class SettingsController : Component
{
    public const string NAME = "SettingsPanel";
    public const string PLATFORM_CONNECTED_STATE = "PLATFORM_CONNECTED_STATE";
    public const string MUSIC_ON_TERM = "ui/mm/settings/music_on";
    public const string MUSIC_OFF_TERM = "ui/mm/settings/music_off";
    public const string SFX_ON_TERM = "ui/mm/settings/sfx_on";
    public const string SFX_OFF_TERM = "ui/mm/settings/sfx_off";
    public const string VERSION_TERM = "ui/mm/settings/version";
    public const string VERSION_PARAMETER = "VERSION";
    private const float INPUT_BLOCK_SECONDS = 0.3f;
    private const float ACCOUNT_DELAY = 0.3f;
    private const float SOUND_OFF_DELAY = 0.3f;

    public required Label versionText;
    public required Label musicText;
    public required Image musicIcon;
    public required Label soundText;
    public required Image soundIcon;
    public required Sprite audioOnIcon;
    public required Sprite audioOffIcon;
    public required Sprite musicOnIcon;
    public required Sprite musicOffIcon;
    public required UIGroup englishGroup;
    public required UIGroup spanishGroup;
    public required TextParameters accountTitleParameters;
    public required Label accountStateText;
    public required string parentalGuideURLTerm;
    public float deactivatedLanguageAlpha = 0.35f;
    public float openURLDelay = 0.5f;

    /// <summary>
    /// Set only while a switch-off is waiting. Client.SFXOn is still true during that time, so read
    /// SoundShownOn for what the player should see.
    /// </summary>
    private Tween? pendingSound;

    /// <summary>
    /// The event is static and would carry its handlers across a reset of the frame loop, so they
    /// are dropped here.
    /// </summary>
    static SettingsController() => FrameLoop.Resetting += () => OnLanguageUpdated = null;

    public delegate void LanguageUpdated();

    /// <summary>Raised at once on each change of language here; only this panel listens.</summary>
    public static event LanguageUpdated? OnLanguageUpdated;

    private static ClientManager Client => ClientManager.Required;

    /// <summary>
    /// The number comes from the button: 0 is music, 1 sound, 2 language and 3 the account. Another
    /// number changes nothing, but still blocks input briefly and redraws.
    /// </summary>
    public void OnSettingButtonPressed(int button)
    {
        ButtonBlocker.Instance?.BlockForTime(INPUT_BLOCK_SECONDS);
        switch (button)
        {
            case 0:
                Client.MusicOn = !Client.MusicOn;
                // The flip has to come first, because SendAudio reads both switches from the
                // client.
                SendAudio();
                Preferences.SetInt(SettingsControllerV2.MUSIC_PREF, Client.MusicOn ? 1 : 0);
                break;
            case 1:
                FlipSound();
                break;
            case 2:
                // A language other than English gives way to English, so the button has just two
                // outcomes.
                var next = Localizer.Language == Language.English ? Language.Spanish : Language.English;
                Localizer.SetLanguage(next.Name);
                Preferences.SetString(SettingsControllerV2.LANGUAGE_PREF, next.Name);
                // The back end gets the culture name, while preferences keep the language's own
                // name, which SettingsControllerV2 looks up when it opens.
                APIClientManager.Required.LanguageSettingsChanged(next.CultureName, LogFailure);
                OnLanguageUpdated?.Invoke();
                break;
            case 3:
                AskAboutAccount();
                break;
        }
        Redraw();
    }

    /// <summary>
    /// The term is translated when the delay ends, so the address follows the language in use at
    /// that moment, not at the press.
    /// </summary>
    public void OpenParentalGuideURL() =>
        Delay.Call(openURLDelay, () => WebPages.Open(Localizer.Translate(parentalGuideURLTerm)), this);

    public void OpenServiceTerms() =>
        Delay.Call(
            openURLDelay,
            () => WebPages.Open(ProjectLocalizationManager.GetURLWithLanguageApplied(Client.ServicesURL)),
            this
        );

    public void ShowBugReport() =>
        GlobalUIManager.Required.ShowPopup(AlphaBugReport.NAME, GlobalUIManager.Priority.HIGH_PRIORITY);

    // The caption follows the language; the build and where it runs stay as they are, for a bug report.
    protected override void OnCreate()
    {
        versionText.Parameters.Set(
            VERSION_PARAMETER,
            $"{App.Version} ({APIClientManager.Required.APIenvironment}_{Client.ContinentCode}_{Client.CountryCode})"
        );
        versionText.Term = VERSION_TERM;
    }

    protected override void OnEnable()
    {
        // The Redraw below catches up with what changed while the panel was disabled and not
        // listening.
        OnLanguageUpdated += Redraw;
        Redraw();
    }

    /// <summary>
    /// The event is static, so without this it would hold on to the panel and redraw it while
    /// disabled.
    /// </summary>
    protected override void OnDisable() => OnLanguageUpdated -= Redraw;

    /// <summary>
    /// A refusal is only logged: the client and the preferences keep the new choice.
    /// </summary>
    private static void LogFailure(APIRequest.Response response)
    {
        if (response.status != APIRequest.ResponseStatus.SUCCESS)
            Log.Warning(SettingsControllerV2.REQUEST_FAILED_LOG + response.error);
    }

    private static void SendAudio() =>
        APIClientManager.Required.AudioSettingsChanged(Client.SFXOn, Client.MusicOn, LogFailure);

    /// <summary>Off waits, so that the click is heard; the label says so at once. A later press replaces it.</summary>
    private void FlipSound()
    {
        // Read before the field is cleared below, since it decides both the direction and whether
        // to send.
        var wasPending = pendingSound is not null;
        pendingSound?.Kill();
        pendingSound = null;
        // Take sound that is on. The first press starts the wait and the label says off, with
        // SFXOn still true. A second press before the wait ends finds wasPending true, so sound
        // stays on and nothing is sent, because the back end was never told of the switch-off. A
        // press after the wait finds SFXOn false, turns it on and sends that.
        if (wasPending || !Client.SFXOn)
        {
            Client.SFXOn = true;
            Preferences.SetInt(SettingsControllerV2.SFX_PREF, 1);
            if (!wasPending)
                SendAudio();
            return;
        }
        pendingSound = Delay.Call(
            SOUND_OFF_DELAY,
            () =>
            {
                // If this stayed set, the next press would pass for a cancelled wait and turn
                // sound on without telling the back end.
                pendingSound = null;
                Client.SFXOn = false;
                Preferences.SetInt(SettingsControllerV2.SFX_PREF, 0);
                SendAudio();
                Redraw();
            },
            this
        );
    }

    private bool SoundShownOn => Client.SFXOn && pendingSound is null;

    private void AskAboutAccount()
    {
        // Captured once, so that the yes carries out the question that was shown, even if the flag
        // changes before the answer.
        var guest = Client.IsGuestAccount;
        GlobalUIManager.Required.ShowGenericPopup(
            new DynamicGenericPopup.PopupConfig
            {
                title = new(guest ? SettingsControllerV2.LINK_TITLE : SettingsControllerV2.UNLINK_TITLE),
                content = new(guest ? SettingsControllerV2.LINK_MESSAGE : SettingsControllerV2.UNLINK_MESSAGE),
                button1 = new(new(SettingsControllerV2.NO_TERM)),
                button2 = new DynamicGenericPopup.PopupButton(
                    new(SettingsControllerV2.YES_TERM),
                    onButtonPressed: () => Delay.Call(ACCOUNT_DELAY, () => ChangeAccount(link: guest), this)
                ),
            },
            GlobalUIManager.Priority.HIGH_PRIORITY
        );
    }

    private static void ChangeAccount(bool link)
    {
        // A guest who says yes arrives with link true and stops being a guest. Unlinking leaves
        // SyncGuestAcount as it was.
        Client.IsGuestAccount = !link;
        Client.APIAccessToken = "";
        if (link)
            Client.SyncGuestAcount = true;
        SceneLoader.Load(StartupScenes.SPLASH);
    }

    /// <summary>
    /// Reads everything afresh and changes no setting, so it may run repeatedly; a change of
    /// language runs it twice, through the event and after the switch.
    /// </summary>
    private void Redraw()
    {
        musicText.Term = Client.MusicOn ? MUSIC_ON_TERM : MUSIC_OFF_TERM;
        musicIcon.Sprite = Client.MusicOn ? musicOnIcon : musicOffIcon;
        soundText.Term = SoundShownOn ? SFX_ON_TERM : SFX_OFF_TERM;
        soundIcon.Sprite = SoundShownOn ? audioOnIcon : audioOffIcon;
        var english = Localizer.Language == Language.English;
        englishGroup.Alpha = english ? 1 : deactivatedLanguageAlpha;
        spanishGroup.Alpha = english ? deactivatedLanguageAlpha : 1;
        var guest = Client.IsGuestAccount;
        // This parameter is text already translated, so it must be set again when the language
        // changes.
        accountTitleParameters.Set(
            PLATFORM_CONNECTED_STATE,
            Localizer.Translate(guest ? SettingsControllerV2.NO_TERM : SettingsControllerV2.YES_TERM)
        );
        // A guest gets "ui/mm/settings/platform_connected_st_disconnected", so both endings must
        // exist as terms.
        accountStateText.Term =
            SettingsControllerV2.PLATFORM_CONNECTED_STATUS_TERM_PREFIX
            + (
                guest
                    ? SettingsControllerV2.PLATFORM_CONNECTED_STATUS_TERM_DISCONNECTED
                    : SettingsControllerV2.PLATFORM_CONNECTED_STATUS_TERM_CONNECTED
            );
    }
}
