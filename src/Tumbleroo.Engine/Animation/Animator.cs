namespace Tumbleroo.Engine.Animation;

/// <summary>Runs an <see cref="AnimatorGraph"/> on its object, once a frame before the late-frame hooks.</summary>
public sealed class Animator : Component
{
    private static readonly List<Animator> live = [];

    private readonly float[] values;
    private readonly int[] timesTriggered;
    private readonly LayerPlayer[] layers;
    private readonly Skeleton skeleton;
    private Dictionary<string, AnimationClip>? replacedClips;

    static Animator() => FrameLoop.Add(FramePhase.Animation, AdvanceAll);

    public Animator(AnimatorGraph graph)
    {
        Graph = graph;
        values = new float[graph.ParameterCount];
        timesTriggered = new int[graph.ParameterCount];
        skeleton = new Skeleton(this);
        layers = [.. graph.Layers.Select(layer => new LayerPlayer(this, layer, values))];
    }

    public AnimatorGraph Graph { get; }

    public float Speed { get; set; } = 1;

    public bool InRealTime { get; init; }

    /// <summary>For a model whose pose nothing reads: when nothing is drawn, only its states and events run.</summary>
    public bool PosesOnlyWhenDrawn { get; init; }

    /// <summary>The base layer's state.</summary>
    public AnimatorState State => layers[0].State;

    /// <summary>How much of its clip the base layer's state has played; it runs on past 1.</summary>
    public float Progress => layers[0].Progress;

    /// <summary>A parameter of any kind as a number, for code that has looked it up once.</summary>
    public float this[AnimatorParameter parameter]
    {
        get => values[parameter.Slot];
        set
        {
            values[parameter.Slot] = value;
            if (parameter.Kind == ParameterKind.Trigger && value != 0)
                timesTriggered[parameter.Slot]++;
        }
    }

    /// <summary>Lets an observer notice a trigger that a transition has already used up.</summary>
    public int TimesTriggered(AnimatorParameter trigger) => timesTriggered[trigger.Slot];

    public bool GetBool(string name) => GetFloat(name) != 0;

    public int GetInt(string name) => (int)GetFloat(name);

    public float GetFloat(string name) => Parameter(name) is { } parameter ? this[parameter] : 0;

    public void SetBool(string name, bool value) => SetFloat(name, value ? 1 : 0);

    public void SetInt(string name, int value) => SetFloat(name, value);

    public void SetTrigger(string name) => SetFloat(name, 1);

    public void ResetTrigger(string name) => SetFloat(name, 0);

    public void SetFloat(string name, float value)
    {
        if (Parameter(name) is { } parameter)
            this[parameter] = value;
    }

    public bool IsIn(string stateName) => State.Name == stateName;

    /// <summary>Cuts to a state of whichever layer has it.</summary>
    public void Play(string stateName, float progress = 0)
    {
        foreach (var layer in layers)
        {
            if (layer.TryPlay(stateName, progress))
                return;
        }
        Log.Missing("animator state", $"{stateName} on {SceneObject}");
    }

    /// <summary>Plays <paramref name="clip"/>, on this animator only, wherever the graph has the clip of that name.</summary>
    public void ReplaceClip(string name, AnimationClip clip) => (replacedClips ??= [])[name] = clip;

    /// <summary>Back to the rest pose, the first states and cleared parameters, without leaving the current states.</summary>
    public void Rebind()
    {
        Array.Clear(values);
        foreach (var layer in layers)
            layer.Restart();
        skeleton.Rest();
    }

    internal AnimationClip? ClipOf(AnimatorState state) =>
        state.Clip is { } clip ? replacedClips?.GetValueOrDefault(clip.Name) ?? clip : null;

    protected override void OnEnable() => live.Add(this);

    protected override void OnDisable()
    {
        live.Remove(this);

        // A disabled animator is paused; one whose object was switched off starts afresh when it comes back.
        if (!SceneObject.IsActiveInScene)
            Rebind();
    }

    private static void AdvanceAll()
    {
        using var due = ScratchList<Animator>.Rent();
        due.Items.AddRange(live);
        foreach (var animator in due.Items)
        {
            try
            {
                animator.Advance();
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private void Advance()
    {
        var seconds = (InRealTime ? Clock.RealDelta : Clock.Delta) * Speed;

        // A behaviour or an event may switch the animator off at any point.
        for (var i = 0; i < layers.Length && IsLive; i++)
            layers[i].Advance(seconds);
        if (!IsLive || (PosesOnlyWhenDrawn && !Display.IsDrawing))
            return;

        skeleton.BeginPose();
        foreach (var layer in layers)
            layer.Pose(skeleton);
        skeleton.ApplyPose();
    }

    private AnimatorParameter? Parameter(string name)
    {
        var parameter = Graph.Find(name);
        if (parameter is null)
            Log.Missing("animator parameter", $"{name} on {SceneObject}");
        return parameter;
    }
}
