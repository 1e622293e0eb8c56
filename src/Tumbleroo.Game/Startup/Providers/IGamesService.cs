namespace Tumbleroo.Startup;

/// <summary>A platform's games service. It answers on the main thread.</summary>
public interface IGamesService
{
    /// <summary>Null until the player has signed in.</summary>
    string? IdToken { get; }

    void Activate(IReadOnlyList<string> scopes, bool requestIdToken);

    /// <param name="done">Told whether it succeeded, and the service's message if not.</param>
    void Authenticate(Action<bool, string> done);
}
