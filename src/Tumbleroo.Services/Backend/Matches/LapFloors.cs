namespace Tumbleroo.Services.Backend;

/// <summary>
/// The shortest lap that each level allows: its shortest way round at the racers' speed limit, halved, as boosts
/// and devices may carry a racer beyond the limit for a while. A level that the table does not hold has none.
/// </summary>
internal sealed class LapFloors(HandedContent content)
{
    private const string SPEED_LIMIT = "characterSettings.maxSpeed";
    private const float MARGIN = 2;

    private readonly float speedLimit =
        content
            .ModeSettings.Values.Prepend(content.GameSettings)
            .Select(settings => (float?)settings.SelectToken(SPEED_LIMIT))
            .Max()
        ?? 0;

    /// <returns>In milliseconds; 0 where nothing is known.</returns>
    public int Of(int world, int level) =>
        speedLimit > 0 && content.ShortestLaps.GetValueOrDefault(world)?.GetValueOrDefault(level) is > 0 and var length
            ? (int)(length / speedLimit / MARGIN * 1000)
            : 0;
}
