/*
 * Runs a fixed pool of cars between two tunnels. MakeCars fills the pool when the countdown
 * starts; each activation has the schedule stamp the next car with the current tick, and
 * UpdateToTime works out each car's place, visibility and volume from the time since its stamp.
 * Cars keep no progress of their own, so a pose depends only on the stamp and the time asked for.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Sends a car from one tunnel to the other on each activation.</summary>
public sealed class CarRoadWithTunnels : PosedActivableEntity
{
    public required ITemplate<RoadCar>[] carTemplates;
    public required Transform leftTunnel;
    public required Transform rightTunnel;
    public required float carSpeed;

    /// <summary>How far inside its tunnel a car starts and ends.</summary>
    public float startPositionOffset;
    public bool carsGoToTheRight;

    /// <summary>When set, every car faces right, whichever way it goes.</summary>
    public bool shouldRotateTowardsDirection = true;
    /// <summary>
    /// A launch takes the next car in turn even if it is still on its way, so the pool must cover
    /// all that are out at once: runs of 6 seconds launched every 2 seconds need 3 cars.
    /// </summary>
    public required int numCarsToGenerate;

    /// <summary>The seconds for which a car is heard in each tunnel.</summary>
    public float extraCarAppearAndDisappearTime = 1;
    public required float maxCarVolume;

    private RoadCar[] cars = [];
    private LaunchSchedule schedule = null!;
    private float pathTotalTime;

    public IReadOnlyList<RoadCar> Cars => cars;
    public Vector3 StartPosition => EndOfRoad(right: !carsGoToTheRight);
    public Vector3 TargetPosition => EndOfRoad(right: carsGoToTheRight);
    public Quaternion GetCarRotation =>
        Rotations.Euler(0, shouldRotateTowardsDirection || carsGoToTheRight ? 90 : 270, 0);

    protected override bool IsAlwaysStepped => true;

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        schedule.Launch(TickManager.CurrentServerTick);
    }

    public override void UpdateToTime(float time, bool isTrueUpdate)
    {
        if (!CountdownHasBegun)
            return;
        for (var i = 0; i < cars.Length; i++)
            UpdateCar(cars[i], schedule.Elapsed(i, time));
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        schedule = new(numCarsToGenerate);
        pathTotalTime = Vector3.Distance(StartPosition, TargetPosition) / carSpeed;
        GameController.Instance?.OnCountdownStarted += MakeCars;
    }

    protected override void OnDestroy() => GameController.Instance?.OnCountdownStarted -= MakeCars;

    private Vector3 EndOfRoad(bool right) =>
        right
            ? rightTunnel.Position + Vector3.Right * startPositionOffset
            : leftTunnel.Position + Vector3.Left * startPositionOffset;

    /// <summary>Every peer has the match's seed by now, and so picks the same models.</summary>
    private void MakeCars(float secondsLeft)
    {
        var random = new Random(GameController.Required.RNGBaseSeed);
        cars = new RoadCar[numCarsToGenerate];
        for (var i = 0; i < cars.Length; i++)
        {
            cars[i] = carTemplates[random.Next(carTemplates.Length)].Instantiate(Transform.Position, GetCarRotation);
            cars[i].GetInChildren<CollisionEffectApplier>()!.relatedEntityReferencer = LevelEntityObject;
            cars[i].SceneObject.Active = false;
        }
    }

    private void UpdateCar(RoadCar car, float elapsed)
    {
        var wait = extraCarAppearAndDisappearTime;
        // A run is the drive plus a wait at each end. With a drive of 4 seconds and a wait of 1,
        // the car stands at the start until 1, drives until 5 and stands at the target until 6.
        var remaining = pathTotalTime + 2 * wait - elapsed;
        car.SceneObject.Active = elapsed >= 0 && remaining >= 0;
        if (!car.SceneObject.Active)
            return;

        var distance = MathF.Max(0, elapsed - wait) * carSpeed;
        car.Transform.Position = Vectors.MoveTowards(StartPosition, TargetPosition, distance);
        var sinceOrUntilSilence = MathF.Min(elapsed, remaining);
        // With a wait of 1 and a full volume of 0.8, the car is at 0.2 a quarter of a second after
        // it appears and again a quarter before it goes. A wait of 0 never reaches the division,
        // since neither time is negative here.
        car.SetVolume(sinceOrUntilSilence < wait ? maxCarVolume * sinceOrUntilSilence / wait : maxCarVolume);
    }
}
