/*
 * Creates the managers that a signed-in run needs and puts them among the loader's kept objects.
 * Ensure first makes sure of the core objects, then stops if an APIClientManager already exists,
 * so calling it again adds no second set.
 */
using Tumbleroo.Content.Sounds;

namespace Tumbleroo.Content.Scenes;

/// <summary>The kept objects of a run that signs in to the services.</summary>
public static class ServicesRun
{
    private static readonly Template<SceneObject> managers = new(() =>
        new SceneObject("ClientManagers").Holding(
            LobbyServices.Build(),
            new GoogleMobileAdsManager { network = new LocalAdNetwork() }
        )
    );

    /// <summary>For the intro scene to call as it is built. A run that comes back there keeps what it has.</summary>
    public static void Ensure()
    {
        CoreObjects.Ensure();
        if (APIClientManager.Instance is not null)
            return;
        // Build is an iterator, so a node is added to Kept before the next one is made. Its first
        // step reads AnalysisEventManager.Required, which therefore has to be available by now.
        foreach (var node in Build())
            SceneLoader.Kept.Add(node);
    }

    private static IEnumerable<ISceneNode> Build()
    {
        var socialEvents = AnalysisEventManager.Required.eventSenders[AnalysisEventTarget.FACEBOOK].service;
        yield return new ClientManager { generalAudioMixer = GameAudio.Mixer, mobileClientManagers = managers };
        yield return new ExtraURLListManager();
        yield return new APIClientManager { settings = Deployment.Required.Backend, platformToken = TokenOf };
        yield return new FacebookManager { network = new LocalSocialNetwork(socialEvents) };
        yield return new FirebaseNotificationController
        {
            service = new LocalPushService(),
            applicationIdentifier = GameContent.TITLE,
        };
        yield return new InAppReviewManager { reviewManager = new LocalReviewService() };
        yield return new NativeShareManager { sheet = new LocalShareSheet() };
        yield return new DeepLinksManager();
    }

    /// <summary>
    /// Passed as a method, so the token is read when asked for and not when the manager is built.
    /// Any platform other than FACEBOOK gets the Google token, and the result may be null.
    /// </summary>
    private static string? TokenOf(APIClientManager.LoginPlatfom platform) =>
        platform == APIClientManager.LoginPlatfom.FACEBOOK
            ? FacebookManager.userFacebookToken
            : GoogleAuthenticationManager.Service.IdToken;
}
