/*
 * Builds the cars, the road and the tunnels for a stretch of traffic. LauncherWords gives the car
 * templates to the road trap and holds one tunnel at either end of the road. Meshes are built once
 * and shared, while a template makes new parts, exhaust and collider for each car. A car is
 * modelled with its front towards +z and its width along x, so whatever places it has to turn it
 * along the road.
 */
using Tumbleroo.Content.Levels;
using static Tumbleroo.Content.Props.Toy;

namespace Tumbleroo.Content.Props;

internal static class CarModels
{
    /// <summary>
    /// Used for the tyre mesh, the height of the axles and the radii given to RoadCar. Keeping
    /// these equal lets the tyres touch y = 0 and roll without slipping.
    /// </summary>
    private const float WHEEL = 0.38f;
    private const float WIDTH = 2.4f;

    private static readonly Color glass = Color.Hex(0xBDEBFF);

    /// <summary>
    /// Both wheels of an axle are one mesh centred on the axle, so turning a single transform spins
    /// the pair. The red box is longer than the tyre and the hub, so it shows on their faces and
    /// makes the spin visible.
    /// </summary>
    private static readonly Lazy<Mesh> axle = Once(mesh =>
        mesh.Mirrored(side =>
            side.At(WIDTH / 2 - 0.08f, 0)
                .Turned(z: 90)
                .Group(wheel =>
                    wheel
                        .Cylinder(WHEEL, 0.36f, Ink.Lighter(0.12f), 0.1f)
                        .Cylinder(0.2f, 0.4f, Cream)
                        .Box(new(0.36f, 0.43f, 0.09f), Red)
                )
        )
    );

    /// <summary>
    /// The numbers are the cabin's centre along the car and its length. The orange car's cabin runs
    /// from -1.35 to 0.75, set towards the back.
    /// </summary>
    public static ITemplate<RoadCar>[] Cars { get; } =
    [Car(Red, -0.15f, 1.6f), Car(Orange, -0.3f, 2.1f), Car(Color.Hex(0xFF5FA2), 0.2f, 1.1f)];

    public static MeshRenderer Road(float length) =>
        Fixed(mesh =>
        {
            // The top of the slab is at 0.03. The dashes reach 0.045, with their undersides sunk
            // into it, so the two surfaces don't flicker against each other.
            mesh.At(0, -0.2f).Box(new(length, 0.46f, Solid.DEPTH + 0.5f), Color.Hex(0x565A7E));
            foreach (var x in Scenery.Spread(-length / 2, length / 2, 2.6f))
                mesh.At(x, 0.035f).Box(new(1.3f, 0.02f, 0.24f), Cream);
            mesh.At(0, -0.2f, SolidShapes.FRONT - 0.3f).Striped(new(length, 0.5f, 0.2f));
        });

    /// <summary>Its mouth is at the origin and looks left. It is long enough to hide a car.</summary>
    public static MeshRenderer Tunnel(DevicePalette palette) =>
        Fixed(mesh =>
            mesh.At(2, 0.5f)
                .RoundedBox(new(4.1f, 2.1f, Solid.DEPTH + 0.3f), 0.1f, palette.Frame)
                .At(-0.06f, 0.78f)
                .Box(new(0.06f, 1.56f, ACROSS - 0.4f), Ink)
                .At(0.1f, 1.78f)
                .Striped(new(0.9f, 0.48f, Solid.DEPTH + 0.7f))
                .MirroredInDepth(side => side.At(0, 0.78f, 2.25f).Turned(z: 90).Striped(new(1.56f, 0.55f, 0.7f)))
                .At(1.6f, 0.7f, SolidShapes.FRONT - 0.15f)
                .Group(sign => sign.Disc(0.55f, 0.12f, Red).Box(new(0.75f, 0.2f, 0.18f), Cream))
        );

    private static Template<RoadCar> Car(Color color, float cabinAt, float cabinLength)
    {
        // Made outside the template's function, so cars of one colour share a single shell mesh.
        var shell = Once(mesh =>
        {
            mesh.At(0, 0.62f).RoundedBox(new(WIDTH, 0.7f, 3), 0.3f, Paint.Gradient(color.Darker(0.12f), color));
            mesh.At(0, 1.08f, cabinAt).RoundedBox(new(WIDTH - 0.3f, 0.66f, cabinLength), 0.26f, glass);
            mesh.At(0, 1.38f, cabinAt).RoundedBox(new(WIDTH - 0.24f, 0.2f, cabinLength - 0.1f), 0.09f, Cream);
            mesh.At(0, 1.1f, cabinAt).Box(new(WIDTH - 0.26f, 0.5f, 0.14f), color);
            mesh.At(0, 0.72f).Box(new(WIDTH + 0.03f, 0.12f, 2.3f), Cream);
            mesh.MirroredInDepth(end => end.At(0, 0.36f, 1.48f).RoundedBox(new(WIDTH, 0.22f, 0.26f), 0.1f, Steel));
            mesh.Mirrored(side => side.At(0.95f, 0.74f, 1.36f).Sphere(0.22f, Paint.Glowing(Gold)));
        });
        return new(() =>
        {
            var (front, back) = (Part(axle).At(0, WHEEL, 0.9f), Part(axle).At(0, WHEEL, -0.9f));
            var body = Part(shell);
            var exhaust = DeviceParticles
                .Jet(StockSprites.Puff, 10, 1.2f, 0.7f, 0.2f, Color.White.WithAlpha(0.8f))
                .Lasting(0.4f)
                .Playing();
            // The harmful box is 2.6 long against a body of 3, and ends at 1.175, below the roof.
            // Its x size is the depth of the track because the car's width lies that way once it
            // is turned along the road.
            return new RoadCar
            {
                frontWheels = front.Transform,
                backWheels = back.Transform,
                frontWheelRadius = WHEEL,
                backWheelRadius = WHEEL,
            }
                .Also(Hum("CarEngine"))
                .Hurting(new BoxCollider { Size = new(DeviceMeasures.DEPTH, 1.15f, 2.6f), Center = Vector3.Up * 0.6f })
                .Holding(Model(body, front, back), exhaust.At(0, 0.35f, -1.6f));
        });
    }
}
