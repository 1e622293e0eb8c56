namespace Tumbleroo.Netcode;

/// <summary>One replicated value of an <see cref="EntityState"/>.</summary>
public abstract class StateProperty
{
    private protected StateProperty(string name) => Name = name;

    public string Name { get; }

    public Recipients SentTo { get; init; } = Recipients.Everyone;

    /// <summary>Of the changes that do not all fit in one packet, those of the higher priority go first.</summary>
    public int Priority { get; init; } = 1;

    /// <summary>Its width in a packet's size estimate: the declared width of its values.</summary>
    public abstract int Bits { get; }

    /// <summary>
    /// Mirrors the animator parameter of the same name: read from it where the entity is simulated, written to it
    /// elsewhere, in step with the interpolated pose.
    /// </summary>
    public bool MirrorsAnimator { get; init; }

    internal EntityState State { get; set; } = null!;

    /// <summary>On the host, the frame of the last change.</summary>
    internal int ChangedAt { get; private set; }

    /// <summary>
    /// On the host, how many changes there have been. A spawn's sample takes the frame of the next update, whose own
    /// may find another change: the frame alone would not tell the two apart.
    /// </summary>
    internal int Changes { get; private set; }

    // The parameter is looked up once for each animator: a state's properties are sampled every tick.
    private Animator? mirrored;
    private AnimatorParameter? mirroredParameter;

    private protected Animator? Animator => MirrorsAnimator ? State.Animator.OrNull() : null;

    /// <summary>The mirrored parameter's value, or null where there is no animator.</summary>
    private protected float? MirroredValue()
    {
        if (Animator is not { } animator)
            return null;
        if (animator != mirrored)
            (mirrored, mirroredParameter) = (animator, animator.Graph.Find(Name));
        return mirroredParameter is { } parameter ? animator[parameter] : animator.GetFloat(Name);
    }

    /// <returns>Whether clients would see a difference from the last sample.</returns>
    internal abstract bool Sample();

    internal void MarkChanged(int frame) => (ChangedAt, Changes) = (frame, Changes + 1);

    internal abstract void Write(Packet packet);

    /// <summary>The value waits for <see cref="Accept"/>, so that a message which breaks off changes nothing.</summary>
    internal abstract void Read(Packet packet);

    internal abstract void Accept();

    /// <summary>Notes that the last accepted value held at this frame.</summary>
    internal abstract void Record(int frame);

    internal abstract void Show(double frame);

    /// <summary>The next value to arrive is taken as the first, and not as a change.</summary>
    internal abstract void ForgetHistory();

    internal virtual void OnAnimatorBound() { }
}

/// <inheritdoc/>
public abstract class StateProperty<T> : StateProperty
    where T : struct
{
    private Timeline<T>? timeline;
    private T current;
    private T sampled;
    private T incoming;
    private T received;

    // A spawn that could not hold the whole state leaves some values to the updates after it. Until one comes, the
    // entity is shown as it was built, and not as the default of a value that never arrived.
    private bool hasArrived;

    // Since the history was forgotten nothing has arrived, so what is held is no value of the new role's to show.
    private bool isAwaitingFirst;

    private protected StateProperty(string name)
        : base(name) { }

    /// <summary>On the host what was last set; on a client what has arrived. Setting clamps.</summary>
    public T Value
    {
        get => State.IsSimulatedHere ? Observe(current) : current;
        set => current = Clamp(value);
    }

    private protected virtual bool IsDelayed => MirrorsAnimator;

    internal sealed override bool Sample()
    {
        var value = Value;
        if (ArriveAlike(value, sampled))
            return false;
        sampled = value;
        return true;
    }

    internal sealed override void Write(Packet packet) => Write(packet, sampled);

    internal sealed override void Read(Packet packet) => incoming = ReadValue(packet);

    internal sealed override void Accept()
    {
        (received, hasArrived, isAwaitingFirst) = (incoming, true, false);
        if (timeline is null)
            current = received;
    }

    internal sealed override void Record(int frame)
    {
        // An update that left before the role changed may come after the word of it, without this value.
        if (IsDelayed && hasArrived && !isAwaitingFirst)
            (timeline ??= new Timeline<T>()).Add(frame, received);
    }

    internal sealed override void Show(double frame)
    {
        if (timeline is null)
            return;
        var (from, to, fraction) = timeline.Around(frame);
        var previous = current;
        current = Blend(from, to, fraction);
        if (!State.IsSimulatedHere)
            Apply(previous, current);
    }

    internal sealed override void ForgetHistory()
    {
        (timeline, isAwaitingFirst) = (null, true);
        if (hasArrived)
            current = received;
    }

    private protected abstract void Write(Packet packet, T value);

    private protected abstract T ReadValue(Packet packet);

    /// <summary>The value where the entity is simulated: that of whatever the property is bound to.</summary>
    private protected abstract T Observe(T stored);

    /// <summary>Hands a shown value to whatever the property is bound to.</summary>
    private protected abstract void Apply(T previous, T value);

    private protected virtual T Clamp(T value) => value;

    private protected virtual T Blend(T from, T to, float fraction) => from;

    private protected virtual bool ArriveAlike(T a, T b) => EqualityComparer<T>.Default.Equals(a, b);
}
