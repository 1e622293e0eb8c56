/*
 * Builds the UFO as nested objects, with its meshes and animation graph made in code. Raised holds
 * Mesh, the beam and the teleport flash, and Mesh holds Craft, which is the node the clips move,
 * turn and scale. The clips find Craft by its name, so renaming it means changing BuildGraph too.
 * Meshes are null while nothing is drawn; otherwise the first read builds and keeps them, and
 * MakeMeshes reads all four to get that work done early.
 */
using Tumbleroo.Content.Kit;
using static Tumbleroo.Content.Props.ItemParts;

namespace Tumbleroo.Content.Props;

/// <summary>The UFO, with its three-eyed pilot under a glass dome.</summary>
public static class Saucer
{
    private const float BEAM_LENGTH = 8;
    private const int LAMPS = 10;

    private static readonly Color ray = Color.Hex(0x9CFF7A);

    public static ITemplate<ItemObject> Template { get; } = new Template<ItemObject>(Build);

    private static Mesh? Hull => Display.IsDrawing ? field ??= BuildHull() : null;
    private static Mesh? Pilot => Display.IsDrawing ? field ??= BuildPilot() : null;
    private static Mesh? Dome =>
        Display.IsDrawing
            ? field ??= new MeshBuilder()
                .At(0, 0.3f)
                .Scaled(1, 1.25f, 1)
                .Dome(1.1f, Color.Hex(0xBDF1FF).WithAlpha(0.35f))
                .Build()
            : null;
    private static Mesh? Beam =>
        Display.IsDrawing
            ? field ??= new MeshBuilder()
                .At(0, -BEAM_LENGTH)
                .Cone(2.4f, BEAM_LENGTH, Paint.Gradient(ray.WithAlpha(0.1f), ray.WithAlpha(0.7f)), 0.7f)
                .Build()
            : null;
    private static AnimatorGraph Graph => field ??= BuildGraph();

    internal static void MakeMeshes() => _ = (Hull, Pilot, Dome, Beam);

    private static UFO Build()
    {
        // The rotator sits on the hull alone, so the lamps circle while the pilot and the dome
        // keep facing the same way.
        var craft = new SceneObject(
            "Craft",
            Inked(Hull).Also(new Rotator3D { y = 140 }),
            Inked(Pilot),
            new MeshRenderer(Dome) { Material = Material.Transparent }
        );
        var motes = ItemParticles.Stream(30, StockSprites.Sparkle, 0.6f, 0.8f, Color.White, ray).At(0, -4.5f);
        (motes.Shape, motes.Speed) = (EmitterShape.Box(new(2.4f, 1.5f, 2)), (3, 5));
        // The motes and the looping sound hang on the beam, so they stay off with it until it is
        // activated.
        var beam = new MeshRenderer(Beam) { Material = Material.Transparent }
            .Holding(motes)
            .Also(Sounding("UFOBeam", loops: true))
            .Inactive();
        var flash = Hunters.TeleportFlash();
        var mesh = new SceneObject("Mesh", craft);
        var raised = new SceneObject("Raised", mesh, beam, flash);
        var (hum, teleportSpeaker) = (Sounding("UFOHum", loops: true), Speaker("ItemTeleport"));
        // The one box serves both as suctionCollider and as the collider that gives the abduction
        // effect. With its centre at 0.5 and a height of 8, it spans -3.5 to 4.5 in its own space.
        var suction = new BoxCollider { Center = new(0, 0.5f, 0), Size = new(3, BEAM_LENGTH, DEPTH) };
        return new UFO
        {
            ufoModel = raised.Transform,
            ufoMesh = mesh,
            animator = raised.With(new Animator(Graph)),
            suctionCollider = suction,
            suctionLight = beam.SceneObject,
            ufoSource = hum,
            comingClip = SoundBank.Get("UFOComing"),
            laughClip = SoundBank.Get("UFOLaugh"),
            endClip = SoundBank.Get("UFOEnd"),
            teleportParticleSystem = flash,
            teleportSource = teleportSpeaker,
        }
            .Networked("UFO", raised, teleportSpeaker)
            .Also(hum)
            .Giving(suction, new StateAbductionEffect(0));
    }

