using static Tumbleroo.Networking.Schema.PacketParameterSizes;

namespace Tumbleroo.Gameplay.Characters;

/// <summary>One racer's statuses that synchronise: the host writes their values, and its client applies them.</summary>
public sealed class CharacterStatusSynchronizedDataManager
{
    private const int COUNT_BITS = 8;
    private const int MOST_STATUSES = (1 << COUNT_BITS) - 1;

    private readonly List<CharacterStatusBuff> statusBuffsToSynchronize = [];

    // In the host's order: a blizzard gives two timers on one interaction, each with its own record.
    private readonly Dictionary<StatusDataTuple, List<StatusSynchronizedData>> receivedSynchronizedDataByStatus = [];
    private readonly List<(StatusDataTuple Key, StatusSynchronizedData Data)> arriving = [];
    private readonly List<SmoothSpeedMultiplierStatus> unheard = [];

    // The statuses that the last result's records were applied to, for the correction that follows it.
    private readonly List<CharacterStatusBuff> heard = [];
    private readonly GameController match = GameController.Required;

    public CharacterStatusSynchronizedDataManager() => match.OnExitingRace += ExitingRaceCallback;

    /// <summary>
    /// The host's values may have come before the client made the status. They are then applied now, to it and to the
    /// others of its interaction and type, as each one's place among them has moved on by one.
    /// </summary>
    public void AddSynchronizedStatus(CharacterStatusBuff status)
    {
        if (match.ExitingGameScene)
            return;
        statusBuffsToSynchronize.Add(status);
        ApplyRecordsOf(GetStatusTuple(status));
    }

    /// <summary>A status whose value is still fading goes on being sent until it says so.</summary>
    public void RemoveSynchronizedStatus(CharacterStatusBuff status)
    {
        if (match.ExitingGameScene)
            return;
        if (status.InstantlyDiscardSyncData)
            DoRemoveSynchronizedStatus(status);
        else
            status.DiscardSyncData += () => DoRemoveSynchronizedStatus(status);
    }

    public void Write(Packet packet)
    {
        var count = Math.Min(statusBuffsToSynchronize.Count, MOST_STATUSES);
        packet.WriteInt(count, COUNT_BITS);
        for (var i = count; i > 0; i--)
            statusBuffsToSynchronize[^i].Write(packet);
    }

    /// <summary>Only reads: the records do their work in <see cref="Apply"/>, once the whole result has been read.</summary>
    internal void Read(Packet packet, List<(StatusDataTuple Key, StatusSynchronizedData Data)> into)
    {
        for (var left = packet.ReadInt(COUNT_BITS); left > 0; left--)
        {
            var type = (CharacterStatusBuffType)packet.ReadInt(CHARACTER_STATUS_BUFFS);
            var key = new StatusDataTuple(packet.ReadInt(INTERACTIONS), type);
            var data =
                StatusSynchronizedData.CreateInstanceOfStatusType(type)
                ?? throw new MalformedMessageException($"Status type {type} carries no data");
            data.Read(packet);
            into.Add((key, data));
        }
    }

    internal void Apply(List<(StatusDataTuple Key, StatusSynchronizedData Data)> arrived)
    {
        arriving.Clear();
        arriving.AddRange(arrived);
        heard.Clear();
        if (match.ExitingGameScene)
            return;
        foreach (var (key, _) in arriving)
            receivedSynchronizedDataByStatus.GetValueOrDefault(key)?.Clear();
        foreach (var (key, data) in arriving)
        {
            if (!receivedSynchronizedDataByStatus.TryGetValue(key, out var records))
                receivedSynchronizedDataByStatus[key] = records = [];
            records.Add(data);
        }
        for (var i = 0; i < arriving.Count; i++)
        {
            if (!Arrived(arriving[i].Key, before: i))
                ApplyRecordsOf(arriving[i].Key);
        }
        LetGoOfUnheardFades();
    }

