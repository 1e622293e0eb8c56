/*
 * Hooks handlers onto a racer's place, item and interaction events, so that each becomes a log
 * line that Write stamps with the tick and the player's id.
 */
namespace Tumbleroo.Gameplay.Server;

/// <summary>Writes what happens to a racer to the log, for debugging. No report carries these events.</summary>
internal static class PlayerEventLog
{
    /// <summary>
    /// Nothing is unhooked here, so a second call for the same racer writes each line twice.
    /// </summary>
    public static void Follow(ControlledRunnerPlayer player)
    {
        player.PathManager.OnPositionChanged += (_, position) => Write($"is now in place {position}");
        player.ItemManager.OnStartRollingItems += collection => Write($"picked collection {collection.MatchID}");
        player.OnItemUsed += item => Write($"used {item.ItemInstanceType} {item.MatchID}");
        player.Character.InteractionsManager.OnInteractedWithEntity += interaction =>
        {
            // An interaction whose entity is null or of neither kind writes nothing.
            if (interaction.Entity is ItemInstance item)
                Write($"got {interaction.Effect.Type} from item {item.ItemInstanceType} {item.MatchID}");
            else if (interaction.Entity is LevelEntity entity)
                Write($"got {interaction.Effect.Type} from level entity {entity.LevelEntityType} {entity.Id}");
        };

        void Write(string what) => Log.Info($"Tick {TickManager.TicksSinceStarted}: player {player.PlayerID} {what}");
    }
}
