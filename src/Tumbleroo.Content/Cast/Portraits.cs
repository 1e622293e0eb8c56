/*
 * Describes pictures of a figure as snapshot sprites of several sizes and crops. Each method hands
 * its sprite a function that sets up a scene, so no model is built until the sprite calls it.
 * Posed makes the figure and turns it towards the camera, some methods add a backing behind it,
 * and Framed measures the subject and fits a square orthographic camera around it.
 */
namespace Tumbleroo.Content.Cast;

/// <summary>Pictures of a figure, taken from its model. All are square, on a clear ground.</summary>
public static class Portraits
{
    /// <summary>
    /// The camera is orthographic, so this doesn't change the size of the picture. It has to keep
    /// the camera in front of the whole subject.
    /// </summary>
    private const float DISTANCE = 12;
    private const float MARGIN = 0.09f;
    /// <summary>
    /// Vertices this close above a cut are left out of the measuring, so a tail at the edge can't
    /// widen the picture. With the avatar's cut of 0.62, those at 1.02 or lower don't count.
    /// </summary>
    private const float TAIL_CLEARANCE = 0.4f;

    private static readonly Pose greeting = new()
    {
        Roll = 4,
        Head = new(-3, -6, -7),
        RightArm = new(-10, 30),
        LeftArm = new(15, 118, 0.12f),
        RightLeg = new(0, 4),
        LeftLeg = new(28, 14),
        Tail = new(10, -50, 0),
    };

    /// <summary>From head to foot, waving.</summary>
    public static Sprite Full(string name, Figure figure) => Full(name, figure, greeting);

    public static Sprite Full(string name, Figure figure, Pose pose) =>
        new SnapshotSprite(name, new(512), () => Framed(Posed(figure, pose)));

    /// <summary>Head and shoulders.</summary>
    public static Sprite Avatar(string name, Figure figure) =>
        new SnapshotSprite(name, new(256), () => Framed(Posed(figure, new() { Head = new(-3, 0, -6) }), cut: 0.62f));

    /// <summary>The head alone, looking along the race.</summary>
    public static Sprite Marker(string name, Figure figure) =>
        new SnapshotSprite(
            name,
            new(128),
            () =>
            {
                var head = new SceneObject("Head", FigureRig.HeadOf(figure, FigureDetail.CloseUp)).Turned(y: 155);
                return Framed(head.With(new RigidModel { Outline = Outline.Ink with { Width = 0.07f } }));
            }
        );

    /// <summary>The figure bursting out of a coloured badge.</summary>
    public static Sprite Sticker(string name, Figure figure, Pose pose, Color ground) =>
        new SnapshotSprite(
            name,
            new(256),
            () =>
            {
                // The smaller star lies 0.1 nearer the camera than the white one, which leaves a
                // white rim showing around it.
                var badge = new MeshBuilder()
                    .Extrude(Contours.Star(12, 1.25f, 1.08f), 0.1f, Color.White)
                    .At(0, 0, -0.1f)
                    .Extrude(Contours.Star(12, 1.14f, 0.98f), 0.1f, ground);
                var bust = Posed(figure, pose);
                // Makes a bust by switching off the hips and the tail. They are found by name, so
                // these must match the names in the rig. The &= leaves a part that was already off
                // as it was.
                foreach (var part in bust.SceneObject.SelfAndDescendants())
                    part.Active &= part.Name is not ("Hip_R" or "Hip_L" or "Tail_M");
                return Framed(new SceneObject("Sticker", bust, Backing(badge).At(0, 1.32f, 2)));
            }
        );

    /// <summary>The whole figure, in front of a rimmed disc.</summary>
    public static Sprite Medallion(string name, Figure figure, Pose pose) =>
        new SnapshotSprite(
            name,
            new(256),
            () =>
            {
                var disc = new MeshBuilder()
                    .Detail(48)
                    .Turned(x: 90)
                    .Cylinder(1.35f, 0.1f, Color.White)
                    .At(0, 0, -0.1f)
                    .Turned(x: 90)
                    .Cylinder(1.22f, 0.1f, Paints.Gold);
                // The disc rises with the pose's hop, so a leaping figure stays centred on it: a
                // hop of 0.28 puts the disc at 1.43. At z 2 it lies behind the figure, as the
                // camera looks from negative z.
                return Framed(
                    new SceneObject("Medallion", Posed(figure, pose), Backing(disc).At(0, 1.15f + pose.Hop, 2))
                );
            }
        );

    private static MeshRenderer Backing(MeshBuilder shape) =>
        new(shape.Build()) { Material = Material.Unlit, Outline = Outline.Ink };

    /// <summary>
    /// The turn is 18 degrees short of a half turn, so the figure looks slightly past the camera
    /// instead of straight into it.
    /// </summary>
    private static RigidModel Posed(Figure figure, Pose pose) =>
        new FigureRig(figure, FigureDetail.CloseUp).Striking(pose).Turned(y: 162);

    /// <summary>Takes in all that is above the cut, so that tall ears and hats fit.</summary>
    private static SceneObject Framed(ISceneNode subject, float? cut = null)
    {
        // Read in place: a copy of each part's vertices would be garbage, and a race takes every racer's picture at once.
        Bounds? taken = null;
        foreach (var part in subject.GetAllInChildren<MeshRenderer>())
        {
            foreach (ref readonly var vertex in part.Mesh!.Vertices)
            {
                var point = part.Transform.ToWorldPoint(vertex.Position);
                if (cut is null || point.Y > cut + TAIL_CLEARANCE)
                    taken = taken?.Union(new Bounds(point, point)) ?? new Bounds(point, point);
            }
        }
        // Throws if no vertex was counted, whether the subject has no meshes or lies wholly below
        // the cut and its clearance.
        var bounds = (taken ?? throw new InvalidOperationException("A picture needs something to take.")).Grown(MARGIN);
        var bottom = cut ?? bounds.Min.Y;
        // The larger of width and height sets the square, so nothing measured is cropped at the
        // sides or top. With a cut at 0.62, bounds up to 2.5 and a width of 1.5, the side is 1.88
        // and the middle 1.56. A wider subject adds room above, since the lower edge stays on the
        // cut.
        var side = MathF.Max(bounds.Size.X, bounds.Max.Y - bottom);
        var camera = new Camera
        {
            Clear = CameraClear.Color,
            IsOrthographic = true,
            OrthographicSize = side / 2,
        };
        var middle = cut is null ? bounds.Center.Y : bottom + side / 2;
        return new SceneObject("Stage", subject, camera.At(bounds.Center.X, middle, -DISTANCE));
    }
}
