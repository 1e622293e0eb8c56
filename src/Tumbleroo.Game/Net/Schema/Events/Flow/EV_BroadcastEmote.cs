/*
 * Pairs a player with an emote index in the range that EV_RequestEmote also uses.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_BroadcastEmote : GlobalEvent<EV_BroadcastEmote>
{
    public int PlayerId;
    public int EmoteIndex;

    protected override void Describe(PropertyVisitor p) => p.PlayerId(ref PlayerId).Id(ref EmoteIndex, 0, 15);
}
