namespace Tumbleroo.Netcode;

/// <summary>What an event asks of its delivery.</summary>
public enum Reliability : byte
{
    /// <summary>
    /// It goes in a datagram of its own, off the stream: it may be lost, or come before or after the stream's messages
    /// around it. One for an entity that is not there, yet or any more, is dropped.
    /// </summary>
    Unreliable = 0,
    ReliableOrdered = 2,
}
