/*
 * Records samples of a racer's smoothed frame rate and writes them with their mean.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed class FPSCounter(ControlledRunnerPlayer player, IUpdateSubscribable frames)
    : SamplingCounter(player, frames)
{
    private readonly List<byte> fpsRegistry = new(CAPACITY);
    private float deltaTime;

    public override void ToJSON(JObject json)
    {
        json["fps"] = new JArray(fpsRegistry.Select(sample => (int)sample));
        // Max avoids dividing by zero without samples; integer division drops the fraction.
        json["mean_fps"] = fpsRegistry.Sum(sample => sample) / Math.Max(1, fpsRegistry.Count);
    }

    protected override void Update()
    {
        // Moves a tenth of the way to the latest frame time: 0.020 followed by 0.030 gives 0.021.
        deltaTime += (Clock.RealDelta - deltaTime) * 0.1f;
        if (IsSampleDue())
            fpsRegistry.Add((byte)Math.Clamp(1 / deltaTime, 0, 60));
    }
}
