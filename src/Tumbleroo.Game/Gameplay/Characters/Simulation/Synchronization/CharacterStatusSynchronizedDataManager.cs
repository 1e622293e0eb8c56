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
    private readonly GameController match = GameController.Required;

    public CharacterStatusSynchronizedDataManager() => match.OnExitingRace += ExitingRaceCallback;

    /// <summary>
    /// The host's values may have come before the client made the status. They are then applied now: to each of the
    /// statuses of one interaction and type the record of its place among them, as the host made them, so that two
    /// timers never share one record and count each other's time.
    /// </summary>
    public void AddSynchronizedStatus(CharacterStatusBuff status)
    {
        if (match.ExitingGameScene)
            return;
        var key = GetStatusTuple(status);
        var earlier = 0;
        foreach (var other in statusBuffsToSynchronize)
            earlier += GetStatusTuple(other) == key ? 1 : 0;
        statusBuffsToSynchronize.Add(status);
        if (receivedSynchronizedDataByStatus.TryGetValue(key, out var records) && records.Count > 0)
            Apply(status, records[Math.Min(earlier, records.Count - 1)]);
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

    /// <summary>Of several, the latest after skipping so many.</summary>
    public CharacterStatusBuff? GetSynchronizedStatusWithInteractionAndType(
        CharacterStatusBuffType statusType,
        int statusInteractionID,
        int skip = 0
    )
    {
        for (var i = statusBuffsToSynchronize.Count - 1; i >= 0; i--)
        {
            if (
                GetStatusTuple(statusBuffsToSynchronize[i]) == new StatusDataTuple(statusInteractionID, statusType)
                && skip-- == 0
            )
                return statusBuffsToSynchronize[i];
        }
        return null;
    }

    public void Write(Packet packet)
    {
        var count = Math.Min(statusBuffsToSynchronize.Count, MOST_STATUSES);
        packet.WriteInt(count, COUNT_BITS);
        for (var i = count; i > 0; i--)
            statusBuffsToSynchronize[^i].Write(packet);
    }

    /// <summary>Reads every record before it applies any, so that a bad packet changes nothing.</summary>
    public void Read(Packet packet)
    {
        arriving.Clear();
        for (var left = packet.ReadInt(COUNT_BITS); left > 0; left--)
        {
            var type = (CharacterStatusBuffType)packet.ReadInt(CHARACTER_STATUS_BUFFS);
            var key = new StatusDataTuple(packet.ReadInt(INTERACTIONS), type);
            var data =
                StatusSynchronizedData.CreateInstanceOfStatusType(type)
                ?? throw new MalformedMessageException($"Status type {type} carries no data");
            data.Read(packet);
            arriving.Add((key, data));
        }

        if (match.ExitingGameScene)
            return;
        foreach (var (key, _) in arriving)
            receivedSynchronizedDataByStatus.GetValueOrDefault(key)?.Clear();
        for (var i = 0; i < arriving.Count; i++)
        {
            var (key, data) = arriving[i];
            if (!receivedSynchronizedDataByStatus.TryGetValue(key, out var records))
                receivedSynchronizedDataByStatus[key] = records = [];
            records.Add(data);

            // A blizzard gives two timers on one interaction. Records and statuses pair up, counting from the last.
            var later = 0;
            for (var next = i + 1; next < arriving.Count; next++)
                later += arriving[next].Key == key ? 1 : 0;
            if (GetSynchronizedStatusWithInteractionAndType(key.StatusType, key.InteractionID, later) is { } status)
                Apply(status, data);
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

    private static StatusDataTuple GetStatusTuple(CharacterStatusBuff status) =>
        new(status.ApplyingInteraction!.MatchID, status.Type);

    private static void Apply(CharacterStatusBuff status, StatusSynchronizedData data)
    {
        status.SyncData = data;
        status.ApplySyncData();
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

    private readonly record struct StatusDataTuple(int InteractionID, CharacterStatusBuffType StatusType);
}
