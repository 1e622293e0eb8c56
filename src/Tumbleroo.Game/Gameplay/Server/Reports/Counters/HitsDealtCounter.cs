namespace Tumbleroo.Gameplay.Server;

/// <summary>These are other racers' interactions, so it listens to the whole match.</summary>
public sealed class HitsDealtCounter(ControlledRunnerPlayer player) : HitCounter(player, KEY)
{
    public const string KEY = "hits";

    public override void EnableCounter() => MatchInteractionsManager.Required.OnNewInteraction += Consider;

    public override void DisableCounter() => MatchInteractionsManager.Instance?.OnNewInteraction -= Consider;

    protected override bool Counts(Interaction hit) =>
        hit.Entity is ItemInstance item && item.User == player && hit.Player != player;
}
