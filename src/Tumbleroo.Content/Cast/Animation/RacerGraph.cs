/*
 * Builds the one graph that racers share: a base layer for the whole body and a second layer for
 * the arms when an item is used. The constructor registers the parameters and the three states
 * that the other methods refer to, then adds transitions, from the most pressing to the least.
 * Where several transitions could be taken, the order in which they were added decides, so moving
 * a line can change behaviour. Transitions set on a group apply to each state in it.
 */
namespace Tumbleroo.Content.Cast;

/// <summary>The animator graph that every racer runs. A remote racer has nothing to go by but its parameters.</summary>
public sealed partial class RacerGraph
{
    private readonly AnimatorGraph graph = new();
    private readonly AnimatorParameter jumped;
    private readonly AnimatorParameter grounded;
    /// <summary>
    /// Groups carry what their states have in common: the behaviours here, and the ways out added
    /// later, so a new state need only name its group to get both.
    /// </summary>
    private readonly StateGroup running = new("Running") { Behaviours = [() => new RunningAnimatorBehaviour()] };
    private readonly StateGroup airborne = new("Airborne") { Behaviours = [() => new NotRunningAnimatorBehaviour()] };
    /// <summary>
    /// No transition leads back to ready. Once StartRunning or a hold has taken the racer out of
    /// it, landing leads to run.
    /// </summary>
    private readonly AnimatorState ready;
    private readonly AnimatorState jump;
    private readonly AnimatorState fall;

    private RacerGraph()
    {
        (jumped, grounded) = (graph.Trigger("Jump"), graph.Bool("Grounded"));

        // They are replicated with the rest, though no transition asks for them.
        graph.Bool("Interacting");
        graph.Bool("SlidingFloor");
        graph.Float("RunSpeed");

        // These three come before the Add methods, which use them as sources and targets and would
        // find null otherwise.
        ready = Add(RunningClips.Ready, null, () => new NotRunningAnimatorBehaviour());
        jump = Add(RunningClips.Jump, airborne, () => new JumpStartAnimatorBehaviour());
        fall = Add(RunningClips.Fall, airborne);

        // Whatever takes hold of a racer comes before what it was doing, so these ways out are added first.
        AddStuns();
        AddDevices();
        AddItems();
        AddMovement();
        AddItemUse();
    }

    public static AnimatorGraph Graph { get; } = new RacerGraph().graph;

    /// <summary>
    /// The state takes its clip's name, so a clip that serves two states needs a name of its own
    /// for each, as in AddClimb.
    /// </summary>
    private AnimatorState Add(AnimationClip clip, StateGroup? group, params Func<StateBehaviour>[] behaviours) =>
        graph.Base.Add(new AnimatorState(clip.Name, clip) { Group = group, Behaviours = behaviours });

    private void AddMovement()
    {
        var (turning, downhill) = (graph.Bool("TurningAround"), graph.Bool("RunningDown"));
        var (touchesWall, slidesDownWall) = (graph.Bool("AnySlidingWall"), graph.Bool("SlidingWall"));
        var run = Add(RunningClips.Run, running);
        var land = Add(RunningClips.Land, running);
        var skid = Add(RunningClips.Skid, running);
        var slide = Add(RunningClips.Slide, running, () => new SlidingDownAnimatorBehaviour());
        var roll = Add(RunningClips.FloorRoll, running, () => new FloorRollAnimatorBehaviour());
        var flip = Add(RunningClips.Flip, airborne, () => new SecondJumpAnimatorBehaviour());
        var plummet = Add(RunningClips.Plummet, airborne);
        var cling = Add(RunningClips.WallCling, airborne);
        var wallSlide = Add(RunningClips.WallSlide, airborne, () => new SlidingWallAnimatorBehaviour());
        var wallJump = Add(RunningClips.WallJump, airborne, () => new WallJumpAnimatorBehaviour());

        ready.To(run, graph.Bool("StartRunning"));
        running.To(jump, jumped).Blending(0.04f);
        running.To(fall, !grounded).Blending(0.2f);
        run.To(skid, turning).Blending(0.06f);
        run.To(slide, downhill).Blending(0.15f);
        skid.To(run, !turning);
        // The wait of 0.4 keeps a short dip from flicking the racer in and out of the slide.
        slide.To(run, !downhill).After(0.4f).Blending(0.15f);
        land.To(run).After().Blending(0.06f);
        roll.To(run).After().Blending(0.06f);

        // By the frame on which the jump is seen the racer may have left the wall, so the state has to remember it.
        foreach (var onWall in (AnimatorState[])[cling, wallSlide])
        {
            // The leap stands before the landing and the fall, because on the frame of the jump
            // AnySlidingWall may already be down and the fall would match too.
            onWall.To(wallJump, jumped).Blending(0.03f);
            onWall.To(land, grounded);
            onWall.To(fall, !touchesWall);
        }
        cling.To(wallSlide, slidesDownWall);
        wallSlide.To(cling, !slidesDownWall);

        // Loops such as fall and plummet can land or cling at once. One-shot clips wait 0.2 first,
        // and go over to fall when they have played out.
        foreach (var inAir in (AnimatorState[])[jump, flip, wallJump, fall, plummet])
        {
            // For a moment after a push the flags may still tell of what was pushed off.
            var clear = inAir.Clip!.Loops ? 0 : 0.2f;
            // A jump beside a wall meets both this and the next condition, so the wall jump has to
            // be added first. Flip is itself in the list, so a further jump during a flip leads to
            // flip again.
            inAir.To(wallJump, jumped, touchesWall).Blending(0.03f);
            inAir.To(flip, jumped).Blending(0.04f);
            inAir.To(inAir == plummet ? roll : land, grounded).After(clear).Blending(0.04f);
            inAir.To(cling, touchesWall).After(clear).Blending(0.07f);
            if (!inAir.Clip.Loops)
                inAir.To(fall).After().Blending(0.18f);
        }
        // Height shows in the landing: a fall that lasts past 1.5 becomes a plummet and ends in a
        // roll, a shorter one in a plain landing. Coming back to fall from another state starts
        // the count afresh.
        fall.To(plummet).After(1.5f).Blending(0.2f);
    }

    private void AddItemUse()
    {
        var (throws, weapon) = (graph.Bool("ThrowObject"), graph.Int("UseItemType"));
        var layer = graph.AddLayer();
        // Has no clip, so the base layer shows through until an item is used.
        var free = layer.Add("HandsFree");
        var inUse = new StateGroup("UsingItem") { Behaviours = [() => new UseItemAnimatorBehaviour()] };
        // Weapon 0 is thrown and anything else is shot. The second transition doesn't check the
        // weapon, so it has to come after this one.
        free.To(layer.Add(new AnimatorState("Throw", RunningClips.Throw) { Group = inUse }), throws, weapon.Is(0))
            .Blending(0.04f);
        free.To(layer.Add(new AnimatorState("Shoot", RunningClips.Shoot) { Group = inUse }), throws).Blending(0.04f);
        // Leaves when the clip is over, whatever the flag says. If ThrowObject is still up by
        // then, the move starts again from HandsFree.
        inUse.To(free).After();
    }
}
