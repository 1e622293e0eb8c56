/*
 * Flies one bat through a cycle that StartMovement begins and OnFrame advances. While isWandering
 * holds, the bat steers at random points inside the generator's FlightBounds; when its flying time
 * is up it picks a spot at the roost and glides there. Landing clears isFlying and raises
 * OnBatLanded, by which the generator knows when the whole roost may be startled again. The bat
 * must sit under a BatGenerator, whose bounds and spawn area it reads.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Drops from its roost, darts from one random point to the next for a while, and glides back.</summary>
public sealed class Bat : Component
{
    private const float DROP_SPEED = 3;

    private static readonly (float Height, float Scale)[] looks = [(1.61f, 0.4f), (1.1f, 0.5f), (0.91f, 0.55f)];

    /// <summary>How near a point counts as reached.</summary>
    public required float distanceToTarget;
    public int[] accelerationList = [50, 55, 60, 65, 70, 75, 80, 85, 90, 95, 100];
    public required float maxSpeed;

    /// <summary>How far off the next point may be.</summary>
    public required float distanceFlying;
    public required int minTimeFlying;
    public required int maxTimeFlying;

    // Where the first point may be, from the bat.
    public required float minXOffsetWhenStartsFlying;
    public required float maxXOffsetWhenStartsFlying;
    public required float minYOffsetWhenStartsFlying;
    public required float maxYOffsetWhenStartsFlying;

    public required float timeToReturnToIdlePosition;

    private BatGenerator batGenerator = null!;
    private Animator animator = null!;
    private Vector3 targetPosition;
    private Vector3 positionWhenStoppedFlying;
    private Vector3 velocity;
    private float acceleration;
    private float timeFlying;
    private float startedFlyingTime;
    private bool isWandering;
    private bool isFlying;

    public event Action? OnBatLanded;

    /// <summary>Picks its size, the height of its first child that goes with it, and its agility.</summary>
    public void BatStart()
    {
        // Height and scale are drawn as a pair, because the smaller scales go with the greater
        // heights.
        var (height, scale) = Rng.Cosmetic.Pick(looks);
        SceneObject.Children[0].At(0, height);
        Transform.LocalScale = new(scale);
        acceleration = Rng.Cosmetic.Pick(accelerationList);
    }

    public void StartMovement()
    {
        animator.SetBool("move", true);
        isWandering = isFlying = true;
        (velocity, startedFlyingTime) = (Vector3.Down * DROP_SPEED, Clock.Time);
        var x = Rng.Cosmetic.Range(minXOffsetWhenStartsFlying, maxXOffsetWhenStartsFlying);
        var y = Rng.Cosmetic.Range(minYOffsetWhenStartsFlying, maxYOffsetWhenStartsFlying);
        // The first point differs from the roost in X and Y only. The downward starting velocity
        // makes the drop, until acceleration bends the path towards this point.
        targetPosition = Transform.Position + new Vector3(x, y, 0);
    }

    public Vector3 UpdateVelocityByAcceleration() =>
        (velocity + (targetPosition - Transform.Position).Normalized() * acceleration * Clock.Delta).ClampLength(
            maxSpeed
        );

    /// <summary>
    /// The cube root spreads the points evenly through the ball instead of crowding them at its
    /// centre: a draw of 0.125 gives half of distanceFlying, and half the radius holds an eighth of
    /// the volume. ClosestPoint then pulls a point outside the bounds back to them. A bat that has
    /// stopped wandering gets a spot at the generator's own height instead.
    /// </summary>
    public void GenerateNewPoint() =>
        targetPosition = isWandering
            ? batGenerator.FlightBounds.ClosestPoint(
                Transform.Position + Rng.Cosmetic.OnUnitSphere() * MathF.Cbrt(Rng.Cosmetic.Value()) * distanceFlying
            )
            : batGenerator.RandomSpot(batGenerator.spawnAreaX, batGenerator.spawnAreaZ);

    protected override void OnCreate()
    {
        (batGenerator, animator) = (this.GetInParents<BatGenerator>()!, this.Require<Animator>());
        timeFlying = Rng.Cosmetic.Range(minTimeFlying, maxTimeFlying);
        BatStart();
    }

    protected override void OnFrame()
    {
        if (!isFlying)
            return;
        velocity = UpdateVelocityByAcceleration();
        Transform.Position += velocity * Clock.Delta;
        // Negative until the flying time is up, then the seconds spent gliding: a bat that started
        // at 10 with 5 seconds to fly has 2 at time 17, which is half the glide if
        // timeToReturnToIdlePosition is 4.
        var timeSinceStoppedFlying = Clock.Time - startedFlyingTime - timeFlying;
        if (isWandering)
            Wander(isTired: timeSinceStoppedFlying > 0);
        else if (timeSinceStoppedFlying < timeToReturnToIdlePosition)
            Glide(timeSinceStoppedFlying / timeToReturnToIdlePosition);
        else
            Land();
    }

    private void Wander(bool isTired)
    {
        // isWandering must be cleared before GenerateNewPoint, which reads it to choose a roost
        // spot over another point in the air.
        if (isTired)
            (isWandering, positionWhenStoppedFlying) = (false, Transform.Position);
        if (isTired || Vector3.Distance(Transform.Position, targetPosition) < distanceToTarget)
            GenerateNewPoint();
    }

    /// <summary>Free flight gives way, more and more, to the straight line home.</summary>
    private void Glide(float progress)
    {
        var onLine = Vectors.LerpClamped(positionWhenStoppedFlying, targetPosition, progress);
        // At progress 0.5 the bat moves halfway from where its velocity took it to the midpoint of
        // the line. The result is the next frame's starting point, so the pull builds up.
        Transform.Position = Vectors.LerpClamped(Transform.Position, onLine, progress);
    }

    private void Land()
    {
        animator.SetBool("move", false);
        isFlying = false;
        // The last glide frame ends short of full progress, so the remaining gap is closed here.
        Transform.Position = targetPosition;
        OnBatLanded?.Invoke();
    }
}
