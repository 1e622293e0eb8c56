/*
 * Pictures the renderer's work on a built playground and on a row of toy portraits. Play returns
 * the playground's camera after 1.5 seconds have run, so the close-up moves it only for the final
 * picture.
 */
namespace Tumbleroo.Harness.Shots;

internal sealed class GraphicsShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            new("graphics-playground", studio => Play(studio)),
            new("graphics-close-up", studio => Play(studio).At(-2.2f, 2.6f, -9)),
            new("graphics-portraits", Portraits),
        ];

    private static void Portraits(Studio studio)
    {
        var row = new SceneObject("Row", new Camera().At(0, 0, -10));
        foreach (var (i, fur) in new uint[] { 0xFF8C1A, 0xB25BFF, 0x4DD9B0 }.Index())
        {
            var portrait = new SnapshotSprite(
                "Portrait",
                new Vector2(280),
                () => ToyFigure.PortraitStage(Color.Hex(fur))
            );
            // Centres the three portraits on the camera: i of 0, 1 and 2 gives X of -3, 0 and 3.
            row.Holding(new SpriteRenderer(portrait).At(3 * i - 3, 0));
        }
        studio.Spawn(row);
    }

    private static Camera Play(Studio studio)
    {
        var camera = studio.Spawn(Playground.Build());
        studio.Seconds(1.5f);
        return camera;
    }
}
