namespace Tumbleroo.Gameplay.Server;

/// <summary>The matches in which a mission runs at all. An empty list admits everything, as an absent one does.</summary>
public readonly struct MissionFilter(JToken json)
{
    public readonly List<CharacterIdentity>? characters = json.Codes<CharacterIdentity>("characters");
    public readonly List<World>? worlds = json.Codes<World>("worlds");
    public readonly List<GameMode>? gameModes = json.Codes<GameMode>("game_modes");

    public bool MissionIsValid(CharacterIdentity character, int world, GameMode gameMode) =>
        Admits(characters, character) && Admits(worlds, (World)world) && Admits(gameModes, gameMode);

    private static bool Admits<T>(List<T>? list, T value) => list is null or [] || list.Contains(value);
}
