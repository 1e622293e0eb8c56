namespace Tumbleroo.Services.Storage;

/// <summary>What only one player or match needs is a JSON document. What is looked up across them has columns.</summary>
internal static class Schema
{
    /// <summary>
    /// Foreign key checks are set for a connection and not for the file, and the ON DELETE CASCADE
    /// clauses act only while they are on. Deleting a player then takes the event results,
    /// credentials, alias and friendships along, but not best_times, whose holder has no reference
    /// since it may be empty. event_results can name players before that table is made, as SQLite
    /// looks for the parent only when rows change. A column added to a CREATE TABLE here does not
    /// reach a store that has the table already.
    /// </summary>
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
            document TEXT NOT NULL,
            level INTEGER NOT NULL DEFAULT 1,
            experience INTEGER NOT NULL DEFAULT 0
        );
        CREATE INDEX IF NOT EXISTS players_by_progress ON players (level DESC, experience DESC, id);

        CREATE TABLE IF NOT EXISTS credentials (
            kind TEXT NOT NULL,
            hash TEXT NOT NULL,
            player TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            PRIMARY KEY (kind, hash)
        );
        CREATE INDEX IF NOT EXISTS credentials_by_player ON credentials (player, kind);

        CREATE TABLE IF NOT EXISTS aliases (
            alias TEXT PRIMARY KEY,
            player TEXT NOT NULL UNIQUE REFERENCES players ON DELETE CASCADE
        );

        -- A row for each of the two players.
        CREATE TABLE IF NOT EXISTS friendships (
            player TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            other TEXT NOT NULL REFERENCES players ON DELETE CASCADE,
            token TEXT NOT NULL,
            asked INTEGER NOT NULL,
            accepted_at INTEGER,
            PRIMARY KEY (player, other)
        );

        CREATE TABLE IF NOT EXISTS matches (
            id TEXT PRIMARY KEY,
            opened_at INTEGER NOT NULL,
            document TEXT NOT NULL
        );
        CREATE INDEX IF NOT EXISTS matches_by_age ON matches (opened_at);

        -- The holder is a player's id, or empty for the best of all.
        CREATE TABLE IF NOT EXISTS best_times (
            holder TEXT NOT NULL,
            course TEXT NOT NULL,
            milliseconds INTEGER NOT NULL,
            PRIMARY KEY (holder, course)
        );

        -- The ranking's seasons, as the pass counts them, once someone has looked in each. A store that counted them
        -- otherwise before keeps those numbers in a table of their own, "seasons", which nothing reads.
        CREATE TABLE IF NOT EXISTS ranking_seasons (number INTEGER PRIMARY KEY);

        CREATE TABLE IF NOT EXISTS reports (
            id INTEGER PRIMARY KEY,
            received_at INTEGER NOT NULL,
            kind TEXT NOT NULL,
            document TEXT NOT NULL
        );
        """;
}
