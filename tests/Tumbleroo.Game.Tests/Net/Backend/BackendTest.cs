using Tumbleroo.Content.Settings;

namespace Tumbleroo.Game.Tests;

/// <summary>A scene with the player's state and a back-end client that talks to a real listener.</summary>
public abstract class BackendTest : SceneTest
{
    protected const string ACCESS_TOKEN = "access/token=of pip";
    protected const string GUEST_KEY = "guest-key-of-pip";
    protected const string GUEST_AUTHORIZATION = "authorization-of-this-build";

    /// <param name="keptManagers">What the player state sets up as it starts, as in a run against the services.</param>
    protected BackendTest(ITemplate<ISceneNode>? keptManagers = null)
    {
        var mixer = new AudioMixer();
        foreach (var group in (string[])["MusicVolume", "UIVolume", "SFXVolume"])
            mixer.AddGroup(group);

        Spawn(GameResources.Build());
        Spawn(new ExtraURLListManager());
        Client = Spawn(
            new ClientManager
            {
                generalAudioMixer = mixer,
                mobileClientManagers = keptManagers,
                APIAccessToken = ACCESS_TOKEN,
                PlayerIDToken = GUEST_KEY,
            }
        );
        Api = Spawn(
            new APIClientManager { settings = Settings(TimeSpan.FromSeconds(15)), APIBaseURL = Server.Address }
        );
        Frames();
    }

    protected LoopbackHttpServer Server { get; } = new();

    protected LoginDocument Login { get; } = new();

    protected ClientManager Client { get; }

    protected APIClientManager Api { get; }

    protected string LogText => string.Join('\n', Logged.Select(entry => entry.Message));

    public override void Dispose()
    {
        Server.Dispose();
        base.Dispose();
    }

    protected BackendSettings Settings(TimeSpan timeout) =>
        new()
        {
            LocationHost = Server.Address,
            GuestKeyAuthorization = GUEST_AUTHORIZATION,
            Timeout = timeout,
        };

    /// <summary>Sets the player up from <see cref="Login"/> as it now stands.</summary>
    protected bool SignIn() =>
        Client.Setup(new APIClientManager.LoginData { system = Login.System, player = Login.Player });

    /// <summary>Runs until every request, and any that an answer set off, has been answered.</summary>
    protected void Settle()
    {
        var quietFrames = 0;
        Until(() => (quietFrames = MainThread.IsAwaiting ? 0 : quietFrames + 1) > 3);
    }

    /// <summary>The one answer that the request's callback gets.</summary>
    protected APIRequest.Response Ask(Action<APIRequest.Callback> send)
    {
        List<APIRequest.Response> answers = [];
        send(answers.Add);
        Settle();
        return Assert.Single(answers);
    }
}
