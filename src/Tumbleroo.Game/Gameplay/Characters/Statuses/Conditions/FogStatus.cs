/*
 * Scales down or up three danger detection values of a bot by the fog settings while in force, and
 * puts them back to 1 afterwards.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>A bot in the fog notices dangers later.</summary>
public sealed class FogStatus(Interaction applyingInteraction, int startTick)
    : CharacterStatusBuff(CharacterStatusBuffType.FOG, applyingInteraction, startTick)
{
    protected override void SetInForce(bool inForce)
    {
        // Only the host changes these values, and a player without a bot has none to change.
        if (!MatchNetwork.IsHost || Player.Bot is not { } bot)
            return;
        var fog = ItemSettings.Instance.fog;
        // Assigned outright, not multiplied in, so switching on or off twice in a row gives the
        // same result.
        bot.NearDangerDetectorRadiusMultiplier = inForce ? fog.nearDangerDetectorRadiusMultiplier : 1;
        bot.NearDangerPredictiveDetectorRadiusMultiplier = inForce
            ? fog.nearDangerPredictiveDetectorRadiusMultiplier
            : 1;
        bot.NearDangerPredictiveDetectorDistanceMultiplier = inForce
            ? fog.nearDangerPredictiveDetectorDistanceMultiplier
            : 1;
    }
}
