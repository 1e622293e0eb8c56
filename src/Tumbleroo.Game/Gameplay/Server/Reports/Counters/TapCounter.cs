/*
 * Counts a local racer's taps and derives taps per minute from the time raced.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed class TapCounter(ControlledRunnerPlayer player) : PlayerRegistryCounter(player)
{
    private int tapCount;
    private float? raceStartTime;
    private float? playerFinishedTime;

    public override void ToJSON(JObject json)
    {
        // Before the countdown ends this is null and the rate is 0; 90 taps in 45 seconds give
        // 0.75 minutes and 120.
        var minutes = ((playerFinishedTime ?? Clock.Time) - raceStartTime) / 60;
        json["taps"] = tapCount;
        json["apm"] = minutes > 0 ? tapCount / minutes : 0;
    }

    public override void EnableCounter()
    {
        raceStartTime = Clock.Time;
        if (player is ClientControlledRunnerPlayer local)
            local.OnTap += () => tapCount++;
    }

    public override void DisableCounter() => playerFinishedTime = Clock.Time;
}
