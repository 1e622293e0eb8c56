/*
 * Sculpts the meshes of a figure on demand and shares them between all rigs of an equal figure at
 * the same detail. Of finds or makes the entry, which costs little until a property is read; that
 * property then runs the common shapes and the figure's own parts through Sculpt and keeps the
 * result.
 */
namespace Tumbleroo.Content.Cast;

/// <summary>The meshes of one figure at one detail, each about the joint that moves it. Paired ones are the right-hand one.</summary>
internal sealed class FigureMeshes
{
    /// <summary>
    /// FigureRig hangs the wrist and sets the hip by these same lengths, so limb and joint move
    /// together.
    /// </summary>
    public const float ARM_LENGTH = 0.36f;
    public const float LEG_LENGTH = 0.36f;

    /// <summary>
    /// Figures compare by value but their parts are delegates, so two figures match only if they
    /// hold equal delegates. Two separate calls of a Wardrobe method give parts that differ.
    /// </summary>
    private static readonly Dictionary<(Figure, FigureDetail), FigureMeshes> built = [];

    private readonly Figure figure;
    private readonly FigureDetail detail;
    /// <summary>
    /// Indexed by the enum's value, so the expressions must be numbered from 0 without gaps.
    /// </summary>
    private readonly Mesh?[] expressions = new Mesh?[Enum.GetValues<FacialExpression>().Length];
    private Mesh? head;
    private Mesh? body;
    private Mesh? ear;
    private Mesh? tail;
    private Mesh? arm;
    private Mesh? hand;
    private Mesh? leg;
    private Mesh? keepsake;

    private FigureMeshes(Figure figure, FigureDetail detail) => (this.figure, this.detail) = (figure, detail);

    // Each part is sculpted when it is first asked for: a picture of the head alone has no use for the rest.
    public Mesh Head => head ??= Sculpt(PlainHead, figure.Features, figure.Headwear);
    public Mesh Body => body ??= Sculpt(PlainBody, figure.Markings, figure.Outfit);
    public Mesh Ear => ear ??= Sculpt(figure.Ear);
    public Mesh Tail => tail ??= Sculpt(figure.Tail);
    public Mesh Arm => arm ??= Sculpt(figure.Wing ?? PlainArm);
    /// <summary>
    /// A wing takes the place of arm and hand together, so the hand is then left empty.
    /// </summary>
    public Mesh Hand => hand ??= Sculpt(figure.Wing is null ? PlainHand : null);
    public Mesh Leg => leg ??= Sculpt(PlainLeg);
    public Mesh Keepsake => keepsake ??= Sculpt(detail == FigureDetail.CloseUp ? figure.Keepsake : null);

    public Mesh Expression(FacialExpression face) =>
        expressions[(int)face] ??= Sculpt((mesh, _) => Faces.Draw(mesh, figure, face));

    public static FigureMeshes Of(Figure figure, FigureDetail detail)
    {
        if (!built.TryGetValue((figure, detail), out var meshes))
            built[(figure, detail)] = meshes = new FigureMeshes(figure, detail);
        return meshes;
    }

    /// <summary>
    /// A null part adds nothing. A figure without a tail thus gets an empty mesh, which is kept
    /// like any other, and FigureRig gives it no renderer.
    /// </summary>
    private Mesh Sculpt(params FigurePart?[] parts)
    {
        var mesh = new MeshBuilder().Detail((int)detail);
        foreach (var part in parts)
            mesh.Group(_ => part?.Invoke(mesh, figure));
        return mesh.Build();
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
        // The belly is on layer 0, so markings and outfits painted on layer 1 or above cover it.
        if (figure.HasBelly)
            figure.Body.Spot(mesh, new(0, -4), new(46, 48), figure.Pale);
    }

    private static void PlainArm(MeshBuilder mesh, Figure figure) =>
        mesh.Tube([Vector3.Zero, Vector3.Down * ARM_LENGTH], 0.105f, figure.Sleeves ?? figure.Fur, 0.09f);

    private static void PlainHand(MeshBuilder mesh, Figure figure) => mesh.Sphere(0.14f, figure.Hands ?? figure.Fur);

    /// <summary>
    /// The tube ends 0.14 above the ground, inside the common foot, which reaches up to 0.215.
    /// </summary>
    private static void PlainLeg(MeshBuilder mesh, Figure figure) =>
        mesh.Tube([Vector3.Zero, Vector3.Down * (LEG_LENGTH - 0.14f)], 0.135f, figure.Fur, 0.1f)
            .At(0, -LEG_LENGTH)
            .Group(_ => (figure.Foot ?? PlainFoot)(mesh, figure));

    private static void PlainFoot(MeshBuilder mesh, Figure figure) =>
        mesh.At(0, 0.1f, 0.07f).Ellipsoid(new(0.155f, 0.115f, 0.23f), figure.Feet ?? figure.Fur);
}
