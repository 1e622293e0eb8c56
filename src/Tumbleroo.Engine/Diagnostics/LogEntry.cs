namespace Tumbleroo.Engine.Diagnostics;

/// <param name="Stack">Where an exception was thrown; empty for the other levels.</param>
/// <param name="IsDefect">The program or its content is at fault, not the player, a peer or the network.</param>
public readonly record struct LogEntry(LogLevel Level, string Message, string Stack, bool IsDefect)
{
    public override string ToString() => Stack.Length == 0 ? $"[{Level}] {Message}" : $"[{Level}] {Message}\n{Stack}";
}
