namespace Tumbleroo.Networking.Schema;

/// <summary>An index into the sender's equipped emotes.</summary>
public sealed class EV_RequestEmote : GlobalEvent<EV_RequestEmote>
{
    public int EmoteIndex;

    protected override void Describe(PropertyVisitor p) => p.Id(ref EmoteIndex, 0, 15);
}
