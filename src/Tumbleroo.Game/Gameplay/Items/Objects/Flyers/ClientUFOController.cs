namespace Tumbleroo.Gameplay.Items;

/// <summary>Carries out the host's orders, and moves the saucer smoothly between them.</summary>
public sealed class ClientUFOController(UFO ufo) : UFOController(ufo)
{
    private const float SECONDS_TO_SHOOT_POSITION = 0.1f;

    private Transform currentTarget = ufo.User.RenderTransform;
    private Vector3 currentTargetPosition = ufo.StartPosition;
    private float shootTime;

    public void GoToNode(RocketPathNode node)
    {
        if (CurrentState == UFOState.COMING)
            ufo.CurrentDirection = (currentTargetPosition - ufo.Transform.Position).Normalized();
        FollowPathTo(node);
    }

    public void TeleportToNode(RocketPathNode node, int tick)
    {
        FollowPathTo(node);
        ufo.BeginTeleporting(node, tick);
    }

    public void FollowPlayer(Transform player, bool trulyFollowing)
    {
        if (!trulyFollowing)
            return;
        (CurrentState, currentTarget) = (UFOState.FOLLOWING_PLAYER, player);
        ufo.Descend();
    }

    public void AttachToPlayer(Transform player)
    {
        (CurrentState, currentTarget) = (UFOState.ABOVE_PLAYER, player);
        ufo.Charge();
    }

    public void CancelShoot() => GoAway();

    public void Shoot(int shootFrame, Vector3 shootPosition)
    {
        (CurrentState, shootTime) = (UFOState.SHOOTING, Clock.Time);
        var from = ufo.Transform.Position;
        Tween.Value(
            ufo,
            0,
            1,
            SECONDS_TO_SHOOT_POSITION,
            t => ufo.Transform.Position = Vector3.Lerp(from, shootPosition, t)
        );
        ufo.Shoot(shootFrame);
    }

    protected override void Update(float time, bool isTrueUpdate)
    {
        if (currentTarget.Exists())
            currentTargetPosition = currentTarget.DrawnPosition;
        if (ufo.CurrentlyTeleporting)
            ufo.TryFinishTeleporting();
        else if (CurrentState is UFOState.COMING or UFOState.ABOVE_PLAYER)
            StandAt(currentTargetPosition);
        else if (CurrentState is UFOState.FOLLOWING_PATH or UFOState.FOLLOWING_PLAYER)
        {
            ufo.FlyToward(currentTargetPosition, Clock.Delta, Settings.maxSpeed * Clock.Delta);
            StandAt(ufo.Transform.Position);
        }
        else if (CurrentState == UFOState.SHOOTING && time - shootTime >= Settings.timeShooting)
            GoAway();
    }

    private void FollowPathTo(RocketPathNode node)
    {
        if (CurrentState == UFOState.COMING)
            CurrentState = UFOState.FOLLOWING_PATH;
        currentTarget = node.Transform;
    }
}
