namespace Tumbleroo.Services.Storage;

/// <summary>What only one player or match needs is a JSON document. What is looked up across them has columns.</summary>
internal static class Schema
{
    public const string SCRIPT = """
        PRAGMA journal_mode = WAL;
        PRAGMA synchronous = NORMAL;
        PRAGMA foreign_keys = ON;

        CREATE TABLE IF NOT EXISTS event_results (
            event_id INTEGER NOT NULL,
            player_id TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            result INTEGER NOT NULL,
            reached_at INTEGER NOT NULL,
            PRIMARY KEY (event_id, player_id)
        );

        CREATE TABLE IF NOT EXISTS players (
            id TEXT PRIMARY KEY,
            document TEXT NOT NULL
        );
        """;
}