    /// <summary>
    /// The host lets go of a fade's record in the tick in which the value has faded. A client that kept the value
    /// would hold it at the last record that it heard, from an earlier tick, and step its fade again in the replay.
    /// </summary>
    private void LetGoOfUnheardFades()
    {
        unheard.Clear();
        foreach (var status in statusBuffsToSynchronize)
        {
            if (
                status is SmoothSpeedMultiplierStatus { IsLetGoOfWhenUnheard: true } fade
                && !arriving.Exists(record => record.Key == GetStatusTuple(status))
            )
                unheard.Add(fade);
        }
        foreach (var fade in unheard)
            fade.LetGo();
    }

    /// <summary>
    /// A blizzard gives two timers on one interaction. The statuses of one interaction and type and the host's records
    /// of them pair up counting from the last, the newest with the newest: a client may still hold older ones that the
    /// host has let go of, such as those of a ride that a reset builds again. A status with no record of its place gets
    /// none, and waits for a result that brings one.
    /// </summary>
    private void ApplyRecordsOf(StatusDataTuple key)
    {
        if (!receivedSynchronizedDataByStatus.TryGetValue(key, out var records))
            return;
        var place = 0;
        for (var i = statusBuffsToSynchronize.Count - 1; i >= 0 && place < records.Count; i--)
        {
            var status = statusBuffsToSynchronize[i];
            if (GetStatusTuple(status) == key)
                Apply(status, records[^++place]);
        }
    }

    private bool Arrived(StatusDataTuple key, int before)
    {
        for (var i = 0; i < before; i++)
        {
            if (arriving[i].Key == key)
                return true;
        }
        return false;
    }

    /// <summary>Keeps a client's own records of the tick just run, to set against the host's.</summary>
    internal void KeepOwn(OwnStatusRecords into) => into.Keep(statusBuffsToSynchronize);

    /// <summary>
    /// As a client resets to the result whose records were applied last: a value that arrived as its own run of that
    /// tick would have is taken back to the own run's exact value, as the result's other values are.
    /// </summary>
    internal void KeepOwnWhereSame(OwnStatusRecords own)
    {
        foreach (var status in heard)
        {
            if (own.Of(status) is { } mine && status.SyncData is { } record && record.GetType() == mine.GetType())
            {
                record.KeepOwnWhereSame(mine);
                status.ApplySyncData();
            }
        }
        heard.Clear();
    }

    private static StatusDataTuple GetStatusTuple(CharacterStatusBuff status) =>
        new(status.ApplyingInteraction!.MatchID, status.Type);

    /// <summary>
    /// Copies the host's values into the status's own record. A status that held the host's record itself would count
    /// in it, and so would any other status that the record is later applied to, each adding the other's time.
    /// </summary>
    private void Apply(CharacterStatusBuff status, StatusSynchronizedData data)
    {
        heard.Add(status);
        if (status.SyncData?.GetType() == data.GetType())
            status.SyncData.CopyFrom(data);
        else
            status.SyncData = Copy(data, status.Type);
        status.ApplySyncData();
    }

    private static StatusSynchronizedData Copy(StatusSynchronizedData data, CharacterStatusBuffType type)
    {
        var copy = StatusSynchronizedData.CreateInstanceOfStatusType(type)!;
        copy.CopyFrom(data);
        return copy;
    }

    private void DoRemoveSynchronizedStatus(CharacterStatusBuff status)
    {
        if (match.ExitingGameScene)
            return;
        statusBuffsToSynchronize.Remove(status);
        receivedSynchronizedDataByStatus.Remove(GetStatusTuple(status));
    }

    private void ExitingRaceCallback()
    {
        match.OnExitingRace -= ExitingRaceCallback;
        statusBuffsToSynchronize.Clear();
        receivedSynchronizedDataByStatus.Clear();
    }

    internal readonly record struct StatusDataTuple(int InteractionID, CharacterStatusBuffType StatusType);
}
