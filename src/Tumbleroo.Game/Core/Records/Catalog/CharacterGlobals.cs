namespace Tumbleroo.Core;

public static class CharacterGlobals
{
    /// <summary>The id of the skin that every character comes with.</summary>
    public const int BASE_SKIN = 0;
}
