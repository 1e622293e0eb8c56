/*
 * Tallies the emotes a racer shows while the counter is enabled; disabling it detaches the handler
 * but keeps the total for ToJSON.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed class EmotesCounter(ControlledRunnerPlayer player) : PlayerRegistryCounter(player)
{
    private int emotesCount;

    public override void ToJSON(JObject json) => json["emotes"] = emotesCount;

    public override void EnableCounter() => player.EmoteController.OnShowingEmote += Count;

    public override void DisableCounter() => player.EmoteController.OnShowingEmote -= Count;

    private void Count() => emotesCount++;
}
