namespace Tumbleroo.Networking.Schema;

/// <summary>
/// Carries nothing: every peer works an item's motion out from its attach token and the tick, and what the host
/// decides later goes in its events.
/// </summary>
public sealed class ItemState()
    : EntityState(new StateLimits(IndexBits: 1, CountBits: 5, MostProperties: 16, MostBits: 512)),
        IItemState;
