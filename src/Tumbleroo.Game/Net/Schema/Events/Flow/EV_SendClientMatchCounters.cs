/*
 * Wraps the counters in a single token and adds no value of its own.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_SendClientMatchCounters : GlobalEvent<EV_SendClientMatchCounters>
{
    public SendClientMatchCountersToken? Counters;

    protected override void Describe(PropertyVisitor p) => p.Token(ref Counters);
}
