namespace Tumbleroo.Gameplay.Level;

/// <summary>Something a racer grabs and moves along. It answers questions of geometry; the racer does the moving.</summary>
public abstract class ClimbableObject : ActivableEntity
{
    public int tileSize = 1;

    /// <summary>In tiles.</summary>
    public int height = 1;
    public required string grabSFX;
    public required string releaseSFX;

    /// <summary>How far off the axis the racer is held.</summary>
    public float offsetToGrab = 0.2f;

    /// <summary>The racer stays upright instead of following <see cref="GetRotation"/>.</summary>
    public bool backwardsRotation;
    public bool isHorizontal;
    public bool isLadder;

    /// <summary>The side that a racer faces while holding on.</summary>
    public bool directionIsRight;

    private Collider collider = null!;

    public string GrabSFX => grabSFX;
    public string ReleaseSFX => releaseSFX;

    /// <summary>The way a racer climbs.</summary>
    public abstract Vector3 Direction { get; }
    public abstract float MinHeight { get; }
    public abstract float MaxHeight { get; }

    protected int Length => tileSize * height;

    public abstract void CharacterGrabbed(SceneObject character, bool right);

    public abstract void CharacterReleased(SceneObject character, bool right);

    public abstract Vector3 GetNearestPointToClimbingObject(Vector3 position);

    /// <summary>Where the simulation holds a racer, which must be the same on every peer and in every replay.</summary>
    public virtual Vector3 GetGrip(Vector3 position) => GetNearestPointToClimbingObject(position);

    /// <summary>The tilt in degrees at the height of the position.</summary>
    public abstract float GetRotation(Vector3 position);

    /// <summary>The tilt at which the simulation holds a racer, which must be the same on every peer and in every replay.</summary>
    public virtual float GetGripTilt(Vector3 position) => GetRotation(position);

    public override void PerformActivation(bool isStartActivation)
    {
        base.PerformActivation(isStartActivation);
        ShowChildren(true);
    }

    public override void PerformDeactivation()
    {
        base.PerformDeactivation();
        ShowChildren(false);
    }

    public override void UpdateTimeDependentEntity(int tick, bool isFirstExecution)
    {
        base.UpdateTimeDependentEntity(tick, isFirstExecution);
        collider.Enabled = CurrentlyActivated;
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        collider = this.Require<Collider>();
    }

    private void ShowChildren(bool shown)
    {
        foreach (var child in SceneObject.Children)
            child.Active = shown;
    }
}
