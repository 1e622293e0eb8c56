using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Sounds;
using Tumbleroo.Desktop;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>A player signed in as the menu's screens expect to find one, and the menu itself.</summary>
internal static class StudioSignIn
{
    /// <summary>Signed in to services that answer from a script.</summary>
    /// <param name="clientManagers">What the client spawns once signed in, such as the lobby's services.</param>
    public static ClientManager SignIn(
        this Studio studio,
        ScriptedServices services,
        Template<SceneObject>? clientManagers = null
    ) =>
        studio.SignIn(
            new BackendSettings { LocationHost = services.Address, GuestKeyAuthorization = "" },
            clientManagers,
            _ => { },
            _ => { }
        );

    /// <summary>Signed in to the game's own services as their guest, who has chosen a name.</summary>
    /// <param name="change">What to make of the sign-in data before the client reads it.</param>
    /// <inheritdoc cref="SignIn(Studio, ScriptedServices, Template{SceneObject}?)"/>
    public static ClientManager SignIn(
        this Studio studio,
        OwnServices services,
        Template<SceneObject>? clientManagers = null,
        Action<APIClientManager.LoginData>? change = null
    ) =>
        studio.SignIn(
            new BackendSettings
            {
                LocationHost = services.Address.AbsoluteUri,
                GuestKeyAuthorization = LocalServices.GuestKeyAuthorization,
            },
            clientManagers,
            client =>
                (client.APIAccessToken, client.PlayerIDToken) = (services.Guest.AccessToken, services.Guest.GuestKey),
            data =>
            {
                // A player who has chosen a name meets the menu, not the first-run story.
                data.player["alias_updated"] = true;
                change?.Invoke(data);
            }
        );

    /// <summary>A shot taken in the menu, signed in to the game's own services as a new player.</summary>
    public static Shot InMenu(string name, Action<ClientManager, Studio> then, float seconds = 2) =>
        new(
            name,
            studio =>
            {
                var services = studio.Keep(new OwnServices());
                var client = studio.SignIn(services, new Template<SceneObject>(LobbyServices.Build));
                studio.OpenMenu();
                then(client, studio);
                studio.Seconds(seconds);
            }
        );

    /// <summary>The menu scene, once it has loaded and its curtain has lifted.</summary>
    public static MainMenuController OpenMenu(this Studio studio)
    {
        studio.Spawn(new DeepLinksManager());
        if (NativeShareManager.Instance is null)
            studio.Spawn(new NativeShareManager { sheet = new LocalShareSheet() });
        studio.Load(StartupScenes.MAIN_MENU);
        studio.Until(() =>
            MainMenuController.Instance is not null && LoadingScreen.Instance is not { IsTransitioning: true }
        );
        studio.Seconds(2);
        return MainMenuController.Instance!;
    }

    /// <summary>
    /// Closes what the menu shows on entry, as a player does before going on: the back end enters a new player in
    /// each event that has just ended, so the news of one of them awaits every player of the events' level.
    /// </summary>
    public static void CloseEntryPopups(this Studio studio) =>
        studio.Until(() =>
        {
            foreach (var popup in Popups.Visible.Where(popup => popup.IsShown).ToList())
                popup.Hide();
            return !Popups.AnyVisible;
        });

    private static ClientManager SignIn(
        this Studio studio,
        BackendSettings settings,
        Template<SceneObject>? clientManagers,
        Action<ClientManager> session,
        Action<APIClientManager.LoginData> change
    )
    {
        CoreObjects.Ensure();

        // The menu's shots show its screens, not the lessons that a new player meets over them.
        Preferences.SetInt(MainMenuTutorialsController.QUIET_ENTRY_PREFERENCE, 1);
        studio.Spawn(new ExtraURLListManager());
        var api = studio.Spawn(new APIClientManager { settings = settings, APIBaseURL = settings.LocationHost });
        var client = studio.Spawn(
            new ClientManager { generalAudioMixer = GameAudio.Mixer, mobileClientManagers = clientManagers }
        );
        (client.ContinentCode, client.CountryCode) = ("EU", "ES");
        session(client);
        var signedIn = false;
        api.RetrieveLoginData(data =>
        {
            change(data);
            signedIn = client.Setup(data);
        });
        studio.Until(() => signedIn);
        return client;
    }
}
