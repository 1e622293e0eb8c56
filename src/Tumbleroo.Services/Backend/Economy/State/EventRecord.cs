namespace Tumbleroo.Services.Backend;

/// <summary>One player's part in one run of an event.</summary>
internal sealed class EventRecord
{
    public bool StartNoticed { get; set; }

    public bool EndNoticed { get; set; }

    public bool Played { get; set; }

    public bool Claimed { get; set; }
}
