/*
 * Gives other code one typed view of a racer's replicated state: movement and stun flags, the
 * transform, animation speeds and race progress. The jump callback, race progress, animation speed
 * and lap can be assigned through it; the other values can only be read here.
 */
namespace Tumbleroo.Networking.Schema;

/// <summary>What every peer sees of a racer. The values without a setter mirror the animator parameters of the same name.</summary>
public interface ICharacterState : IEntityState
{
    bool Grounded { get; }
    bool ClimbingLadder { get; }
    bool ClimbingRope { get; }
    bool ClimbingIdle { get; }
    bool HangingTrapeze { get; }
    bool MovingInPipe { get; }
    bool SlidingBarDown { get; }
    bool SlidingWall { get; }
    bool SlidingFloor { get; }
    bool Interacting { get; }
    bool GrabbingLedge { get; }
    bool SlidingZipLine { get; }
    bool TurningAround { get; }
    bool Stunned { get; }
    bool StunnedByTrap { get; }
    bool RidingRocket { get; }
    bool FistDashing { get; }
    bool Paralyzed { get; }
    bool StartRunning { get; }
    bool RunningDown { get; }
    bool UFOSucking { get; }
    /// <summary>
    /// A settable property and not an event: a plain assignment drops the callbacks already
    /// attached, so add one with +=.
    /// </summary>
    Action? OnJump { get; set; }
    bool AnySlidingWall { get; }
    float RunSpeed { get; }
    bool PushedByAir { get; }
    NetworkTransform Transform { get; }
    float RaceProgress { get; set; }
    bool StunnedByJelly { get; }
    float AnimSpeed { get; set; }
    int CurrentLap { get; set; }
    int UseItemType { get; }
    bool ThrowObject { get; }
    bool Teleporting { get; }
}
