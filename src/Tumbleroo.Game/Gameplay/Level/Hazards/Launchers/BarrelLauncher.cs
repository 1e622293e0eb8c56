/*
 * Runs a fixed pool of barrels, made in OnCreate, along one route. An activation only enters the
 * server tick in the schedule; UpdateToTime reads each barrel's elapsed time from there, and
 * UpdateBarrel derives from it whether the barrel is hidden, sliding out or rolling. Ticks and
 * frames share this path, but the model turns only in frames and landings happen only in ticks.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Lets a barrel loose on each activation, which rolls and falls along a path.</summary>
public sealed class BarrelLauncher : PosedActivableEntity
{
    private const string ACTIVATED = "Activated";
    private const float CHUTE_LENGTH = 2;

    public required ITemplate<Barrel> barrelTemplate;

    // Seconds from the activation until a new barrel has slid out, and until it starts to roll.
    public required float timeToMoveBarrelToPreparationPosition;
    public required float timeToFinallyLaunchBarrel;

    /// <summary>Its children are the path's nodes. The first is moved to where barrels start.</summary>
    public required Transform barrelPath;
    public required float barrelSpeed;

    /// <summary>How much a slope slows or hurries a barrel.</summary>
    public float maxAngleSpeedMultiplier;

    /// <summary>How far a barrel has dropped, over the first segment of a fall.</summary>
    public required Curve fallSpeed;
    public Barrel.Size size = Barrel.Size.MEDIUM;
    public int maxNumBarrels = 3;
    public Animator? launcherAnimator;
    public Animator? finishLauncherAnimator;
    public float extraTimeAnimationActivated = 0.2f;
    public float extraFinishAnimationActivated = 0.5f;
    public bool playPreparationSFX;

    private Barrel[] barrels = [];
    private BarrelRoute route = null!;
    private LaunchSchedule schedule = null!;

    public IReadOnlyList<Barrel> Barrels => barrels;
    /// <summary>
    /// The elapsed time at which a barrel is put away: a path of 60 at speed 10, with the roll
    /// starting at 2, gives 8.
    /// </summary>
    public float PathTotalTime => route.TotalPathLength / barrelSpeed + timeToFinallyLaunchBarrel;

    protected override bool IsAlwaysStepped => true;

    private Vector3 BarrelGenerationPosition => Transform.Position + Vector3.Down * CHUTE_LENGTH;
    private Vector3 BarrelPreLaunchPosition => BarrelGenerationPosition + Transform.Right * CHUTE_LENGTH;

    /// <summary>
    /// Gives 1.5, 2.25 and 3 for the numbers 0, 1 and 2, so renumbering the enum would change the
    /// radii.
    /// </summary>
    public static float RadiusOf(Barrel.Size size) => 1.5f + 0.75f * (int)size;

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        schedule.Launch(TickManager.CurrentServerTick);
    }

    public override void UpdateToTime(float time, bool isTrueUpdate)
    {
        if (!CountdownHasBegun)
            return;
        for (var i = 0; i < barrels.Length; i++)
            UpdateBarrel(barrels[i], schedule.Elapsed(i, time), isTrueUpdate);
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        BarrelPathNode[] nodes = [.. barrelPath.SceneObject.Children.Select(child => child.Require<BarrelPathNode>())];
        // Moved before the route is built, so that the roll begins where the slide ends.
        nodes[0].Transform.Position = BarrelPreLaunchPosition;
        route = new(nodes, maxAngleSpeedMultiplier, fallSpeed);
        schedule = new(maxNumBarrels);
        barrels = [.. Enumerable.Range(0, maxNumBarrels).Select(_ => MakeBarrel())];
    }

    private Barrel MakeBarrel()
    {
        var barrel = barrelTemplate.Instantiate(Transform.Position, Quaternion.Identity);
        barrel.SetSize(size);
        barrel.GetInChildren<CollisionEffectApplier>()!.relatedEntityReferencer = LevelEntityObject;
        barrel.Show(false, Transform.Position);
        return barrel;
    }

    private void UpdateBarrel(Barrel barrel, float elapsed, bool isTrueUpdate)
    {
        var isShown = elapsed >= 0 && elapsed <= PathTotalTime;
        // Only on a change, because Show also resets the spin, the launch mark and the last
        // position.
        if (isShown != barrel.SceneObject.Active)
            ShowBarrel(barrel, isShown);
        if (!isShown)
            return;

        barrel.OwnCollider.Enabled = elapsed >= timeToFinallyLaunchBarrel;
        if (barrel.OwnCollider.Enabled)
            RollBarrel(barrel, elapsed, isTrueUpdate);
        else
        {
            // With a slide time of 0.5, an elapsed 0.25 is half way. After 0.5 the clamp holds the
            // barrel at the end until it rolls.
            var slid = elapsed / timeToMoveBarrelToPreparationPosition;
            barrel.Transform.Position = Vectors.LerpClamped(BarrelGenerationPosition, BarrelPreLaunchPosition, slid);
        }
        // Ticks do not store the position, so Roll measures the whole way since the last frame.
        if (!isTrueUpdate)
            barrel.RememberPosition();
    }

    private void ShowBarrel(Barrel barrel, bool shown)
    {
        // Appearing sets the launcher's animator and vanishing clears the finish one. RollBarrel
        // makes the two opposite switches.
        barrel.Show(shown, Transform.Position);
        (shown ? launcherAnimator : finishLauncherAnimator)?.SetBool(ACTIVATED, shown);
        if (shown && playPreparationSFX && TickManager.CurrentTickIsFirstExecution)
            this.Require<AudioSource>().Play();
    }

    private void RollBarrel(Barrel barrel, float elapsed, bool isTrueUpdate)
    {
        var rolledFor = elapsed - timeToFinallyLaunchBarrel;
        // WasLaunched lets each showing close the launcher once, so an older barrel does not close
        // it on a newer one.
        if (!barrel.WasLaunched && rolledFor > extraTimeAnimationActivated)
        {
            barrel.WasLaunched = true;
            launcherAnimator?.SetBool(ACTIVATED, false);
        }

        var distance = rolledFor * barrelSpeed;
        if (route.SegmentAt(distance) is not { } segment)
            return;
        barrel.Transform.Position = route.PositionAt(segment, distance);
        if (TickManager.CurrentTickIsFirstExecution)
            barrel.SetRumbling(!route.IsFall(segment));

        // A landing belongs to the one tick that crosses the segment's start. At speed 10 and a
        // step of, say, 0.02, a tick covers 0.2, so the start must lie less than 0.2 behind.
        if (!isTrueUpdate)
            barrel.Roll(RadiusOf(size), keepsSpin: route.BeginsFall(segment));
        else if (
            TickManager.CurrentTickIsFirstExecution
            && route.EndsFall(segment)
            && route.StartOf(segment) > distance - barrelSpeed * Clock.FIXED_STEP
        )
            barrel.Land();

        // With a total of 8 and a lead of 0.5, this holds from 7.5 until ShowBarrel clears it.
        if (barrel.WasLaunched && elapsed >= PathTotalTime - extraFinishAnimationActivated)
            finishLauncherAnimator?.SetBool(ACTIVATED, true);
    }
}
