/*
 * Declares the replicated state of a character: the constructor hands EntityState the list of
 * properties, and the accessors below look them up by name. Most are marked MirrorsAnimator and
 * withheld from the controller; these have no setter here. RaceProgress, AnimSpeed and CurrentLap
 * are set by code instead, and they and Transform keep the default recipients. A new property
 * needs both an entry in the constructor and an accessor of the same name.
 */
namespace Tumbleroo.Networking.Schema;

/// <summary>
/// Six IndexBits can number 64 properties; the 33 listed here are one more than five bits could
/// number.
/// </summary>
public sealed class CharacterState()
    : EntityState(
        new StateLimits(IndexBits: 6, CountBits: 6, MostProperties: 32, MostBits: 128),
        Flag(nameof(Grounded)),
        Flag(nameof(ClimbingLadder)),
        Flag(nameof(ClimbingRope)),
        Flag(nameof(ClimbingIdle)),
        Flag(nameof(HangingTrapeze)),
        Flag(nameof(MovingInPipe)),
        Flag(nameof(SlidingBarDown)),
        Flag(nameof(SlidingWall)),
        Flag(nameof(SlidingFloor)),
        Flag(nameof(Interacting)),
        Flag(nameof(GrabbingLedge)),
        Flag(nameof(SlidingZipLine)),
        Flag(nameof(TurningAround)),
        Flag(nameof(Stunned)),
        Flag(nameof(StunnedByTrap)),
        Flag(nameof(RidingRocket)),
        Flag(nameof(FistDashing)),
        Flag(nameof(Paralyzed)),
        Flag(nameof(StartRunning)),
        Flag(nameof(RunningDown)),
        Flag(nameof(UFOSucking)),
        new TriggerProperty(JUMP) { MirrorsAnimator = true, SentTo = Recipients.AllButController },
        Flag(nameof(AnySlidingWall)),
        new FloatProperty(nameof(RunSpeed), Compressions.RunSpeed)
        {
            MirrorsAnimator = true,
            SentTo = Recipients.AllButController,
        },
        Flag(nameof(PushedByAir)),
        new NetworkTransform(nameof(Transform), Compressions.ShownPosition, Compressions.Rotation),
        new FloatProperty(nameof(RaceProgress), Compressions.RaceProgress),
        Flag(nameof(StunnedByJelly)),
        new FloatProperty(nameof(AnimSpeed), Compressions.AnimSpeed),
        new IntProperty(nameof(CurrentLap), 0, 7),
        new IntProperty(nameof(UseItemType)) { MirrorsAnimator = true, SentTo = Recipients.AllButController },
        Flag(nameof(ThrowObject)),
        Flag(nameof(Teleporting))
    ),
        ICharacterState
{
    // Names the trigger in the constructor and in OnJump. It has to be spelled out because the
    // accessor is called OnJump, so its own name would not find the property.
    private const string JUMP = "Jump";

    // The getter passes no name, so the lookup depends on the name of the calling member. It must
    // equal the one given to the constructor, which nameof keeps true through a rename.
    public bool Grounded => Get<bool>();
    public bool ClimbingLadder => Get<bool>();
    public bool ClimbingRope => Get<bool>();
    public bool ClimbingIdle => Get<bool>();
    public bool HangingTrapeze => Get<bool>();
    public bool MovingInPipe => Get<bool>();
    public bool SlidingBarDown => Get<bool>();
    public bool SlidingWall => Get<bool>();
    public bool SlidingFloor => Get<bool>();
    public bool Interacting => Get<bool>();
    public bool GrabbingLedge => Get<bool>();
    public bool SlidingZipLine => Get<bool>();
    public bool TurningAround => Get<bool>();
    public bool Stunned => Get<bool>();
    public bool StunnedByTrap => Get<bool>();
    public bool RidingRocket => Get<bool>();
    public bool FistDashing => Get<bool>();
    public bool Paralyzed => Get<bool>();
    public bool StartRunning => Get<bool>();
    public bool RunningDown => Get<bool>();
    public bool UFOSucking => Get<bool>();
    // Exposes the trigger's own delegate, null while nobody listens. Using += reads Fired,
    // combines and writes it back, so earlier handlers stay; a plain assignment drops them.
    public Action? OnJump
    {
        get => Property<TriggerProperty>(JUMP).Fired;
        set => Property<TriggerProperty>(JUMP).Fired = value;
    }

    public bool AnySlidingWall => Get<bool>();
    public float RunSpeed => Get<float>();

    public bool PushedByAir => Get<bool>();
    // Returns the property object itself and not a value, so there is no setter: callers work on
    // the NetworkTransform.
    public NetworkTransform Transform => Property<NetworkTransform>();

    // Declared with a compression, so a peer may read a slightly different value from the one set;
    // avoid exact comparisons.
    public float RaceProgress
    {
        get => Get<float>();
        set => Set(value);
    }

    public bool StunnedByJelly => Get<bool>();
    public float AnimSpeed
    {
        get => Get<float>();
        set => Set(value);
    }

    // Declared with the range 0 to 7, so a race's lap numbers have to stay within it.
    public int CurrentLap
    {
        get => Get<int>();
        set => Set(value);
    }

    // Declared without a range, unlike CurrentLap, and without a setter, since it mirrors the
    // animator.
    public int UseItemType => Get<int>();

    public bool ThrowObject => Get<bool>();
    public bool Teleporting => Get<bool>();

    /// <summary>The controller is not sent its own animation: it predicts it.</summary>
    private static BoolProperty Flag(string name) =>
        new(name) { MirrorsAnimator = true, SentTo = Recipients.AllButController };
}
