using Tumbleroo.Content.Scenes;
using Tumbleroo.Content.Sounds;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

/// <summary>A player signed in to services that answer from a script, as the menu's screens expect to find one.</summary>
internal static class StudioSignIn
{
    /// <param name="clientManagers">What the client spawns once signed in, such as the lobby's services.</param>
    public static ClientManager SignIn(
        this Studio studio,
        ScriptedServices services,
        Template<SceneObject>? clientManagers = null
    )
    {
        CoreObjects.Ensure();
        var settings = new BackendSettings { LocationHost = services.Address, GuestKeyAuthorization = "" };
        studio.Spawn(new ExtraURLListManager());
        var api = studio.Spawn(new APIClientManager { settings = settings, APIBaseURL = services.Address });
        var client = studio.Spawn(
            new ClientManager { generalAudioMixer = GameAudio.Mixer, mobileClientManagers = clientManagers }
        );
        (client.ContinentCode, client.CountryCode) = ("EU", "ES");
        var signedIn = false;
        api.RetrieveLoginData(data => signedIn = client.Setup(data));
        studio.Until(() => signedIn);
        return client;
    }
}
