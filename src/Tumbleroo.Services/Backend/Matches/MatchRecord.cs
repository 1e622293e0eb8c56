using Tumbleroo.Services.Storage;

namespace Tumbleroo.Services.Backend;

/// <summary>A match from its booking to its results, stored as one document.</summary>
internal sealed class MatchRecord
{
    private static readonly TimeSpan KeptFor = TimeSpan.FromDays(1);

    public required string Id { get; init; }
    public required int EventId { get; init; }
    public required string Mode { get; init; }
    public required int Places { get; init; }
    public required int Laps { get; init; }
    public required Dictionary<int, int[]> Maps { get; init; }

    /// <summary>The players, then every bot that may be called on.</summary>
    public required List<Seat> Seats { get; init; }

    /// <summary>The player whose device hosts it, if no match server does.</summary>
    public string? OwnerId { get; set; }

    public string? ServerKeyHash { get; set; }
    public bool HasStarted { get; set; }
    public int World { get; set; }
    public int Level { get; set; }

    /// <summary>Null while it is open.</summary>
    public string? Status { get; set; }

    /// <exception cref="UnreadableRecordException">The match's record is damaged.</exception>
    public static MatchRecord? Find(Work work, string id) =>
        work.Database.Text("SELECT document FROM matches WHERE id = $1", id) is { } stored
            ? Work.ReadRecord<MatchRecord>(stored, id, match => match.Id, $"match {id}")
            : null;

    public static void ForgetOld(Work work) =>
        work.Database.Execute("DELETE FROM matches WHERE opened_at < $1", (work.Now - KeptFor).ToUnixTimeSeconds());

    public Seat? SeatOf(string? id) => Seats.Find(seat => seat.Id == id);

    public void Save(Work work) =>
        work.Database.Execute(
            "INSERT INTO matches VALUES ($1, $2, $3) ON CONFLICT DO UPDATE SET document = $3",
            Id,
            work.Now.ToUnixTimeSeconds(),
            Work.Write(this)
        );
}
