/*
 * Names the quality levels, whose numbers are saved and passed to the engine, so reordering them
 * would change the meaning of saved settings.
 */
namespace Tumbleroo.Core;

public enum QualityLevel
{
    LOW,
    MEDIUM,
    HIGH,
    VERY_HIGH,
}
