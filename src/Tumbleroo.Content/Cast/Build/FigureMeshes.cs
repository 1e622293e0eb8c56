namespace Tumbleroo.Content.Cast;

/// <summary>The meshes of one figure at one detail, each about the joint that moves it. Paired ones are the right-hand one.</summary>
internal sealed class FigureMeshes
{
    public const float ARM_LENGTH = 0.36f;
    public const float LEG_LENGTH = 0.36f;

    private static readonly Dictionary<(Figure, FigureDetail), FigureMeshes> built = [];

    private FigureMeshes(Figure figure, FigureDetail detail)
    {
        Head = Sculpt(PlainHead, figure.Features, figure.Headwear);
        Body = Sculpt(PlainBody, figure.Markings, figure.Outfit);
        Ear = Sculpt(figure.Ear);
        Tail = Sculpt(figure.Tail);
        Arm = Sculpt(figure.Wing ?? PlainArm);
        Hand = Sculpt(figure.Wing is null ? PlainHand : null);
        Leg = Sculpt(PlainLeg);
        Keepsake = Sculpt(detail == FigureDetail.CloseUp ? figure.Keepsake : null);
        Expressions =
        [
            .. Enum.GetValues<FacialExpression>().Select(face => Sculpt((mesh, _) => Faces.Draw(mesh, figure, face))),
        ];

        Mesh Sculpt(params FigurePart?[] parts)
        {
            var mesh = new MeshBuilder().Detail((int)detail);
            foreach (var part in parts)
                mesh.Group(_ => part?.Invoke(mesh, figure));
            return mesh.Build();
        }
    }

    public Mesh Head { get; }
    public Mesh Body { get; }
    public Mesh Ear { get; }
    public Mesh Tail { get; }
    public Mesh Arm { get; }
    public Mesh Hand { get; }
    public Mesh Leg { get; }
    public Mesh Keepsake { get; }
    public Mesh[] Expressions { get; }

    public static FigureMeshes Of(Figure figure, FigureDetail detail)
    {
        if (!built.TryGetValue((figure, detail), out var meshes))
            built[(figure, detail)] = meshes = new FigureMeshes(figure, detail);
        return meshes;
    }

    private static void PlainHead(MeshBuilder mesh, Figure figure)
    {
        figure.Head.Fill(mesh, Paint.Glowing(figure.Fur, 0.15f));
        var muzzle = figure.HasFurryMuzzle ? Paint.Glowing(figure.Fur, 0.15f) : Paint.Glowing(figure.Pale, 0.4f);
        mesh.Detail(mesh.Segments * 2 / 3).Mirrored(_ => figure.EyeTurret?.Fill(mesh, figure.Fur));
        figure.Muzzle?.Fill(mesh, muzzle);
    }

    private static void PlainBody(MeshBuilder mesh, Figure figure)
    {
        figure.Body.Fill(mesh, figure.Fur);
        if (figure.HasBelly)
            figure.Body.Spot(mesh, new(0, -4), new(46, 48), figure.Pale);
    }

    private static void PlainArm(MeshBuilder mesh, Figure figure) =>
        mesh.Tube([Vector3.Zero, Vector3.Down * ARM_LENGTH], 0.105f, figure.Sleeves ?? figure.Fur, 0.09f);

    private static void PlainHand(MeshBuilder mesh, Figure figure) => mesh.Sphere(0.14f, figure.Hands ?? figure.Fur);

    private static void PlainLeg(MeshBuilder mesh, Figure figure) =>
        mesh.Tube([Vector3.Zero, Vector3.Down * (LEG_LENGTH - 0.14f)], 0.135f, figure.Fur, 0.1f)
            .At(0, -LEG_LENGTH)
            .Group(_ => (figure.Foot ?? PlainFoot)(mesh, figure));

    private static void PlainFoot(MeshBuilder mesh, Figure figure) =>
        mesh.At(0, 0.1f, 0.07f).Ellipsoid(new(0.155f, 0.115f, 0.23f), figure.Feet ?? figure.Fur);
}
