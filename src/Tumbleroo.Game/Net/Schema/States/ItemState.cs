namespace Tumbleroo.Networking.Schema;

/// <summary>Empty: every peer works an item's motion out from its attach token and the tick.</summary>
public sealed class ItemState : EntityState, IItemState;
