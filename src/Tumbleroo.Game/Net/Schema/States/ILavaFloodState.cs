/*
 * Lets code read and set the lava's replicated height.
 */
namespace Tumbleroo.Networking.Schema;

public interface ILavaFloodState : IEntityState
{
    float Height { get; set; }
}
