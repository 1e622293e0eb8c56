/*
 * Counts the hits that a racer takes from level entities, not items.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed class HitsReceivedByLevelEntitiesCounter(ControlledRunnerPlayer player) : HitCounter(player, "trapped")
{
    protected override bool Counts(Interaction hit) => hit.Entity is LevelEntity;
}
