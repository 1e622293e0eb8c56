/*
 * Types an item's replicated state, adding no values to the base interface.
 */
namespace Tumbleroo.Networking.Schema;

public interface IItemState : IEntityState;
