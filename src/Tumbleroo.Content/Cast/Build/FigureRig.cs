namespace Tumbleroo.Content.Cast;

/// <summary>
/// A figure on the cast's one skeleton, drawn in a single call. Every clip made of <see cref="Pose"/>s suits it.
/// Where nothing is drawn it is only bones.
/// </summary>
public sealed class FigureRig
{
    /// <summary>The height of the spine, about which the whole figure leans and somersaults.</summary>
    private const float PIVOT = 0.95f;
    private const float HEAD_SCALE = 1.12f;

    private readonly FigureMeshes? meshes;

    public FigureRig(Figure figure, FigureDetail detail)
    {
        meshes = Display.IsDrawing ? FigureMeshes.Of(figure, detail) : null;
        Faces = FacesOf(meshes);
        Neck = NeckOf(figure, meshes, Faces);
        var body = figure.Body.Radii;
        var bodyHeight = 0.23f + body.Y - PIVOT;
        var chest = Part("Chest_M", meshes?.Body)
            .At(0, bodyHeight)
            .Holding(
                Neck,
                Arm(body, 1),
                Arm(body, -1),
                Part("Tail_M", meshes?.Tail).At(figure.Body.PointAt(180, -20, -0.06f))
            );
        Root = new SceneObject("Root_M", new SceneObject("Spine1_M", chest, Leg(1), Leg(-1)).At(0, PIVOT));
        Model = new SceneObject("Model", Root).With(new RigidModel { Outline = Outline.Ink });
    }

    public RigidModel Model { get; }

    /// <summary>Clips leave the rotation of these two alone.</summary>
    public SceneObject Root { get; }
    public SceneObject Neck { get; }

    /// <summary>Eyes and mouth, by <see cref="FacialExpression"/>. Only the first is on.</summary>
    public SceneObject[] Faces { get; }

    /// <summary>One more copy of a face, switched off, to put beside <see cref="Faces"/>.</summary>
    public SceneObject Face(FacialExpression face) => FaceOf(meshes, face);

    /// <summary>
    /// The neck and the head on it, as a whole rig has them, with the first face on. Nothing below the neck is
    /// built, nor the faces that are off, so a picture of the head costs no more than the head.
    /// </summary>
    public static SceneObject HeadOf(Figure figure, FigureDetail detail)
    {
        var meshes = Display.IsDrawing ? FigureMeshes.Of(figure, detail) : null;
        var face = FaceOf(meshes, default);
        face.Active = true;
        return NeckOf(figure, meshes, [face]);
    }

    /// <summary>Puts the figure's keepsake in its right hand, where it stands up once the arm is held out.</summary>
    public SceneObject HoldKeepsake() =>
        Part("Keepsake", meshes?.Keepsake)
            .Turned(z: -72)
            .Under(Root.SelfAndDescendants().First(bone => bone.Name == "Wrist_R"));

    /// <summary>Holds a rig that is still at rest in one pose, for a picture.</summary>
    public RigidModel Striking(Pose pose)
    {
        PoseClips.Apply(pose, Root);
        foreach (var (i, face) in Faces.Index())
            face.Active = i == (int)pose.Face;
        return Model;
    }

    private static SceneObject[] FacesOf(FigureMeshes? meshes)
    {
        SceneObject[] faces = [.. Enum.GetValues<FacialExpression>().Select(face => FaceOf(meshes, face))];
        faces[0].Active = true;
        return faces;
    }

    private static SceneObject FaceOf(FigureMeshes? meshes, FacialExpression face) =>
        Part($"{face}", meshes?.Expression(face)).Inactive();

    private static SceneObject NeckOf(Figure figure, FigureMeshes? meshes, SceneObject[] faces)
    {
        var (head, body) = (figure.Head.Radii, figure.Body.Radii);
        var skull = Part("Skull", meshes?.Head)
            .At(0, head.Y * HEAD_SCALE)
            .Scaled(HEAD_SCALE)
            .Holding(faces)
            .Holding(Ear(figure, meshes, 1), Ear(figure, meshes, -1));
        return new SceneObject("Neck_M", new SceneObject("Head_M", skull)).At(0, body.Y - 0.19f, 0.02f);
    }

    private static string Sided(string bone, int side) => bone + (side > 0 ? "_R" : "_L");

    private static SceneObject Part(string name, Mesh? mesh, int side = 1)
    {
        var part = new SceneObject(name).Scaled(side, 1, 1);
        return mesh is { Indices.IsEmpty: false } ? part.Also(new MeshRenderer(mesh)) : part;
    }

    private static SceneObject Ear(Figure figure, FigureMeshes? meshes, int side) =>
        new SceneObject(Sided("Ear", side), Part("Flap", meshes?.Ear, side)).At(
            figure.Head.PointAt(side * figure.EarAt.X, figure.EarAt.Y, -0.06f)
        );

    private SceneObject Leg(int side) =>
        Part(Sided("Hip", side), meshes?.Leg, side).At(side * 0.22f, FigureMeshes.LEG_LENGTH - PIVOT);

    private SceneObject Arm(Vector3 body, int side)
    {
        var limb = Joint("Wrist", Part("Hand", meshes?.Hand, side)).At(0, -FigureMeshes.ARM_LENGTH);
        limb = Joint("ShoulderPart1", Joint("ShoulderPart2", Joint("Elbow", limb)));
        var shoulder = Joint("Shoulder", limb).Holding(Part(Sided("Arm", side), meshes?.Arm, side));
        return Joint("Scapula", shoulder).At(side * (body.X - 0.07f), body.Y * 0.32f);

        SceneObject Joint(string bone, SceneObject child) => new(Sided(bone, side), child);
    }
}
