namespace Tumbleroo.Gameplay.Characters;

/// <summary>The playable characters, numbered as the back end numbers them.</summary>
public enum CharacterIdentity
{
    ALEX = 0,
    BETTY = 1,
    KONG = 2,
    BOB = 3,
    ARTHUR = 4,
    JUNIOR = 100,
    GIGABOT = 101,
    CHLOE = 102,
    DIREDO = 103,
    ANDROID = 104,
    LEELOO = 105,
    TYR = 106,
    FRANKLYN = 150,
    JIN = 151,
    ZAKARI = 152,
    DEVILGIRL = 154,
}
