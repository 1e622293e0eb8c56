using Tumbleroo.Content.Levels;

namespace Tumbleroo.Content.Props;

/// <summary>The pieces that every device's model is made of. Where nothing is drawn they have no meshes.</summary>
internal static class Toy
{
    /// <summary>The z of posts that stand behind the lanes.</summary>
    public const float BEHIND = 1.9f;

    /// <summary>The depth of something that spans every lane.</summary>
    public const float ACROSS = 3.8f;

    public static readonly Color Red = Color.Hex(0xFF3B4E);
    public static readonly Color Orange = Color.Hex(0xFF8C1A);
    public static readonly Color Steel = Color.Hex(0xD5DEEE);
    public static readonly Color Mint = Color.Hex(0x4DFFD2);
    public static readonly Color Ink = Scenery.Ink;
    public static readonly Color Cream = Scenery.Cream;
    public static readonly Color Gold = Scenery.Gold;
    public static readonly Color Green = Scenery.Green;

    private static readonly Outline line = Outline.Ink with { Width = 0.05f };

    public static Mesh Shape(Action<MeshBuilder> shapes) => new MeshBuilder().Group(shapes).Build();

    /// <summary>A piece that moves, or that belongs to a <see cref="Model"/>.</summary>
    public static MeshRenderer Part(Action<MeshBuilder> shapes) => new(Display.IsDrawing ? Shape(shapes) : null);

    /// <summary>
    /// A piece whose mesh every copy of a template shares, made once rather than for each copy. Models made of the
    /// same meshes share their merged mesh too.
    /// </summary>
    public static MeshRenderer Part(Lazy<Mesh> mesh) => new(Display.IsDrawing ? mesh.Value : null);

    /// <summary>A mesh made the first time that a drawn piece needs it.</summary>
    public static Lazy<Mesh> Once(Action<MeshBuilder> shapes) => new(() => Shape(shapes));

    /// <summary>Outlined, and merged with the other still pieces near it.</summary>
    public static MeshRenderer Fixed(Action<MeshBuilder> shapes)
    {
        var part = Part(shapes);
        (part.IsStatic, part.Outline) = (true, line);
        return part;
    }

    public static MeshRenderer Of(Material material, Action<MeshBuilder> shapes)
    {
        var part = Part(shapes);
        part.Material = material;
        return part;
    }

    /// <summary>Moving parts, outlined and drawn in one call.</summary>
    public static RigidModel Model(params ReadOnlySpan<ISceneNode> parts) =>
        new RigidModel { Outline = line }.Holding(parts);

    public static AudioSource Voice(string sound) => new() { Clip = SoundBank.Get(sound), IsSpatial = true };

    public static AudioSource Hum(string sound, bool playsAtOnce = true)
    {
        var source = Voice(sound);
        (source.Loop, source.PlayOnEnable) = (true, playsAtOnce);
        return source;
    }

    public static Animator Animated(AnimatorGraph graph) => new(graph) { PosesOnlyWhenDrawn = true };

    /// <summary>Rests, and plays the clip once whenever the trigger is set.</summary>
    public static AnimatorGraph OneShot(string trigger, AnimationClip clip, AnimationClip? rest = null)
    {
        var graph = new AnimatorGraph();
        var (idle, playing) = (graph.Base.Add("Rest", rest), graph.Base.Add(clip.Name, clip));
        graph.Base.AnyState.To(playing, graph.Trigger(trigger)).Blending(0.03f);
        playing.To(idle).After().Blending(0.1f);
        return graph;
    }

    /// <summary>Plays one clip while the flag is set, and the other while it is not.</summary>
    public static AnimatorGraph TwoWay(string flag, AnimationClip? off, AnimationClip on, float blend = 0.1f)
    {
        var graph = new AnimatorGraph();
        var (isOn, offState, onState) = (graph.Bool(flag), graph.Base.Add("Off", off), graph.Base.Add("On", on));
        offState.To(onState, isOn).Blending(blend);
        onState.To(offState, !isOn).Blending(blend);
        return graph;
    }

    public static float Wave(float turns) => MathF.Sin(turns * MathF.Tau);
}
