namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// The records of a racer's synchronised statuses as a client's own run of one tick left them, kept with that tick's
/// result until the host's arrives. The records are reused from one tick to the next.
/// </summary>
public sealed class OwnStatusRecords
{
    private readonly List<CharacterStatusBuff> statuses = [];
    private readonly List<StatusSynchronizedData> records = [];

    public void Keep(List<CharacterStatusBuff> synchronized)
    {
        statuses.Clear();
        foreach (var status in synchronized)
        {
            if (status.SyncData is not { } own)
                continue;
            var place = statuses.Count;
            if (place == records.Count)
                records.Add(StatusSynchronizedData.CreateInstanceOfStatusType(status.Type)!);
            else if (records[place].GetType() != own.GetType())
                records[place] = StatusSynchronizedData.CreateInstanceOfStatusType(status.Type)!;
            status.FillSyncData(records[place]);
            statuses.Add(status);
        }
    }

    public StatusSynchronizedData? Of(CharacterStatusBuff status)
    {
        for (var i = 0; i < statuses.Count; i++)
        {
            if (ReferenceEquals(statuses[i], status))
                return records[i];
        }
        return null;
    }
}
