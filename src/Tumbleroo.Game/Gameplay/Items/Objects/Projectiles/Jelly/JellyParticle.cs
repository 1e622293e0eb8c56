/*
 * Moves one drop by hand, frame by frame, until it hits something or grows too old. Launch
 * detaches and starts it, OnFrame flies it, and Splat swaps the ball for a flat mark that shrinks
 * and then destroys the object. Either way the drop cleans itself up, so whoever launches it need
 * not keep track of it.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>A drop of a burst block: it flies, splats on the first wall, and dries up. It is only for the eye.</summary>
public sealed class JellyParticle : Component
{
    private const float GRAVITY = 9.81f;
    private const float RADIUS = 0.1f;

    public required Transform ball;

    /// <summary>Inactive in the template. It faces forward.</summary>
    public required Transform splat;
    public required LayerMask collisionLayer;
    public required Spread size;

    /// <summary>In multiples of ordinary gravity, on top of it.</summary>
    public float additionalGravityPower = 1;
    public float ballStretchFactor = 0.04f;
    public float splatScaleProportion = 2;
    public float timeToScaleBallUpWhenLaunched = 0.1f;
    public float timeToScaleBallDownWhenCollided = 0.08f;
    public float timeToScaleSplatUpWhenCollided = 0.12f;
    public float timeForSplatToBeginScalingDown = 0.8f;
    public float timeForSplatScalingDown = 0.4f;
    public float maxTimeWithoutColliding = 2;

    private Vector3 velocity;
    private float scale;
    private float age;

    public void Launch(Vector3 launchVelocity)
    {
        // Detached, so the drop outlives the block it burst from and does not follow it.
        SceneObject.SetParent(null, keepWorldPose: true);
        SceneObject.Active = true;
        (velocity, scale) = (launchVelocity, size.Pick());
        // Starts at nothing; OnFrame scales it up over the first moments of its age.
        ball.LocalScale = Vector3.Zero;
    }

    protected override void OnFrame()
    {
        age += Clock.Delta;
        // With the default power of 1 this pulls at 9.81 * 2 = 19.62.
        velocity += Vector3.Down * (GRAVITY * (1 + additionalGravityPower) * Clock.Delta);
        var (direction, speed) = (velocity.Normalized(), velocity.Length());
        // Sweeps the whole of this frame's step before taking it, so a fast drop does not skip
        // through a thin wall.
        if (
            PhysicsWorld.SphereCast(
                Transform.Position,
                RADIUS,
                direction,
                out var hit,
                speed * Clock.Delta,
                collisionLayer
            )
        )
        {
            Splat(hit);
            return;
        }
        Transform.Position += velocity * Clock.Delta;
        // Longer along its flight and thinner across: at speed 25 and a factor of 0.04 the stretch
        // is 2, so it is twice as long and half as wide.
        var stretch = 1 + speed * ballStretchFactor;
        ball.LocalScale =
            new Vector3(1 / stretch, 1 / stretch, stretch)
            * (scale * Scalar.Clamp01(age / timeToScaleBallUpWhenLaunched));
        ball.Rotation = Rotations.Look(direction);
        if (age > maxTimeWithoutColliding)
            SceneObject.Destroy();
    }

    private void Splat(in CastHit hit)
    {
        // Stops OnFrame, and with it the age limit. From here the tweens below are what destroys
        // the object.
        Enabled = false;
        Transform.Position = hit.Point;
        ball.Resize(0, timeToScaleBallDownWhenCollided);
        // The random turn is applied first, about the splat's own forward axis, so it varies the
        // mark without tilting it off the wall.
        splat.Rotation =
            Rotations.FromTo(Vector3.Forward, hit.Normal)
            * Rotations.AngleAxis(Spread.Between(0f, 360), Vector3.Forward);
        splat.LocalScale = new(scale * splatScaleProportion);
        // With the defaults the mark grows for 0.12 s, waits 0.8 s and shrinks for 0.4 s, so the
        // object goes about 1.32 s after the hit.
        splat
            .GrowIn(timeToScaleSplatUpWhenCollided, Eases.OutQuad)
            .OnComplete(() =>
                splat
                    .Resize(0, timeForSplatScalingDown)
                    .After(timeForSplatToBeginScalingDown)
                    .OnComplete(SceneObject.Destroy)
            );
    }
}
