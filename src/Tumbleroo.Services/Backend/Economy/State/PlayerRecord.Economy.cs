/*
 * Attaches the economy's state to the player's record, empty at first.
 */
namespace Tumbleroo.Services.Backend;

internal sealed partial class PlayerRecord
{
    public EconomyState Economy { get; init; } = new();
}
