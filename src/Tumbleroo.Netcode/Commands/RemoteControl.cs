namespace Tumbleroo.Netcode;

/// <summary>
/// The host's side of an entity that a client controls. Each server frame admits one command and none runs before
/// its frame, so no amount of sending moves an entity faster than the host's clock.
/// </summary>
internal sealed class RemoteControl(NetworkEntity entity, Connection controller)
{
    /// <summary>How far a client's clock may be ahead before its commands are left for it to send again.</summary>
    private const int LONGEST_LEAD = 30;

    /// <summary>Up to this many commands wait their turn, one a tick, which evens out their arrival in bursts.</summary>
    private const int CUSHION = 5;

    private const int MOST_PER_TICK = 8;
    private const int MOST_RESULTS = 4;

    private readonly List<NetworkCommand> waiting = [];
    private readonly List<NetworkCommand> executed = [];
    private readonly List<NetworkCommand> arriving = [];
    private int newestFrame = entity.Peer.ServerFrame - LONGEST_LEAD;

    public Connection Controller => controller;

    /// <summary>The commands whose results are still to be sent.</summary>
    public List<NetworkCommand> Executed => executed;

    public void ReadInputs(Packet packet)
    {
        arriving.ReleaseAll();
        var now = entity.Peer.ServerFrame;
        var newest = Math.Max(newestFrame, now - Prediction.MOST_UNANSWERED);
        var frame = 0;
        var inputAt = -1;
        for (var count = packet.ReadInt(Prediction.COUNT_BITS); count > 0; count--)
        {
            frame = packet.ReadBool() ? frame + 1 : packet.ReadInt();
            var repeats = packet.ReadBool();
            var isWanted = frame > newest && frame <= now + LONGEST_LEAD;
            if (repeats && inputAt < 0)
                throw new MalformedMessageException("The first input repeats nothing.");
            if (repeats && !isWanted)
                continue;

            var next = packet.Position;
            packet.Position = inputAt = repeats ? inputAt : next;
            var command = entity.Peer.Schema.ReadType<NetworkCommand>(packet).PoolOf<NetworkCommand>().Take();
            command.InputValues.Read(packet, entity.Peer);
            if (repeats)
                packet.Position = next;

            if (isWanted)
            {
                command.ServerFrame = newest = frame;
                arriving.Add(command);
            }
            else
                command.Release();
        }

        newestFrame = newest;
        waiting.AddRange(arriving);
        arriving.Clear();
    }

    public void Tick()
    {
        var turns = Math.Clamp(1 + (waiting.Count - CUSHION + 1) / 2, 1, MOST_PER_TICK);
        for (; turns > 0 && entity.Remote == this && IsOneDue(); turns--)
        {
            var command = waiting[0];
            waiting.RemoveAt(0);

            // An empty result would send the controller back to its start, so a command that nothing ran gets none.
            if (entity.Execute(command, isFirst: true, resetState: false))
                KeepResult(command);
            else
                command.Release();
        }
    }

    private bool IsOneDue() => waiting.Count > 0 && waiting[0].ServerFrame <= entity.Peer.ServerFrame;

    /// <summary>A result's tokens are live objects, so it is written before anything else runs.</summary>
    private void KeepResult(NetworkCommand command)
    {
        command.ResultValues.Clamp();
        command.Wire.Clear();
        command.Wire.WriteInt(command.ServerFrame);
        command.ResultValues.Write(command.Wire, entity.Peer);
        if (executed.Count == MOST_RESULTS)
            executed.ReleaseFirst(1);
        executed.Add(command);
    }
}
