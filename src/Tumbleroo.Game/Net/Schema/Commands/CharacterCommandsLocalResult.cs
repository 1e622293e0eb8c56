namespace Tumbleroo.Networking.Schema;

/// <summary>A result that never travels. The schema holds an id for it; the game does not use it.</summary>
public sealed class CharacterCommandsLocalResult : CharacterCommandsResult;
