namespace Tumbleroo.Gameplay.Match;

/// <summary>In the order in which they are drawn.</summary>
public enum CameraEffectType
{
    FOG = 0,
    BLIZZARD = 1,
    GRAVITY_WAVES = 2,
}
