namespace Tumbleroo.Networking.Schema;

/// <summary>One tick of a racer: its player's buttons, and where the host found that they lead.</summary>
public sealed class CharacterCommands
    : NetworkCommand<CharacterCommands, CharacterCommandsInput, CharacterCommandsResult>
{
    public CharacterCommandsLocalResult LocalResult => field ??= new();
}
