/*
 * Builds a small fox from separate meshes, without any model file. Build places body, head, tail
 * and limbs as named parts under one object and returns the model that draws them; PortraitStage
 * adds a camera in front. The face lies towards negative z, and the camera stands on that side. In
 * the mesh builders, a call such as At or Detail affects the shapes that follow it, so the order
 * of the calls matters.
 */
namespace Tumbleroo.Harness.Shots;

/// <summary>A fox of rigid parts, to try the renderer on. It faces the camera and stands 1.6 units tall.</summary>
public static class ToyFigure
{
    private static readonly Color cream = Color.Hex(0xFFF7E8);
    private static readonly Color ink = Outline.Ink.Color;

    public static RigidModel Build(Color fur)
    {
        // One mesh serves both arms and both legs. It is built below its own origin, so that
        // turning a part swings it from the shoulder or hip and not about its middle.
        var limb = new MeshBuilder()
            .Detail(8)
            .At(0, -0.14f)
            .Capsule(0.11f, 0.42f, Paint.Gradient(fur.Darker(0.45f), fur))
            .Build();
        var figure = new SceneObject(
            "Figure",
            Part("Body", Body(fur)).At(0, 0.58f),
            Part("Head", Head(fur)).At(0, 1.16f).Turned(z: 6),
            Part("Tail", Tail(fur)).At(0, 0.45f, 0.3f),
            Part("LeftArm", limb).At(-0.34f, 0.74f).Turned(z: -120),
            Part("RightArm", limb).At(0.34f, 0.72f).Turned(z: 50),
            Part("LeftLeg", limb).At(-0.17f, 0.34f).Turned(x: 25),
            Part("RightLeg", limb).At(0.17f, 0.34f).Turned(x: -25)
        );
        // Also hands back the figure, while With hands back the component it adds; the RigidModel
        // therefore has to come last to be the result.
        return figure.Also(new BlobShadow { Ground = LayerMask.All }).With(new RigidModel { Outline = Outline.Ink });
    }

    public static SceneObject PortraitStage(Color fur) =>
        new("Stage", Build(fur).Turned(y: -20), new Camera { Clear = CameraClear.Color }.At(0, 0.88f, -4));

    private static MeshRenderer Part(string name, Mesh mesh) => new MeshRenderer(mesh).Named(name);

    /// <summary>
    /// The cream belly is a sphere that pokes out of the body: its front is at -0.15 - 0.24 =
    /// -0.39, the body's at -0.34.
    /// </summary>
    private static Mesh Body(Color fur) =>
        new MeshBuilder()
            .Ellipsoid(new(0.37f, 0.37f, 0.34f), fur)
            .At(0, -0.03f, -0.15f)
            .Sphere(0.24f, cream)
            .At(0, 0.24f)
            .Torus(0.27f, 0.07f, Color.Hex(0x3EC1FF))
            .Build();

    /// <summary>
    /// Layers have to stand out from one another to be seen. The eye's white reaches z = -0.32 -
    /// 0.08 = -0.40 and the pupil -0.38 - 0.035 = -0.415, so moving one means moving the other.
    /// Ears and eyes are described for one side only; Mirrored adds the other. The skull gets a
    /// finer mesh than the rest.
    /// </summary>
    private static Mesh Head(Color fur) =>
        new MeshBuilder()
            .Detail(24)
            .Ellipsoid(new(0.47f, 0.39f, 0.41f), fur)
            .Detail(12)
            .At(0, -0.14f, -0.32f)
            .Ellipsoid(new(0.21f, 0.14f, 0.2f), cream)
            .At(0, -0.08f, -0.51f)
            .Sphere(0.055f, ink)
            .Mirrored(side =>
                side.At(0.26f, 0.22f)
                    .Turned(z: -22)
                    .Cone(0.18f, 0.42f, Paint.Gradient(fur, fur.Darker(0.5f)), topRadius: 0.02f)
                    .At(0.18f, 0.07f, -0.32f)
                    .Ellipsoid(new(0.115f, 0.14f, 0.08f), Paint.Glowing(Color.White))
                    .At(0.17f, 0.06f, -0.38f)
                    .Ellipsoid(new(0.06f, 0.08f, 0.035f), ink)
            )
            .Build();

    /// <summary>
    /// The path starts at the part's origin, where it meets the body, and bends away from the face
    /// and upwards.
    /// </summary>
    private static Mesh Tail(Color fur) =>
        new MeshBuilder()
            .Detail(10)
            .Tube(
                Contours.Bend(Vector3.Zero, new(0, -0.05f, 0.4f), new(0, 0.35f, 0.55f)),
                0.08f,
                Paint.Gradient(fur, cream),
                0.19f
            )
            .Build();
}
