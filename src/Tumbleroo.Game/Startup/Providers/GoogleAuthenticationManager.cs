/*
 * Signs in through a replaceable games service, and reports to the caller only the final outcome.
 * Initialize tells the service its scopes and that an id token is wanted; Login then runs Attempt,
 * which calls itself again after a failure. A frame loop reset installs a new LocalGamesService,
 * which has to be activated again before it gives a token.
 */
namespace Tumbleroo.Startup;

/// <summary>Signs the player in to the games service, with a second try that the caller does not notice.</summary>
public static class GoogleAuthenticationManager
{
    private const int ATTEMPTS = 2;

    static GoogleAuthenticationManager() => FrameLoop.Resetting += () => Service = new LocalGamesService();

    public static IGamesService Service { get; set; } = new LocalGamesService();

    public static void Initialize() => Service.Activate(["email", "profile", "games"], requestIdToken: true);

    public static void Login(Action<bool> callback) => Attempt(ATTEMPTS, callback);

    private static void Attempt(int authenticationAttemps, Action<bool> callback)
    {
        GC.Collect();
        Service.Authenticate(
            (success, message) =>
            {
                // With two attempts, the first failure calls Attempt with 1; a second failure then
                // fails this test and reaches the callback with false.
                if (!success && authenticationAttemps > 1)
                {
                    Attempt(authenticationAttemps - 1, callback);
                    return;
                }
                if (!success)
                    Log.Info($"Google login failed: {message}");
                callback(success);
            }
        );
    }
}
