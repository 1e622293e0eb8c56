/*
 * Looks after the saw's sparks and spinning models, while the mover below it does the travelling.
 * UpdateSawInEditor copies the length, speed and offset to that mover; in play, ticks and drawn
 * frames only read its Advancing to turn the sparks.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>Dresses a <see cref="NetworkedPingPongMover"/> under it as a saw that runs along the floor.</summary>
public sealed class FloorSaw : LevelEntityBehaviour, ITimeDependentEntity
{
    public required Transform sawModels;
    public required Transform sparks;
    public required float sawsRotationSpeed;

    /// <summary>In tiles.</summary>
    public int length = 2;
    public float initialOffset;
    public required float speed;

    public int OrderPriority => 0;
    public int MinSawX => DeviceMeasures.TILE / 2;
    /// <summary>
    /// The run is two tiles shorter than the length: 5 tiles give a run of 3. At 2 both ends meet,
    /// and a mover whose points differ only in x then stays put.
    /// </summary>
    public int MaxSawX => DeviceMeasures.TILE * (length - 2) + MinSawX;

    /// <summary>
    /// Found on first use and then kept, so it also serves calls that come before OnStart. There
    /// must be a mover among the children.
    /// </summary>
    private NetworkedPingPongMover SawMover => field ??= this.GetInChildren<NetworkedPingPongMover>()!;

    public void UpdateTimeDependentEntity(int tick, bool isFirstExecution) => UpdateSaw();

    /// <summary>The sparks fly out behind it.</summary>
    public void UpdateSaw() =>
        sparks.LocalRotation = SawMover.Advancing ? Rotations.Euler(0, 180, 0) : Quaternion.Identity;

    /// <summary>Hands the saw's settings to its mover.</summary>
    public void UpdateSawInEditor()
    {
        (SawMover.speed, SawMover.initialOffset) = (speed, initialOffset);
        (SawMover.pointOne.X, SawMover.pointTwo.X) = (MinSawX, MaxSawX);
        SawMover.UpdatePositionInEditor();
    }

    protected override void OnStart() => this.AddTimeDependentElementToGameController();

    protected override void OnFrame()
    {
        if (!Display.IsDrawing)
            return;
        UpdateSaw();
        sawModels.Rotate(Vector3.Forward * sawsRotationSpeed * Clock.Delta);
    }
}
