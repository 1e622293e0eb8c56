/*
 * Declares what animators play: named parameters and an ordered list of layers. Each parameter
 * gets a slot, its index in the float array that transitions test and LayerPlayer reads, so that
 * array needs at least ParameterCount elements.
 */
namespace Tumbleroo.Engine.Animation;

/// <summary>Parameters and layers of states. It is built once, before its first animator, and shared.</summary>
public sealed class AnimatorGraph
{
    private readonly Dictionary<string, AnimatorParameter> parameters = [];

    public AnimatorLayer Base => Layers[0];

    /// <summary>
    /// Starts with one layer, so Base exists without a call to AddLayer.
    /// </summary>
    internal List<AnimatorLayer> Layers { get; } = [new()];

    internal int ParameterCount => parameters.Count;

    /// <summary>A graph that only plays one clip.</summary>
    public static AnimatorGraph Playing(AnimationClip clip)
    {
        var graph = new AnimatorGraph();
        graph.Base.Add(clip.Name, clip);
        return graph;
    }

    public AnimatorLayer AddLayer()
    {
        Layers.Add(new AnimatorLayer());
        return Layers[^1];
    }

    public AnimatorParameter Bool(string name) => Declare(name, ParameterKind.Bool);

    public AnimatorParameter Int(string name) => Declare(name, ParameterKind.Int);

    public AnimatorParameter Float(string name) => Declare(name, ParameterKind.Float);

    public AnimatorParameter Trigger(string name) => Declare(name, ParameterKind.Trigger);

    public AnimatorParameter? Find(string name) => parameters.GetValueOrDefault(name);

    /// <summary>
    /// A name declared again gives back the first parameter, with its first kind whatever kind is
    /// asked for now. Slots count up from 0, so the third distinct name gets slot 2.
    /// </summary>
    private AnimatorParameter Declare(string name, ParameterKind kind)
    {
        if (!parameters.TryGetValue(name, out var parameter))
            parameters[name] = parameter = new AnimatorParameter(name, kind, parameters.Count);
        return parameter;
    }
}
