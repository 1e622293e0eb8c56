/*
 * Runs one layer's state machine for one animator. Advance enters the first state if none is
 * entered, takes at most one transition or else updates the behaviours, then moves progress on and
 * fires clip events. Pose samples the current clip into bone offsets and lets the fade blend them.
 * The values array belongs to the caller, and taking a transition clears its triggers there.
 */
namespace Tumbleroo.Engine.Animation;

/// <summary>Where one animator is in one layer of its graph.</summary>
internal sealed class LayerPlayer(Animator animator, AnimatorLayer layer, float[] values)
{
    /// <summary>
    /// Filled on first use and kept, so a behaviour's fields survive leaving its state and coming
    /// back.
    /// </summary>
    private readonly Dictionary<StateGroup, StateBehaviour[]> behaviours = [];

    // Those of the state and of its group, looked up at its entry for every frame that it lasts.
    private StateBehaviour[] stateBehaviours = [];
    private StateBehaviour[] groupBehaviours = [];
    private readonly PoseFade fade = new();
    private bool entered;
    /// <summary>
    /// Set by Enter and cleared by Play, which keeps OnStateUpdate from running in the frame of
    /// entry.
    /// </summary>
    private bool atStart;

    public AnimatorState State { get; private set; } = layer.States[0];

    public float Progress { get; private set; }

    /// <summary>
    /// Runs no exit hooks; the next Advance enters the first state as if nothing had played before.
    /// </summary>
    public void Restart()
    {
        (State, Progress, entered) = (layer.States[0], 0, false);
        fade.Begin(0);
    }

    public bool TryPlay(string stateName, float progress)
    {
        if (layer.States.Find(state => state.Name == stateName) is not { } target)
            return false;
        Enter(target, blendTime: 0);
        // Must follow Enter, which sets progress to 0; enter hooks therefore still see 0.
        Progress = progress;
        return true;
    }

    public void Advance(float seconds)
    {
        if (!entered)
            Enter(State, blendTime: 0);

        // Tests the progress reached by the previous Advance, since Play runs last.
        if (FindTransition() is { } transition)
            Enter(transition.Target, transition.BlendTime);
        else if (!atStart)
        {
            foreach (var behaviour in groupBehaviours)
                behaviour.OnStateUpdate(animator);
            foreach (var behaviour in stateBehaviours)
                behaviour.OnStateUpdate(animator);
        }

        fade.Advance(seconds);
        Play(seconds);
    }

    public void Pose(Skeleton skeleton)
    {
        var clip = animator.ClipOf(State);
        var bones = clip is null ? [] : skeleton.BonesOf(clip);
        if (clip is not null)
        {
            var t = clip.Loops ? Scalar.Repeat(Progress, 1) : Scalar.Clamp01(Progress);
            // The bones match the clip's tracks by index, with null where the model lacks the
            // bone.
            for (var i = 0; i < bones.Length; i++)
                bones[i]?.Offset.Set(clip.Tracks[i].Channel, clip.Tracks[i].Sample(t));
            foreach (var driver in clip.Drivers)
                driver(animator, t);
        }
        // Runs without a clip too, so that the pose shown before can fade out.
        fade.Apply(bones);
    }

    private Transition? FindTransition()
    {
        foreach (var transition in layer.AnyState.Transitions)
        {
            // TryTake comes last because it uses up triggers when it succeeds.
            if ((transition.Target != State || transition.UsesTrigger) && transition.TryTake(values, Progress))
                return transition;
        }
        return FindTransition(State.Group) ?? FindTransition(State);
    }

    private Transition? FindTransition(StateGroup? from)
    {
        // With a null group the comparison is false, so the loop is skipped and null returned.
        for (var i = 0; i < from?.Transitions.Count; i++)
        {
            if (from.Transitions[i].TryTake(values, Progress))
                return from.Transitions[i];
        }
        return null;
    }

    private void Enter(AnimatorState next, float blendTime)
    {
        // Null on the first entry, so no exit hooks run.
        var left = entered ? State : null;
        var changesGroup = left?.Group != next.Group;
        (State, Progress, entered, atStart) = (next, 0, true, true);
        // Before any hook, so that one that throws leaves no left state's behaviours updated; one that plays another
        // state enters again and sets them anew.
        (groupBehaviours, stateBehaviours) = (BehavioursOf(next.Group), BehavioursOf(next));
        fade.Begin(blendTime);

        // Leaving goes from state to group and entering from group to state, so a state's hooks
        // run inside its group's.
        foreach (var behaviour in BehavioursOf(left))
            behaviour.OnStateExit(animator);
        if (changesGroup)
        {
            foreach (var behaviour in BehavioursOf(left?.Group))
                behaviour.OnStateExit(animator);
            foreach (var behaviour in BehavioursOf(next.Group))
                behaviour.OnStateEnter(animator);
        }
        foreach (var behaviour in BehavioursOf(next))
            behaviour.OnStateEnter(animator);
    }

    private void Play(float seconds)
    {
        var clip = animator.ClipOf(State);
        var speed = State.Speed * (State.SpeedParameter is { } parameter ? values[parameter.Slot] : 1);

        // An event at the very point where the state was entered is still ahead.
        var before = atStart ? Progress - 1e-5f : Progress;
        // Progress counts clip lengths: 0.5 seconds at speed 2 in a 4-second clip adds 0.25.
        var after = Progress += seconds * speed / (clip?.Length ?? 1);
        atStart = false;

        for (var i = 0; i < clip?.Events.Count; i++)
        {
            var (at, call) = clip.Events[i];
            // Progress keeps growing over laps, so the event moves to its latest lap: at 0.25 with
            // after 2.3, it becomes 2.25 and fires if before was 2.2.
            if (clip.Loops)
                at += MathF.Max(0, MathF.Floor(after - at));
            if (before < at && at <= after)
                Guard.Run(call, animator);
        }
    }

    private StateBehaviour[] BehavioursOf(StateGroup? group)
    {
        if (group is null || group.Behaviours.Length == 0)
            return [];
        if (!behaviours.TryGetValue(group, out var own))
            behaviours[group] = own = Array.ConvertAll(group.Behaviours, static create => create());
        return own;
    }
}
