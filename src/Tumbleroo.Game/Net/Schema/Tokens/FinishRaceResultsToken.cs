namespace Tumbleroo.Networking.Schema;

/// <summary>Marks a disconnection as the ordinary end of a race.</summary>
public sealed class FinishRaceResultsToken : EmptyToken;
