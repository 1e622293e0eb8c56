namespace Tumbleroo.Gameplay.Level;

/// <summary>One of a launcher's pool. Its first child holds the model that rolls, and its second the collider.</summary>
public sealed partial class Barrel : Component
{
    public required AudioSource fallAudioSource;
    public bool isSpherical;

    private readonly FeedbackLimiter bounces = new();
    private Vector3 lastPosition;

    /// <summary>Degrees a frame.</summary>
    private float rotationSpeed;

    /// <summary>It has left the launcher far enough behind for that to close.</summary>
    internal bool WasLaunched { get; set; }

    // Found on first use: a barrel is sized and put away before it ever wakes.
    internal Collider OwnCollider => field ??= this.GetInChildren<Collider>()!;
    private AudioSource RollingSound => field ??= this.Require<AudioSource>();
    private Animator Animator => field ??= this.GetInChildren<Animator>()!;

    public void SetSize(Size size)
    {
        var scale = LevelEntitiesSettings.Instance.barrelScaleBySize[(World)GlobalResources.Required.CurrentWorld][
            size
        ];
        foreach (var part in SceneObject.Children.Take(2))
            part.Transform.LocalScale = new(scale, scale, isSpherical ? scale : part.Transform.LocalScale.Z);
    }

    public void Launch() => OwnCollider.Enabled = true;

    public void Bounce()
    {
        if (bounces.TryShow(TickManager.CurrentServerTick))
            Animator.SetTrigger("Bounce");
    }

    internal void Show(bool shown, Vector3 launcherPosition)
    {
        OwnCollider.Enabled = false;
        SceneObject.Active = shown;
        (rotationSpeed, WasLaunched, lastPosition) = (0, false, launcherPosition);
    }

    internal void Land()
    {
        Bounce();
        RollingSound.Play();
        fallAudioSource.Play();
    }

    internal void SetRumbling(bool rumbles)
    {
        if (!rumbles)
            RollingSound.Stop();
        else if (!RollingSound.IsPlaying)
            RollingSound.Play();
    }

    /// <summary>Turns the model by the way it has come since the last frame. As a fall begins it keeps the spin it had.</summary>
    internal void Roll(float radius, bool keepsSpin)
    {
        var step = Transform.Position - lastPosition;
        if (!keepsSpin)
            rotationSpeed = -Scalar.Sign(step.X) * step.Length() / radius * Scalar.RAD_TO_DEG;
        SceneObject.Children[0].Children[0].Transform.Rotate(Vector3.Forward * rotationSpeed);
    }

    internal void RememberPosition() => lastPosition = Transform.Position;
}
