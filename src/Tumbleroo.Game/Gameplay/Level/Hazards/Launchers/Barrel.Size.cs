/*
 * Names three barrel sizes, whose numbers BarrelLauncher.RadiusOf turns into radii.
 */
namespace Tumbleroo.Gameplay.Level;

public sealed partial class Barrel
{
    public enum Size
    {
        SMALL = 0,
        MEDIUM = 1,
        BIG = 2,
    }
}
