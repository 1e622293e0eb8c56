/*
 * Places the hook from the time elapsed since it was fired instead of adding up steps. Ticks and
 * drawn frames share UpdateHook, but only ticks launch it, record its arrival or end its winding
 * back; frames also stretch the cable. It flies until movementFinished is set, then clings to a
 * racer, winds back if it caught nothing, or stays at the wall while the host pulls. A target that
 * teleports or enters a pipe in mid-flight turns it into a hook without a target, while later the
 * same event cancels it.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>
/// Flies to a racer and hauls the two towards each other, or to a wall and hauls its user there, or finds nothing
/// and winds back.
/// </summary>
public sealed partial class Hook : ItemObject
{
    private const float ARRIVED = 1e-5f;

    public required SceneObject model;

    /// <summary>The hook gives it a mesh one unit long.</summary>
    public required MeshRenderer cable;
    public float cableThickness = 0.2f;
    public int cableResolution = 6;

    private HookData hookData = null!;
    /// <summary>
    /// Kept apart from hookData.TargetPlayer, which OnEvent clears, so that the handlers can still
    /// be taken off the racer they were put on.
    /// </summary>
    private RunnerPlayer? watchedTarget;
    private Vector3 currentDirection;
    /// <summary>
    /// Stays true after the arrival, until SetOut(false); movementFinished alone tells whether the
    /// flight is over.
    /// </summary>
    private bool isMoving;
    private bool movementFinished;

    /// <summary>In seconds since it was fired, like every time here.</summary>
    private float attachTime;

    private static HookSettings Settings => ItemSettings.Instance.hook;
    /// <summary>
    /// Levels count from 1 and the settings' arrays from 0.
    /// </summary>
    private int LevelIndex => hookData.Level - 1;

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        UpdateHook(TickManager.FramesToTime(tick), true);
        // A replayed tick must not move the moment from which FrameTime counts.
        if (isFirstExecution)
            MarkTick();
    }

    public override void OnEvent(EEV_HookChangeToNonTarget evnt)
    {
        // The flight does not restart: the next Fly covers the same distance from StartPosition,
        // now towards the fixed point.
        hookData.TargetPlayer = null;
        hookData.TargetPosition = evnt.TargetPos;
        hookData.PulledUser = evnt.PulledUser;
    }

    protected override void OnAttached()
    {
        base.OnAttached();
        // Item is set by the base call, so this and the uses of User below must follow it.
        hookData = (HookData)Item.Data;
        // Only a screen shows the cable; a headless host keeps the span in its pose alone.
        if (Display.IsDrawing)
            cable.Mesh = CableMesh.Build(cableResolution, cableThickness);
        User.OnTeleported += CancelHook;
        User.OnEnteredPipelike += CancelHook;
        watchedTarget = hookData.TargetPlayer;
        watchedTarget?.OnTeleported += OnTargetPlayerDisruption;
        watchedTarget?.OnEnteredPipelike += OnTargetPlayerDisruption;
        currentDirection = (Aim(true) - StartPosition).Normalized();
    }

    protected override void OnFrame()
    {
        if (IsDrawn)
            UpdateHook(FrameTime, false);
    }

    protected override void OnDestroy()
    {
        base.OnDestroy();
        // Without an Item there is no User to unsubscribe from.
        if (Item is not null)
            StopWatching();
    }

    private static Vector3 FeetOf(RunnerPlayer racer, bool isTrueUpdate) =>
        isTrueUpdate ? racer.RenderTransform.Position : racer.RenderTransform.DrawnPosition;

    /// <summary>
    /// Two units above the feet is also where Cling begins, so the hook does not jump on arrival.
    /// </summary>
    private Vector3 Aim(bool isTrueUpdate) =>
        hookData.HasTargetPlayer
            ? FeetOf(hookData.TargetPlayer, isTrueUpdate) + 2 * Vector3.Up
            : hookData.TargetPosition;

    private void UpdateHook(float time, bool isTrueUpdate)
    {
        if (!User.Transform.Exists() || (hookData.HasTargetPlayer && !hookData.TargetPlayer.Transform.Exists()))
        {
            CancelHook();
            return;
        }
        var elapsed = time - TickManager.FramesToTime(InstantiationFrame);
        if (!Entity.IsAttached || elapsed < 0)
            return;
        // Sets out once, in the first tick at or after firing; movementFinished keeps it from
        // setting out again.
        if (isTrueUpdate && !isMoving && !movementFinished)
            SetOut(true);
        if (!movementFinished)
            Fly(elapsed, isTrueUpdate);
        else if (hookData.HasTargetPlayer)
            Cling(FeetOf(hookData.TargetPlayer, isTrueUpdate), elapsed - attachTime);
        else if (!hookData.PulledUser && isMoving)
            WindBack(elapsed - attachTime, isTrueUpdate);
        if (!isTrueUpdate)
            StretchCable();
        else if (hookData.PulledUser)
            UpdatePull(elapsed);
    }

    private void Fly(float elapsed, bool isTrueUpdate)
    {
        var aim = Aim(isTrueUpdate);
        currentDirection = (aim - StartPosition).Normalized();
        Transform.Position = Vectors.MoveTowards(StartPosition, aim, Settings.speed[LevelIndex] * elapsed);
        // A frame may draw the hook at its aim, but only a tick counts as the arrival.
        if (!isTrueUpdate || Vector3.Distance(Transform.Position, aim) >= ARRIVED)
            return;
        movementFinished = true;
        attachTime = elapsed;
        // Hides the hook at the wall but leaves isMoving set, unlike SetOut.
        if (hookData is { HasTargetPlayer: false, PulledUser: true })
            SetVisuals(false);
        if (MatchNetwork.IsHost)
            SetPull();
    }

    /// <summary>It overshoots the racer's head, and swings back to catch it by the waist.</summary>
    private void Cling(Vector3 feet, float sinceArrival)
    {
        // With a swing of 2 and a racer to the right, halfway through it is 4 units past the racer
        // and 1.5 above the feet; at the end it rests 1 above them.
        var progress = sinceArrival / Settings.timeAttaching[LevelIndex];
        var swing = Settings.maxDeccelerationDistance[LevelIndex];
        var overshoot = Scalar.Sign(feet.X - StartPosition.X) * swing * swing * MathF.Sin(MathF.PI * progress);
        Transform.Position =
            progress < 1 ? new(feet.X + overshoot, feet.Y + 2 - Scalar.Clamp01(progress), 0) : feet + Vector3.Up;
    }

    private void WindBack(float sinceArrival, bool isTrueUpdate)
    {
        var hand = FeetOf(User, isTrueUpdate);
        Transform.Position = Vectors.MoveTowards(
            hookData.TargetPosition,
            hand,
            Settings.speed[LevelIndex] * sinceArrival
        );
        // Clearing isMoving stops UpdateHook from calling WindBack again.
        if (isTrueUpdate && Vector3.Distance(Transform.Position, hand) < ARRIVED)
            SetOut(false);
    }

    private void StretchCable()
    {
        // From one unit above the user's feet to the hook. The mesh is one unit long and centred,
        // so it sits at the midpoint with the length as its scale: ends at 4 and 10 give centre 7,
        // scale 6.
        var span = Transform.Position - (FeetOf(User, false) + Vector3.Up);
        if (span != Vector3.Zero)
            Transform.Rotation = Rotations.Look(span, Vector3.Forward);
        cable.Transform.Position = Transform.Position - span / 2;
        cable.Transform.LocalScale = new(1, 1, span.Length());
    }

    private void SetOut(bool isOut)
    {
        isMoving = isOut;
        SetVisuals(isOut);
    }

    private void SetVisuals(bool active) => model.Active = cable.SceneObject.Active = active;

    /// <summary>The target has teleported or gone into a pipe.</summary>
    private void OnTargetPlayerDisruption()
    {
        if (!Entity.IsAttached)
            StopWatching();
        else if (movementFinished)
            CancelHook();
        else
            CancelFollowingTarget();
    }

    /// <summary>
    /// Only the host works out the new end, along the last direction flown. hookData changes in
    /// OnEvent, so until then the hook still follows the racer.
    /// </summary>
    private void CancelFollowingTarget()
    {
        StopWatchingTarget();
        if (!MatchNetwork.IsHost)
            return;
        var change = EEV_HookChangeToNonTarget.Create(Entity);
        HookGenerator.CalculateWallHit(
            StartPosition,
            hookData.Level,
            currentDirection,
            out change.TargetPos,
            out change.PulledUser
        );
        change.Send();
    }

    /// <summary>
    /// A client only hides the hook and stops listening; the host ends the item and removes the
    /// object. Repeated calls do no harm to the subscriptions, as removing an absent handler does
    /// nothing.
    /// </summary>
    private void CancelHook()
    {
        StopWatching();
        SetVisuals(false);
        if (!MatchNetwork.IsHost)
            return;
        Terminate();
        DestroyEverywhere();
    }

    private void StopWatching()
    {
        User.OnTeleported -= CancelHook;
        User.OnEnteredPipelike -= CancelHook;
        StopWatchingTarget();
    }

    private void StopWatchingTarget()
    {
        watchedTarget?.OnTeleported -= OnTargetPlayerDisruption;
        watchedTarget?.OnEnteredPipelike -= OnTargetPlayerDisruption;
    }
}
