namespace Tumbleroo.Networking.Schema;

/// <summary>Holds the id that belongs to a relay cloud's room properties. The local relay has none.</summary>
public sealed class RelayRoomToken : EmptyToken;
