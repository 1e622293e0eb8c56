namespace Tumbleroo.Netcode;

/// <summary>A client's side of an entity that it controls: the commands it has run ahead of the host, and their replay.</summary>
internal sealed class Prediction(NetworkEntity entity)
{
    /// <summary>Two seconds of commands. The host would refuse older ones.</summary>
    public const int MOST_UNANSWERED = 120;

    public const int COUNT_BITS = 7;

    private readonly List<NetworkCommand> unanswered = [];
    private NetworkCommand? answered;

    public bool HasUnanswered => unanswered.Count > 0;

    /// <summary>Takes a command that has just been executed for the first time.</summary>
    public void Remember(NetworkCommand command)
    {
        // Only after the clock has been set back.
        if (unanswered.Count > 0 && unanswered[^1].ServerFrame >= command.ServerFrame)
            unanswered.ReleaseAll();
        if (unanswered.Count == MOST_UNANSWERED)
            unanswered.ReleaseFirst(1);

        command.InputValues.Clamp();
        command.Wire.Clear();
        command.Wire.WriteInt(entity.Peer.Schema.TypeOf(command.GetType()).Id, NetworkSchema.ID_BITS);
        command.InputValues.Write(command.Wire, entity.Peer);
        unanswered.Add(command);
    }

    /// <summary>Every unanswered input, oldest first. One that repeats its predecessor a tick later takes two bits.</summary>
    public void WriteInputs(Packet packet)
    {
        packet.WriteInt(unanswered.Count, COUNT_BITS);
        NetworkCommand? previous = null;
        foreach (var command in unanswered)
        {
            if (!packet.WriteBool(command.ServerFrame == previous?.ServerFrame + 1))
                packet.WriteInt(command.ServerFrame);
            if (!packet.WriteBool(previous is not null && command.Wire.Bytes.SequenceEqual(previous.Wire.Bytes)))
                packet.Append(command.Wire);
            previous = command;
        }
    }

    /// <summary>
    /// A result for a command that is no longer waiting is left unread, so no token is read twice. The host's values
    /// take the place of the command's own run where they differ from it by more than the wire's rounding.
    /// </summary>
    public void ReadResult(Packet packet)
    {
        var frame = packet.ReadInt();
        var index = unanswered.Count - 1;
        while (index >= 0 && unanswered[index].ServerFrame != frame)
            index--;
        if (index < 0)
            return;

        var command = unanswered[index];
        command.ResultValues.ReadOver(packet, entity.Peer);
        unanswered.RemoveAt(index);
        unanswered.ReleaseFirst(index);
        answered?.Release();
        answered = command;
    }

    /// <summary>Goes back to the newest result, if one has come, and runs the later commands again.</summary>
    public void Correct()
    {
        if (answered is not { } result)
            return;
        answered = null;

        var transform = entity.State.Pose?.Simulated ?? entity.Transform;
        var before = transform.Position;
        entity.Execute(result, isFirst: false, resetState: true);
        result.Release();
        for (var i = 0; i < unanswered.Count; i++)
            entity.Execute(unanswered[i], isFirst: false, resetState: false);

        var correction = transform.Position - before;
        entity.State.Pose?.Smoothing?.Absorb(correction);
        entity.Peer.ReportCorrection(correction.Length());
    }
}
