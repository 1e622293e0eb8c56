/*
 * Builds the trap for two levels, which differ in jaw colour and in the strength passed to the
 * stun effect. The whole trap and its broken pieces are both built up front under hidden Visuals,
 * with the pieces switched off as well. An animator on the whole trap swings the jaws through the
 * states Folded, Open and Shut, finding them by the names Front and Back. Meshes are made on first
 * use and only while drawing; MakeMeshes forces them early.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Content.Props.ItemParts;

namespace Tumbleroo.Content.Props;

/// <summary>A clamp of two toothed jaws, hinged across the track.</summary>
public static class Traps
{
    private const float RADIUS = 1;
    private const float SHUT = 72;
    private const float HINGE_HEIGHT = 0.16f;

    /// <summary>
    /// Stands in for the jaws when nothing is drawn, so that indexing by level still works and
    /// yields null. Both pairs cover levels 1 and 2; a third level would be out of range.
    /// </summary>
    private static readonly Mesh?[] undrawnPair = [null, null];

    public static ITemplate<ItemObject>[] Clamps { get; } = ByLevel(Build);

    private static Mesh?[] Jaws =>
        Display.IsDrawing ? field ??= [BuildJaw(Palette.Danger), BuildJaw(Palette.Purple)] : undrawnPair;
    private static Mesh? Plate => Display.IsDrawing ? field ??= BuildPlate() : null;
    private static AnimatorGraph Graph => field ??= BuildGraph();

    internal static void MakeMeshes() => _ = (Jaws, Plate);

    private static Trap Build(int level)
    {
        var jaw = Jaws[level - 1];
        // The half turn sits on a parent, apart from the angle that the clips drive on Back. That
        // way both jaws take the same angle and still mirror each other.
        var whole = new SceneObject(
            "Whole",
            Inked(Plate),
            Inked(jaw).Named("Front").At(0, HINGE_HEIGHT),
            new SceneObject("Reversed", Inked(jaw).Named("Back")).At(0, HINGE_HEIGHT).Turned(y: 180)
        );
        var pieces = new SceneObject(
            "Pieces",
            Inked(Plate).At(0, 0.3f),
            Inked(jaw).At(0.2f, 0.4f),
            Inked(jaw).At(-0.2f, 0.4f).Turned(y: 180)
        ).Inactive();
        var burst = ItemParticles
            .OnShow(
                ItemParticles.Billow(7, 1.1f, 0.4f, Color.White),
                ItemParticles.Shower(10, StockSprites.Star, 9, Palette.Yellow, Color.White)
            )
            .At(0, 0.5f);
        var speaker = Speaker();
        // The burst stays outside Visuals, so hiding those does not hide it. The stun effect gets
        // 2 at level 1 and 3 at level 2.
        return new Trap
        {
            animator = whole.With(new Animator(Graph)),
            audioSource = speaker,
            preparingClip = SoundBank.Get("TrapSet"),
            triggerClip = SoundBank.Get("TrapSnap"),
            trapModel = whole,
            trapBrokenModel = pieces,
            fxWhenDestroyed = burst,
            timeToShrinkPartsWhenDestroyed = 0.8f,
        }
            .Networked("Trap", new SceneObject("Visuals", whole, pieces).Inactive(), burst)
            .Also(speaker)
            .Giving(
                new BoxCollider { Center = new(0, 0.3f, 0), Size = new(1.2f, 0.6f, DEPTH) },
                new StateTrapStunEffect(level + 1),
                new EntityActivationEffect()
            );
    }

    private static AnimatorGraph BuildGraph()
    {
        var graph = new AnimatorGraph();
        // Both ends of the swing are 72 degrees, so this clip merely holds the jaws still.
        graph.Base.Add("Folded", Swing("Folded", SHUT, SHUT, 1, Eases.Linear));
        graph.Base.AnyState.To(
            graph.Base.Add("Open", Swing("Open", SHUT, 8, 0.3f, Eases.OutBounce)),
            graph.Trigger("Deploy")
        );
        // Starts at 8 because that is where Open ends; change the two together or the jaws jump.
        // It stops at 60, not quite as far round as the folded 72.
        graph.Base.AnyState.To(
            graph.Base.Add("Shut", Swing("Shut", 8, SHUT - 12, 0.2f, Eases.OutBounce)),
            graph.Trigger("Trigger")
        );
        return graph;
    }

    private static AnimationClip Swing(string name, float from, float to, float seconds, Ease ease)
    {
        return new AnimationClip(name, seconds).Turns("Front", Angle).Turns("Back", Angle);

        Vector3 Angle(float progress) => new(0, 0, Scalar.Lerp(from, to, ease(progress)));
    }

    private static Mesh BuildJaw(Color color)
    {
        // Nine points from 0 to 180 degrees in steps of 22.5 make a half circle. Its ends lie on
        // the z axis, about which the clips turn, so they stay in place as the jaw swings.
        Vector3[] rim =
        [
            .. Enumerable.Range(0, 9).Select(i => Rotations.Euler(0, 22.5f * i, 0).Rotate(Vector3.Forward * RADIUS)),
        ];
        var mesh = new MeshBuilder().Detail(8).Tube(rim, 0.14f, color);
        // Both end points are skipped, since they are the hinges; that leaves seven teeth.
        foreach (var tooth in rim[1..^1])
            mesh.At(tooth).Cone(0.17f, 0.55f, Color.White);
        return mesh.Build();
    }

    private static Mesh BuildPlate()
    {
        var iron = Color.Hex(0x4A4470);
        // The bar is 2 * RADIUS long and its knobs sit at RADIUS and HINGE_HEIGHT, where the ends
        // of the jaws meet.
        return new MeshBuilder()
            .At(0, 0.1f)
            .RoundedBox(new(0.3f, 0.2f, 2 * RADIUS), 0.06f, iron)
            .At(0, 0.2f)
            .Cylinder(0.45f, 0.16f, Palette.Yellow, 0.05f)
            .MirroredInDepth(side => side.At(0, HINGE_HEIGHT, RADIUS).Sphere(0.22f, iron))
            .Build();
    }
}
