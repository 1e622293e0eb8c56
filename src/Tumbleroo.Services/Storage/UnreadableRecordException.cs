namespace Tumbleroo.Services.Storage;

/// <summary>A stored document that no longer reads as what it should be. Nothing is written over it.</summary>
internal sealed class UnreadableRecordException(string record)
    : IOException($"The stored record of {record} is unreadable.")
{
    public string Record => record;
}
