namespace Tumbleroo.Harness.Shots;

internal sealed class GraphicsShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("graphics-playground", studio => Play(studio)),
            new("graphics-close-up", studio => Play(studio).At(-2.2f, 2.6f, -9)),
            new(
                "graphics-filtered",
                studio =>
                {
                    Quality.Preset = 1;
                    Play(studio);
                }
            ),
        ];

    private static Camera Play(Studio studio)
    {
        var camera = studio.Spawn(Playground.Build());
        studio.Seconds(1.5f);
        return camera;
    }
}
