/*
 * Runs a pidgeon through the round of State. StartMovement sends it off, and OnFrame moves it
 * until it is fadeDistance from its start, where it begins to fade while still flying. Once the
 * fade completes it waits out totalTimeFaded, then flies straight back to startPosition, fading in
 * on the way. Only on arrival is it IDLE again, the state in which PidgeonGenerator will startle
 * it. currentSpeed carries over from the way out to the way back.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Pecks about until it is startled, flies out of sight, and comes back later. Unturned it faces right.</summary>
public sealed class Pidgeon : Component
{
    private const float FADE_TIME = 1;

    public float[] sizes = [0.5f, 0.55f, 0.6f, 0.65f, 0.7f, 0.75f, 0.8f, 0.85f];

    // How steeply it climbs.
    public required float minAngle;
    public required float maxAngle;

    public required float minSpeed;
    public required float maxSpeed;

    /// <summary>It takes off and lands at its speed divided by this.</summary>
    public required float speedDivisor;

    /// <summary>How far it veers towards the camera or away.</summary>
    public float flyYAxisAngle;
    public required float acceleration;
    public required float fadeDistance;
    public required float totalTimeFaded;

    private Animator animator = null!;
    private WorldRenderer look = null!;
    private Tween? fade;
    private bool goesToRight;
    private Vector3 startPosition;
    private Vector3 disappearedPosition;
    private Vector3 flyDirection;
    private float currentSpeed;
    private float targetSpeed;
    private float timeWhenDisappeared;

    public enum State
    {
        IDLE = 0,
        FLYING_AWAY = 1,
        FLYING_AWAY_DISAPPEARING = 2,
        DISAPPEARED = 3,
        RETURNING = 4,
    }

    public State CurrentState { get; private set; }

    private float DividedSpeed => targetSpeed / speedDivisor;

    /// <summary>Unless at random, it faces the other way each time.</summary>
    public void SetRotation(bool randomRotation)
    {
        // The flag is read before it is flipped, so when this returns it holds the direction just
        // faced, and the next call turns the bird round. A random turn leaves it alone.
        var facesLeft = randomRotation ? Rng.Cosmetic.Value() < 0.5f : goesToRight;
        Transform.Rotation = Rotations.Euler(0, facesLeft ? 180 : 0, 0);
        if (!randomRotation)
            goesToRight = !goesToRight;
    }

    public void StartMovement(bool toTheRight)
    {
        CurrentState = State.FLYING_AWAY;
        // Set to the opposite because SetRotation reads it as the direction to turn from: for a
        // flight to the right it goes in false, the bird faces right, and it comes out true, so
        // that the return faces left.
        goesToRight = !toTheRight;
        SetRotation(false);
        var climb = Rng.Cosmetic.Range(minAngle, maxAngle);
        var veer = Rng.Cosmetic.Value() < 0.5f ? flyYAxisAngle : -flyYAxisAngle;
        // Measured from the right, a climb of 30 degrees becomes 150 for a flight to the left,
        // which rises just as steeply on the other side.
        flyDirection = Rotations.Euler(0, veer, toTheRight ? climb : 180 - climb).Rotate(Vector3.Right);
        targetSpeed = Rng.Cosmetic.Range(minSpeed, maxSpeed);
        // With a target of 6 and a divisor of 3 it takes off at 2, and FlyAway builds the speed up
        // from there.
        currentSpeed = DividedSpeed;
        animator.SetBool("fly", true);
    }

    public void ReturnToRestPosition()
    {
        FadeTo(1);
        SetRotation(false);
        CurrentState = State.RETURNING;
    }

    protected override void OnCreate()
    {
        (animator, look) = (this.Require<Animator>(), this.GetInChildren<WorldRenderer>()!);
        startPosition = Transform.Position;
        SetRotation(true);
        Transform.LocalScale = new(Rng.Cosmetic.Pick(sizes));
        FadeTo(1);
    }

    protected override void OnFrame()
    {
        if (CurrentState is State.FLYING_AWAY or State.FLYING_AWAY_DISAPPEARING)
            FlyAway();
        else if (CurrentState == State.RETURNING)
            FlyHome();
        else if (CurrentState == State.DISAPPEARED && Clock.Time - timeWhenDisappeared >= totalTimeFaded)
            ReturnToRestPosition();
    }

    private void FlyAway()
    {
        if (currentSpeed < targetSpeed)
            currentSpeed += acceleration * Clock.Delta;
        Transform.Position += flyDirection * currentSpeed * Clock.Delta;
        // The state check lets the fade start once; without it, each later frame would kill the
        // fade and begin another, and Disappear would be put off.
        if (CurrentState != State.FLYING_AWAY || Vector3.Distance(Transform.Position, startPosition) <= fadeDistance)
            return;
        CurrentState = State.FLYING_AWAY_DISAPPEARING;
        FadeTo(0).OnComplete(Disappear);
    }

    private void Disappear() =>
        (CurrentState, disappearedPosition, timeWhenDisappeared) = (State.DISAPPEARED, Transform.Position, Clock.Time);

    private void FlyHome()
    {
        var position = Vectors.MoveTowards(Transform.Position, startPosition, currentSpeed * Clock.Delta);
        Transform.Position = position;
        // Judged by the distance from where it vanished, not by what is left: with a fadeDistance
        // of 10 it starts to brake about 14.1 away from that point. Squares are compared, hence
        // the factor 2.
        var isNearlyHome = Vector3.DistanceSquared(position, disappearedPosition) > 2 * fadeDistance * fadeDistance;
        if (isNearlyHome && currentSpeed > DividedSpeed)
            currentSpeed -= acceleration * Clock.Delta;
        // An exact comparison will do, since MoveTowards stops on its target instead of passing
        // it.
        if (position != startPosition)
            return;
        CurrentState = State.IDLE;
        animator.SetBool("fly", false);
        SetRotation(true);
    }

    private Tween FadeTo(float alpha)
    {
        // Two fades at once would both write the tint. The new one starts from the present alpha,
        // so cutting the old one short causes no jump.
        fade?.Kill();
        return fade = Tween.Value(
            this,
            look.Tint.A,
            alpha,
            FADE_TIME,
            value => look.Tint = Color.White.WithAlpha(value)
        );
    }
}
