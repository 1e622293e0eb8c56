namespace Tumbleroo.Gameplay.Level;

/// <summary>A box that racers run through for an item. Its first child is its model. This kind stays picked.</summary>
public class ItemBox : DetectableElement, INetworkReferenciableElement, IObservableActivable
{
    private const float CONFIRMATION_SECONDS = 0.5f;
    private const float POP_SECONDS = 0.2f;

    /// <summary>In degrees a second.</summary>
    public required float rotationSpeed;
    public required ParticleSystem boxExplosionParticles;
    public ItemBoxType itemBoxType;

    private Transform boxModel = null!;
    private float initialModelScale;
    private Tween? clientCheckTween;
    private bool currentlyPickedByEvent;

    public enum ItemBoxType
    {
        STANDARD = 0,
        GOLDEN = 1,
    }

    public override Detectable DetectableType => Detectable.ITEM_BOX;
    public ItemBoxType BoxType => itemBoxType;
    public uint NetworkReferenciableId { get; set; }
    public Action<IObservableActivable>? OnStateChanged { get; set; }
    public bool IsActive { get; set; } = true;

    /// <summary>The server tick at which a pick last hid it.</summary>
    public int LastPickedFrame { get; private set; }

    /// <summary>The server time of the last pick that the host announced.</summary>
    public float LastPickedByEventTime { get; set; } = -10;

    /// <param name="pickedByEvent">The host announced it. Any other pick on a client is a prediction.</param>
    public virtual void Pick(float timeWhenPicked, bool pickedByEvent)
    {
        currentlyPickedByEvent = pickedByEvent;
        if (IsActive)
        {
            LastPickedFrame = TickManager.CurrentServerTick;
            Hide();
            boxExplosionParticles.Play();
            this.Get<AudioSource>()?.Play();
        }
        if (!MatchNetwork.IsClient)
            return;
        clientCheckTween?.Kill();
        if (pickedByEvent)
            LastPickedByEventTime = timeWhenPicked;
        else
        {
            ClientControlledRunnerPlayer.Local?.ItemManager.CanPickItemBoxes = true;
            clientCheckTween = Delay.Call(CONFIRMATION_SECONDS, PickedClientCheck, this);
        }
    }

    /// <summary>The host did not confirm a predicted pick in time.</summary>
    public virtual void PickedClientCheck()
    {
        Reappear();
        ClientControlledRunnerPlayer.Local?.ItemManager.CanPickItemBoxes = false;
    }

    /// <summary>The host gave the item from another box than this one, which the client had predicted.</summary>
    public virtual void CancelLocalPickedIfNeeded()
    {
        if (!currentlyPickedByEvent)
            Reappear();
    }

    public void Reappear()
    {
        if (GameController.Instance is null)
            return;
        this.ChangeState(true);
        boxModel.KillTweens();
        boxModel.LocalScale = new(initialModelScale);
        boxModel.GrowIn(POP_SECONDS, Eases.OutBounce).OnComplete(() => this.Require<Collider>().Enabled = true);
    }

    protected override void OnCreate()
    {
        boxModel = SceneObject.Children[0].Transform;
        initialModelScale = boxModel.LocalScale.X;
    }

    protected override void OnFrame()
    {
        if (Display.IsDrawing && IsActive)
            boxModel.LocalRotation =
                Rotations.AngleAxis(rotationSpeed * Clock.Delta, Vector3.Up) * boxModel.LocalRotation;
    }

    protected void Hide()
    {
        this.ChangeState(false);
        boxModel.SceneObject.Active = false;
    }

    /// <summary>Counts from the pick, so that every peer acts at the same server time however late it heard.</summary>
    protected Routine AfterPick(float timeWhenPicked, float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(timeWhenPicked - TickManager.CurrentServerTime + seconds);
            action();
        }
    }
}
