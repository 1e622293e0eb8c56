/*
 * Assembles two helpers, a respawn point manager and a test mode manager, under one Tools object.
 * Both show race paths in magenta and rocket paths in yellow, from the same two colours. Signs,
 * words and lines use a material that draws on top, and overlays ignore depth, so the level does
 * not cover them. The small factories at the end keep those settings in one place.
 */
using Tumbleroo.Content.Kit;

namespace Tumbleroo.Content.Scenes;

/// <summary>The developer's tools that stand in every level.</summary>
internal static class LevelTools
{
    /// <summary>
    /// The alpha here is meant for the overlays. Areas take half of it, 0.15 for the race path and
    /// 0.08 for the rocket path, and Line replaces it with 1.
    /// </summary>
    private static readonly Color RacePath = new(1, 0, 1, 0.3f);
    private static readonly Color RocketPath = new(1, 0.9f, 0, 0.16f);

    private static readonly Template<PlayerRespawnPoint> Point = new(() =>
    {
        // Sort orders decide what covers what, since depth does not: the text at 2 is drawn over
        // the dot at 1.
        var point = new PlayerRespawnPoint
        {
            spriteRenderer = Sign(StockSprites.Dot, 1.5f, order: 1),
            playerText = Words(0.7f, order: 2),
            racePathNodeLineRenderer = Line(RacePath),
            rocketPathNodeLineRenderer = Line(RocketPath),
            arrowLeft = Sign(Sprites.Get(Icons.LEFT), 1.1f, order: 1).At(-1.2f, 0),
            arrowRight = Sign(Sprites.Get(Icons.RIGHT), 1.1f, order: 1).At(1.2f, 0),
        };
        // Setting a field does not place the part in the scene; Holding does, so a new part needs
        // both. The point starts inactive and has to be switched on to be seen.
        return point
            .Holding(point.racePathNodeLineRenderer, point.rocketPathNodeLineRenderer)
            .Holding(point.spriteRenderer, point.playerText, point.arrowLeft, point.arrowRight)
            .Inactive();
    });

    public static SceneObject Build()
    {
        // The position in the colour list is the id, so reordering it recolours the points. It
        // covers ids 0 to 4.
        var points = new PlayerRespawnPointsManager
        {
            pointTemplate = Point,
            playerSpawnPointColorById =
            [
                new(1, 0.3f, 0.37f),
                new(0.24f, 0.76f, 1),
                new(0.36f, 0.84f, 0.36f),
                new(1, 0.76f, 0.1f),
                new(0.7f, 0.36f, 1),
            ],
        };
        // Cube and sphere both measure one unit across, so a scale put on either equals its size
        // in the world.
        var testMode = new TestModeManager
        {
            cubeMesh = new MeshBuilder().Box(Vector3.One, Color.White).Build(),
            sphereMesh = new MeshBuilder().Sphere(0.5f, Color.White).Build(),
            botHelperMaterial = Overlay(new Color(0.1f, 1, 0.3f, 0.45f)),
            racePathMaterial = Overlay(RacePath),
            racePathAreaMaterial = Overlay(RacePath with { A = RacePath.A / 2 }),
            rocketPathMaterial = Overlay(RocketPath),
            rocketPathAreaMaterial = Overlay(RocketPath with { A = RocketPath.A / 2 }),
            linesMaterial = Material.OnTop,
            botHelperWeightDisplay = new Template<WorldText>(() => Words(0.22f, order: 0)),
            nodeNameDisplay = new Template<Label>(() =>
                Labels.Strong(size: 40).Tinted(Color.Black).Justified(Align.Center).Sized(100).Named("NodeNumber")
            ),
            readout = new Canvas { SortingOrder = SortingOrders.VIEWS - 50 },
        };
        return new SceneObject(
            "Tools",
            points.Named("Respawn points"),
            testMode.Named("Test mode").Holding(testMode.readout)
        );
    }

    /// <summary>Seen through the level, so that nothing hides what steers the racers.</summary>
    private static Material Overlay(Color color) =>
        new()
        {
            Color = color,
            Blend = Blend.Transparent,
            IgnoresDepth = true,
            IsHazy = false,
        };

    private static SpriteRenderer Sign(Sprite sprite, float size, int order) =>
        new(sprite)
        {
            Size = new Vector2(size),
            Material = Material.OnTop,
            SortOrder = order,
        };

    private static WorldText Words(float size, int order) =>
        new()
        {
            FontSize = size,
            Style = TextStyles.Outlined,
            Alignment = Align.Center,
            Material = Material.OnTop,
            SortOrder = order,
        };

    /// <summary>
    /// Copies the colour with full alpha, so thin lines stay readable; the shared constant is not
    /// changed.
    /// </summary>
    private static LineRenderer Line(Color color) => new() { Color = color with { A = 1 }, Material = Material.OnTop };
}
