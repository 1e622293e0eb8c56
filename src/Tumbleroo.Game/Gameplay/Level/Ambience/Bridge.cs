namespace Tumbleroo.Gameplay.Level;

/// <summary>Wobbles while someone is on it. Each peer looks for itself, a few times a second.</summary>
public sealed class Bridge : Component
{
    public LayerMask characterMask = LayerMask.All;

    // The share of the way to its new speed that the wobble goes each frame.
    public float startToWobbleSmoothFactor = 0.5f;
    public float stopWobblingSmoothFactor = 0.1f;

    public float maxWobblingSpeed = 1;
    public float overlapCheckPeriod = 0.2f;

    private readonly Collider[] overlappedColliders = new Collider[1];
    private Animator animator = null!;
    private bool someoneIsOnTop;

    protected override void OnCreate()
    {
        animator = this.Require<Animator>();
        animator.Speed = 0;
        StartRoutine(Watch(this.Require<BoxCollider>()));
    }

    protected override void OnFrame() =>
        animator.Speed = someoneIsOnTop
            ? Scalar.Lerp(animator.Speed, maxWobblingSpeed, startToWobbleSmoothFactor)
            : Scalar.Lerp(animator.Speed, 0, stopWobblingSmoothFactor);

    private IEnumerator<Wait> Watch(BoxCollider box)
    {
        while (true)
        {
            var center = Transform.Position + box.Center;
            someoneIsOnTop =
                PhysicsWorld.OverlapBox(center, box.Size / 2, Transform.Rotation, overlappedColliders, characterMask)
                > 0;
            yield return Wait.Seconds(overlapCheckPeriod);
        }
    }
}
