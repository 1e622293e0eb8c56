using Tumbleroo.Content.Levels;

namespace Tumbleroo.Content.Scenes;

/// <summary>What every theme's stage is made of: four pedestals in a shallow arc, the camera's angles and the light.</summary>
internal static class ThemeStages
{
    public const float PEDESTAL_HEIGHT = 0.55f;

    /// <summary>Alone, the player stands in the middle; in a team a little to the left, with a teammate on each side.</summary>
    /// <remarks>The team stands left of the middle, clear of the event and Play at the bottom right.</remarks>
    public static readonly Vector3 Solo = Vector3.Zero;
    public static readonly Vector3 InTeam = new(-2.85f, 0, -0.3f);

    private static readonly Vector3[] teammates = [new(-0.4f, 0, -0.3f), new(-5.3f, 0, 0.6f), new(2.05f, 0, 0.6f)];

    /// <param name="left">What stands where a screen over the left of the view would cut it in half.</param>
    public static MainMenu3DSceneController Build(
        string name,
        Atmosphere atmosphere,
        Paint pedestal,
        Paint rim,
        IEnumerable<ISceneNode> scenery,
        ISceneNode[] left,
        float pitch = 3,
        float yaw = 0
    )
    {
        SceneObject[] pedestals =
        [
            Pedestal(pedestal, rim).At(Solo),
            .. teammates.Select(at => Pedestal(pedestal, rim).At(at)),
        ];
        var stage = new MainMenu3DSceneController
        {
            playerPedestals = pedestals,
            mainPlayerPedestalPosWhenSolo = Solo,
            mainPlayerPedestalPosWhenInTeam = InTeam,
            pedestalHeight = PEDESTAL_HEIGHT,
            defaultPitch = pitch,
            defaultYaw = yaw,
            leftObjectsToDisable = [.. left.Select(node => node.SceneObject)],
        };
        return stage.Named(name).Holding([atmosphere, .. pedestals, .. scenery, .. left]);
    }

    /// <summary>A chunky drum with a bright rim, a step below it and a star on top.</summary>
    private static SceneObject Pedestal(Paint body, Paint rim) =>
        Scenery
            .Still(mesh =>
                mesh.Detail(40)
                    .At(0, 0.08f)
                    .Cylinder(1.05f, 0.16f, body.Darker(0.2f), 0.06f)
                    .At(0, (PEDESTAL_HEIGHT - 0.06f) / 2 + 0.08f)
                    .Cylinder(0.88f, PEDESTAL_HEIGHT - 0.22f, body, 0.08f)
                    .At(0, PEDESTAL_HEIGHT + 0.005f)
                    .Turned(x: 90)
                    .Extrude(Contours.Star(5, 0.32f, 0.15f), 0.01f, Paint.Glowing(Color.White, 0.3f))
                    .At(0, PEDESTAL_HEIGHT - 0.04f)
                    .Cylinder(0.92f, 0.08f, rim, 0.03f)
            )
            .Named("Pedestal")
            .SceneObject;

    private static Paint Darker(this Paint paint, float amount) =>
        Paint.Gradient(paint.Bottom.Darker(amount), paint.Top.Darker(amount));
}
