namespace Tumbleroo.Services.Backend;

/// <summary>Tells a client when what it last fetched goes out of date. The game does not ask again by itself.</summary>
internal sealed class Reminders
{
    // So that the new request is sure to fall on the far side of the change.
    private static readonly TimeSpan Margin = TimeSpan.FromSeconds(1);

    // Nothing else holds the timers, so they end with the services.
    private readonly Dictionary<(string, StaleData), Timer> timers = [];

    /// <summary>Replaces the player's earlier reminder of the same data, once the work is stored.</summary>
    public void Set(Work work, string playerId, StaleData data, DateTime due)
    {
        var delay = due - work.Now.UtcDateTime + Margin;
        work.Pushes.Add(lobby => Replace(playerId, data, Start(lobby, playerId, data, delay)));
    }

    private static Timer Start(ILobbyPushes lobby, string playerId, StaleData data, TimeSpan delay) =>
        new(_ => lobby.Refresh(playerId, data), null, delay, Timeout.InfiniteTimeSpan);

    private void Replace(string playerId, StaleData data, Timer timer)
    {
        lock (timers)
        {
            timers.GetValueOrDefault((playerId, data))?.Dispose();
            timers[(playerId, data)] = timer;
        }
    }
}
