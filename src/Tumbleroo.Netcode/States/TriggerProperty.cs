namespace Tumbleroo.Netcode;

/// <summary>A one-shot flag. It travels as a small count of its firings, so a lost packet loses none.</summary>
public sealed class TriggerProperty(string name) : StateProperty<int>(name)
{
    private const int BITS = 3;

    private AnimatorParameter? parameter;
    private int timesSeen;

    public override int Bits => BITS;

    /// <summary>Called when the trigger fires on this peer.</summary>
    public Action? Fired { get; set; }

    private protected override bool IsDelayed => true;

    private int TimesTriggered =>
        parameter is { } trigger && Animator is { } animator ? animator.TimesTriggered(trigger) : 0;

    /// <summary>For the peer that simulates the entity. A mirrored trigger fires with the animator's.</summary>
    public void Fire()
    {
        if (State.Entity is not { IsOwner: false })
            Value++;
        Guard.Run(Fired);
    }

    internal override void OnAnimatorBound()
    {
        parameter = Animator?.Graph.Find(Name);
        timesSeen = TimesTriggered;
    }

    internal void FollowAnimator()
    {
        var previous = timesSeen;
        timesSeen = TimesTriggered;
        if (timesSeen > previous && State.IsSimulatedHere)
            Fire();
    }

    private protected override int Clamp(int value) => value & (1 << BITS) - 1;

    private protected override void Write(Packet packet, int value) => packet.WriteInt(value, BITS);

    private protected override int ReadValue(Packet packet) => packet.ReadInt(BITS);

    private protected override int Observe(int stored) => stored;

    private protected override void Apply(int previous, int value)
    {
        if (value == previous)
            return;
        Animator?.SetTrigger(Name);
        Guard.Run(Fired);
    }
}
