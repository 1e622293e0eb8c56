/*
 * Turns what a racer does into animator parameters. Most states have a flag of their own and also
 * raise a shared one, Stunned or Interacting, through SetStun, SetInteraction or SetClimbing. The
 * shared flags count nothing: the last call decides. Using an item is timed here, and the host
 * also passes it on to other machines.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>The only writer of a racer's animator parameters: one call for each thing that the racer can be seen doing.</summary>
public sealed class CharacterAnimatorController : Component
{
    private const float THROW_TIME = 0.2f;

    public required Animator animator;

    private Tween? throwTimer;

    /// <summary>
    /// Looked up among the parents on first use and then kept. While none is found, each read
    /// searches again.
    /// </summary>
    public RunnerPlayer? Player
    {
        get => field ??= this.GetInParents<RunnerPlayerManager>()?.Player;
        set;
    }

    public float Speed
    {
        get => animator.Speed;
        set => animator.Speed = value;
    }

    public void StartRunning() => animator.SetBool("StartRunning", true);

    public void Jump() => animator.SetTrigger("Jump");

    public void UseItem(CharacterModelController.Weapon weapon)
    {
        animator.SetInt("UseItemType", (int)weapon);
        animator.SetBool("ThrowObject", true);
        // A second throw within 0.2 seconds would otherwise have its flag cleared by the timer of
        // the first.
        throwTimer?.Kill();
        throwTimer = Delay.Call(THROW_TIME, () => animator.SetBool("ThrowObject", false), this);
        // Only the host sends the event, and only for a racer with a player, whose entity
        // addresses it.
        if (!MatchNetwork.IsHost || Player is null)
            return;
        var shown = EEV_UseItemAnimation.Create(Player.Entity, EntityTargets.AllButOwnerAndController);
        shown.ItemType = (int)weapon;
        shown.Send();
    }

    public void SetGrounded(bool on) => animator.SetBool("Grounded", on);

    public void SetRunningDown(bool on) => animator.SetBool("RunningDown", on);

    public void SetTurningAround(bool on) => animator.SetBool("TurningAround", on);

    public void SetAnySlidingWall(bool on) => animator.SetBool("AnySlidingWall", on);

    public void SetSlidingWall(bool on) => animator.SetBool("SlidingWall", on);

    /// <summary>
    /// Switching on clears StunnedByTrap, so a plain stun does not show as a trap's. Switching off
    /// clears Interacting instead, which ends the shared flag of an interaction that the stun broke
    /// into. Stunned follows the argument both ways.
    /// </summary>
    public void SetStunned(bool on)
    {
        animator.SetBool(on ? "StunnedByTrap" : "Interacting", false);
        animator.SetBool("Stunned", on);
    }

    public void SetStunnedByTrap(bool on) => SetStun("StunnedByTrap", on);

    public void SetStunnedByJelly(bool on) => SetStun("StunnedByJelly", on);

    public void SetShocked(bool on) => SetInteraction("Paralyzed", on);

    public void SetZipLine(bool on) => SetInteraction("SlidingZipLine", on);

    public void SetAbducting(bool on) => SetInteraction("UFOSucking", on);

    public void SetSwinging(bool on) => SetInteraction("HangingTrapeze", on);

    public void SetSlidingDownBar(bool on) => SetInteraction("SlidingBarDown", on);

    public void SetClimbingLadder(bool on) => SetClimbing("ClimbingLadder", on);

    public void SetClimbingRope(bool on) => SetClimbing("ClimbingRope", on);

    public void SetClimbingIdle(bool on) => animator.SetBool("ClimbingIdle", on);

    public void SetFistDashing(bool on) => SetInteraction("FistDashing", on);

    public void SetMovingInPipe(bool on) => SetInteraction("MovingInPipe", on);

    public void SetPushedByAir(bool on) => SetInteraction("PushedByAir", on);

    public void SetHangingFromLedge(bool on) => SetInteraction("GrabbingLedge", on);

    public void SetRidingRocket(bool on) => SetInteraction("RidingRocket", on);

    public void SetTeleporting(bool on) => SetInteraction("Teleporting", on);

    /// <summary>
    /// Both flags move together, so ending one cause lowers Stunned even if the other cause's flag
    /// is still up.
    /// </summary>
    private void SetStun(string cause, bool on)
    {
        animator.SetBool(cause, on);
        animator.SetBool("Stunned", on);
    }

    /// <summary>
    /// When one interaction follows another, end the old one first: the late end of a ladder climb
    /// would clear Interacting under a rocket ride that has already begun.
    /// </summary>
    private void SetInteraction(string name, bool on)
    {
        animator.SetBool(name, on);
        animator.SetBool("Interacting", on);
    }

    private void SetClimbing(string name, bool on)
    {
        SetInteraction(name, on);
        // ClimbingIdle is set separately during a climb; clearing it here keeps it from outlasting
        // the climb and marking the next one as idle from its start.
        if (!on)
            SetClimbingIdle(false);
    }
}
