/*
 * Answers each sign-in with success, and provides the stored identity's token only if Activate has
 * asked for one beforehand.
 */
namespace Tumbleroo.Startup;

/// <summary>Signs this machine's user in without asking.</summary>
public sealed class LocalGamesService : IGamesService
{
    private readonly LocalIdentity identity = new("games-service");
    private bool givesIdToken;

    public string? IdToken { get; private set; }

    public void Activate(IReadOnlyList<string> scopes, bool requestIdToken) => givesIdToken = requestIdToken;

    public void Authenticate(Action<bool, string> done)
    {
        IdToken = givesIdToken ? identity.Token : null;
        // Posted, because callers of IGamesService rely on being answered on the main thread.
        MainThread.Post(() => done(true, ""));
    }
}
