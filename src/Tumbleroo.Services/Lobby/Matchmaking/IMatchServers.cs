namespace Tumbleroo.Services.Lobby;

public interface IMatchServers
{
    /// <summary>Runs a server for one match, to its end.</summary>
    /// <param name="ready">Given its UDP port once it takes players. May be called on any thread, or never.</param>
    /// <param name="gone">
    /// Given the player session of each player whom it will take no more: who connected and left, or had not come
    /// when it closed its door. May be called on any thread, after <paramref name="ready"/>.
    /// </param>
    /// <returns>Whether it ended as it should, having made its reports.</returns>
    Task<bool> Run(JObject description, Action<int> ready, Action<string> gone, CancellationToken stopping);
}
