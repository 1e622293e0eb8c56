using Tumbleroo.Services.Storage;

namespace Tumbleroo.Services.Backend;

/// <summary>The way to everything that the back end keeps.</summary>
internal sealed class Store(Database database, TimeProvider time)
{
    /// <summary>Set once the lobby exists, which itself needs the store.</summary>
    public ILobbyPushes? Lobby { get; set; }

    public T Run<T>(Func<Work, T> action)
    {
        var work = new Work(database, time.GetUtcNow());
        var result = database.Transact(() =>
        {
            var outcome = action(work);
            work.SavePlayers();
            return outcome;
        });
        if (Lobby is { } lobby)
            work.Pushes.ForEach(push => push(lobby));
        return result;
    }
}
