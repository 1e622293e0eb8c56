namespace Tumbleroo.Services.Lobby;

public interface IMatchServers
{
    /// <summary>Runs a server for one match, to its end.</summary>
    /// <param name="ready">Given its UDP port once it takes players. May be called on any thread, or never.</param>
    /// <returns>Whether it ended as it should, having made its reports.</returns>
    Task<bool> Run(JObject description, Action<int> ready, CancellationToken stopping);
}
