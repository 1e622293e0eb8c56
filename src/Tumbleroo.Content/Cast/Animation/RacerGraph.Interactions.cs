/*
 * Adds the states in which something else has hold of the racer: stuns, devices and items. While
 * and AddClimb build the usual case, a state or a pair of them in a Held group, entered when a
 * flag goes up and left when it goes down. The constructor must have made ready, jump and fall
 * first, and it calls these methods before AddMovement so that their transitions take precedence.
 */
using Tumbleroo.Content.Settings;

namespace Tumbleroo.Content.Cast;

// The states that last for as long as one flag is up.
public sealed partial class RacerGraph
{
    private void AddStuns()
    {
        // Stunned keeps the racer in the group, and the other two flags choose how it looks there.
        var (stunned, byTrap, byJelly) = (
            graph.Bool("Stunned"),
            graph.Bool("StunnedByTrap"),
            graph.Bool("StunnedByJelly")
        );
        var stuns = Held(stunned, () => new StunnedAnimatorBehaviour());
        var trapped = Add(InteractionClips.Trapped, stuns);
        var jellied = Add(InteractionClips.Jellied, stuns);
        var knocked = Add(InteractionClips.Knocked, stuns);
        var dazed = Add(
            InteractionClips.Dazed,
            stuns,
            () => new PlaySFXAnimatorBehaviour { sfxToPlayOnEnter = "Stunned" }
        );
        // The plain stun comes last because its condition also holds for the other two. With
        // Stunned and StunnedByTrap both up, the racer goes to Trapped and not to Knocked.
        EnterFromFree(trapped, stunned, byTrap);
        EnterFromFree(jellied, stunned, byJelly);
        EnterFromFree(knocked, stunned);
        // Covers a trap or jelly flag that goes up when the plain stun is already playing.
        foreach (var plain in (AnimatorState[])[knocked, dazed])
        {
            plain.To(trapped, byTrap);
            plain.To(jellied, byJelly);
        }
        knocked.To(dazed).After();
        trapped.To(knocked, !byTrap);
        jellied.To(knocked, !byJelly);
    }

    private void AddDevices()
    {
        AddClimb("ClimbingLadder", InteractionClips.Ladder);
        AddClimb("ClimbingRope", InteractionClips.Rope);
        While("SlidingBarDown", InteractionClips.Bar, Grip);
        While("HangingTrapeze", InteractionClips.Trapeze, Grip);
        While("SlidingZipLine", InteractionClips.ZipLine, Grip, () => new ZipLineAnimatorBehaviour());
        While("PushedByAir", InteractionClips.Blown);
        While("Teleporting", InteractionClips.Teleport, () => new TeleportingAnimatorBehaviour());
        While(
            "MovingInPipe",
            InteractionClips.Pipe,
            () => new MovingInPipeStartAnimatorBehaviour { pipeDoorLayerMask = LayerMask.Of(Layers.PIPE_DOOR) }
        );

        // Not a Held group, since letting go leads to the climb up and not straight to a jump or
        // fall. That is why NotRunningAnimatorBehaviour is given by hand.
        var hanging = graph.Bool("GrabbingLedge");
        var ledge = Add(
            InteractionClips.Ledge,
            null,
            () => new NotRunningAnimatorBehaviour(),
            () => new PlaySFXAnimatorBehaviour { sfxToPlayOnEnter = "GrabRope" }
        );
        var ledgeUp = Add(InteractionClips.LedgeUp, airborne, () => new LedgeUpAnimatorBehaviour());
        EnterFromFree(ledge, hanging);
        ledge.To(ledgeUp, !hanging).Blending(0.05f);
        ledgeUp.To(jump, jumped);
        ledgeUp.To(fall).After();
    }

    private void AddItems()
    {
        While("RidingRocket", InteractionClips.Rocket, () => new RocketRideAnimatorBehaviour());
        While("Paralyzed", InteractionClips.Shocked, () => new ShockedAnimatorBehaviour());
        While("UFOSucking", InteractionClips.Abducted);
        var windUp = While("FistDashing", InteractionClips.WindUp, () => new FistDashStartAnimatorBehaviour());
        // Dash joins the wind-up's group, so lowering FistDashing ends the move from either state.
        windUp.To(Add(InteractionClips.Dash, windUp.Group)).After().Blending(0.05f);
    }

    /// <summary>
    /// Both rests play the same clip, so each state is named after its climb, as in LadderIdle and
    /// RopeIdle. Grip sits on the group, which keeps the sounds to taking hold and letting go, not
    /// to each pause.
    /// </summary>
    private void AddClimb(string flag, AnimationClip clip)
    {
        var rests = graph.Bool("ClimbingIdle");
        var group = Held(graph.Bool(flag), Grip);
        var climb = Add(clip, group);
        var rest = graph.Base.Add(
            new AnimatorState($"{clip.Name}Idle", InteractionClips.ClimbingIdle) { Group = group }
        );
        EnterFromFree(climb, graph.Bool(flag));
        climb.To(rest, rests);
        rest.To(climb, !rests);
    }

    private static PlaySFXAnimatorBehaviour Grip() =>
        new() { sfxToPlayOnEnter = "GrabRope", sfxToPlayOnExit = "ReleaseRope" };

    private AnimatorState While(string flag, AnimationClip clip, params Func<StateBehaviour>[] behaviours)
    {
        var state = Add(clip, Held(graph.Bool(flag)), behaviours);
        EnterFromFree(state, graph.Bool(flag));
        return state;
    }

    /// <summary>A group that is left, by a leap or a drop, when its flag goes down.</summary>
    private StateGroup Held(AnimatorParameter flag, params Func<StateBehaviour>[] behaviours)
    {
        var group = new StateGroup(flag.Name) { Behaviours = [() => new NotRunningAnimatorBehaviour(), .. behaviours] };
        // The leap has to come before the drop, whose condition is also met when the racer jumps
        // off.
        group.To(jump, !flag, jumped).Blending(0.06f);
        group.To(fall, !flag);
        return group;
    }

    /// <summary>
    /// Held states are not among the sources, so a racer passes from one hold to another by way of
    /// jump or fall. One on a rocket that is then paralysed leaves the rocket first.
    /// </summary>
    private void EnterFromFree(AnimatorState state, params Condition[] conditions)
    {
        foreach (var free in (StateGroup[])[ready, running, airborne])
            free.To(state, conditions).Blending(0.08f);
    }
}
