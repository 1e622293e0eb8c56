namespace Tumbleroo.Gameplay.Characters;

/// <summary>The point that the camera follows. It runs ahead of its racer, and rises and sinks with the racer's speed.</summary>
public sealed class PlayerCameraFollowPoint : Component
{
    private const float REST_HEIGHT = 1.31f;
    private const float SECONDS_OF_RISE = 0.25f;
    private const float SECONDS_OF_LEAD = 0.5f;

    public float smoothTime = 0.3f;

    /// <summary>The most that the tracked velocity changes in a frame, so that a teleport is not taken for speed.</summary>
    public float maxPointVelocityDelta = 2;

    private Vector3 lastPosition;
    private Vector3 velocity;
    private Vector3 currentVelocity;
    private bool facedRight = true;

    public bool PredictiveMovement
    {
        get;
        set
        {
            field = value;
            velocity = Vector3.Zero;
            Racer.LocalPosition = Vector3.Zero;
            lastPosition = Racer.DrawnPosition;
        }
    } = true;

    private Transform Racer => Transform.Parent!;

    protected override void OnCreate()
    {
        if (!GlobalResources.IsWorkingAsClient)
            AudioListener.Volume = 0;
    }

    protected override void OnEnable() => lastPosition = Racer.DrawnPosition;

    protected override void OnLateFrame()
    {
        if (Clock.Delta == 0)
            return;
        var position = Racer.DrawnPosition;
        var tracked = Vectors.MoveTowards(
            currentVelocity,
            (position - lastPosition) / Clock.Delta,
            maxPointVelocityDelta
        );
        if (float.IsNaN(tracked.X))
            return;
        (currentVelocity, lastPosition) = (tracked, position);

        StayPutThroughTurn();
        var lead = new Vector3(0, REST_HEIGHT + SECONDS_OF_RISE * tracked.Y, MathF.Abs(SECONDS_OF_LEAD * tracked.X));
        Transform.LocalPosition = PredictiveMovement
            ? Vectors.SmoothDamp(Transform.LocalPosition, lead, ref velocity, smoothTime, Clock.Delta)
            : Vector3.Zero;
        Transform.Position = Transform.Position with { Z = 0 };
    }

    /// <summary>Swung round with the racer, the point would rock the camera from side to side all the way up a shaft.</summary>
    private void StayPutThroughTurn()
    {
        var facesRight = Racer.Right.Z < 0;
        if (facesRight == facedRight)
            return;
        facedRight = facesRight;
        Transform.LocalPosition *= new Vector3(-1, 1, -1);
        velocity *= new Vector3(-1, 1, -1);
    }
}
