/*
 * Counts hits from items, leaving out those of which the racer is the user.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed class HitsReceivedCounter(ControlledRunnerPlayer player) : HitCounter(player, KEY)
{
    public const string KEY = "kicked";

    protected override bool Counts(Interaction hit) => hit.Entity is ItemInstance item && item.User != player;
}
