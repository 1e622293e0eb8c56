namespace Tumbleroo.Netcode;

/// <summary>What an event asks of its delivery.</summary>
public enum Reliability : byte
{
    /// <summary>It may be lost. It still rides the ordered stream, where its entity's destruction cannot overtake it.</summary>
    Unreliable = 0,
    ReliableOrdered = 2,
}
