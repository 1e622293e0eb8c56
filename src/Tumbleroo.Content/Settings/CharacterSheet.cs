namespace Tumbleroo.Content.Settings;

public static class CharacterSheet
{
    // TODO(race): the movement values.
    public static CharacterSettings Build() => new();
}