    private static AnimatorGraph BuildGraph()
    {
        // The offset starts at 10 and ends at 0. OutBack overshoots 1 on the way, so the craft
        // dips a little below its resting height before it settles.
        var arrive = new AnimationClip("Arrive", 0.5f).Moves("Craft", t => Vector3.Up * (10 * (1 - Eases.OutBack(t))));
        // The sine is 0 at both ends of the clip, so the loop has no jump; the tilt peaks at 8
        // degrees a quarter of the way in.
        var hover = new AnimationClip("Hover", 1.2f, loops: true).Turns(
            "Craft",
            t => new(0, 0, 8 * MathF.Sin(MathF.Tau * t))
        );
        var charge = new AnimationClip("Charge", 0.25f, loops: true).Scales(
            "Craft",
            t => Vector3.One + new Vector3(0.05f, -0.08f, 0.05f) * MathF.Sin(MathF.Tau * t)
        );
        // InBack first goes slightly negative, so the craft draws back before it shoots off to (6,
        // 14, 0). The scale ends at 0.01, not at zero.
        var leave = new AnimationClip("Leave", 0.7f)
            .Moves("Craft", t => new Vector3(6, 14, 0) * Eases.InBack(t))
            .Scales("Craft", t => new(1 - t * t * t * 0.99f));
        var graph = new AnimatorGraph();
        graph.Base.Add("Arrive", arrive).To(graph.Base.Add("Hover", hover)).After();
        // Both triggers work from any state, so they can cut Arrive short. No transition added
        // here leads out of Charge except the one to Leave, so it loops until GoAway.
        graph.Base.AnyState.To(graph.Base.Add("Charge", charge), graph.Trigger("Shoot"));
        graph.Base.AnyState.To(graph.Base.Add("Leave", leave), graph.Trigger("GoAway"));
        return graph;
    }

    private static Mesh BuildHull()
    {
        var mesh = new MeshBuilder()
            .Detail(24)
            .Ellipsoid(new(2.2f, 0.5f, 2.2f), Paint.Gradient(Color.Hex(0x9FA8D0), Color.Hex(0xEEF2FF)))
            .Torus(2.1f, 0.2f, Palette.Purple)
            .At(0, 0.4f)
            .Torus(1.1f, 0.12f, Palette.Purple)
            .At(0, -0.5f)
            .Cylinder(0.8f, 0.25f, Paint.Glowing(ray), 0.1f)
            .Detail(8);
        // Lamps stand 36 degrees apart, each offset being applied inside the turned group. LAMPS
        // should stay even: with 11, the first and last would be yellow neighbours.
        for (var i = 0; i < LAMPS; i++)
            mesh.Turned(y: 360f / LAMPS * i)
                .Group(lamp => lamp.At(2.24f, 0).Sphere(0.17f, Paint.Glowing(i % 2 == 0 ? Palette.Yellow : ray)));
        return mesh.Build();
    }

    private static Mesh BuildPilot()
    {
        var mesh = new MeshBuilder()
            .At(0, 0.85f)
            .Ellipsoid(new(0.58f, 0.5f, 0.5f), Palette.Confirm)
            .Mirrored(side =>
                side.Tube([new(0.2f, 1.25f, 0), new(0.35f, 1.45f, 0)], 0.04f, Palette.Confirm)
                    .At(0.35f, 1.45f)
                    .Sphere(0.09f, Palette.Yellow)
            );
        // Front is towards negative z. The pupil's centre lies 0.11 inside the white's radius of
        // 0.15, so with its own 0.07 it pokes out about 0.03.
        foreach (var eye in (Vector3[])[new(-0.28f, 0.9f, -0.38f), new(0, 1.02f, -0.42f), new(0.28f, 0.9f, -0.38f)])
            mesh.At(eye).Sphere(0.15f, Color.White).At(eye + new Vector3(0, -0.02f, -0.11f)).Sphere(0.07f, Palette.Ink);
        return mesh.Build();
    }
}
