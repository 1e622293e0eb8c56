using System.Runtime.CompilerServices;

namespace Tumbleroo.Netcode;

/// <summary>
/// The values that the host replicates for one entity. A subclass lists its properties and exposes each through
/// <see cref="Get"/> and <see cref="Set"/>, which find it by the accessor's name.
/// </summary>
public abstract class EntityState : IEntityState
{
    private readonly StateProperty[] properties;
    private readonly TriggerProperty[] triggers;

    protected EntityState(StateLimits limits, params StateProperty[] properties)
    {
        limits.Check(GetType().Name, properties);
        (Limits, this.properties) = (limits, properties);
        for (var i = 0; i < properties.Length; i++)
        {
            properties[i].State = this;
            // Accessors find a property by its name, so two of one name would leave the second unreachable.
            for (var j = 0; j < i; j++)
            {
                if (properties[j].Name == properties[i].Name)
                    throw new ArgumentException($"{GetType().Name} names two properties {properties[i].Name}.");
            }
        }
        triggers = [.. properties.OfType<TriggerProperty>()];
        Pose = properties.OfType<NetworkTransform>().FirstOrDefault();
    }

    public IReadOnlyList<StateProperty> Properties => properties;

    public StateLimits Limits { get; }

    internal NetworkEntity? Entity { get; set; }

    internal Animator? Animator { get; private set; }

    internal NetworkTransform? Pose { get; }

    internal bool IsSimulatedHere => Entity is null || Entity.IsOwner || Entity.HasControl;

    public void BindAnimator(Animator? animator)
    {
        Animator = animator;
        foreach (var property in properties)
            property.OnAnimatorBound();
    }

    internal void FollowTriggers()
    {
        foreach (var trigger in triggers)
            trigger.FollowAnimator();
    }

    internal void Sample(int frame)
    {
        foreach (var property in properties)
        {
            if (property.Sample())
                property.MarkChanged(frame);
        }
    }

    internal void MarkAllChanged(int frame)
    {
        foreach (var property in properties)
            property.MarkChanged(frame);
    }

    /// <summary>All that there is, as far as the limits allow: the rest is due from the next update on.</summary>
    /// <param name="recipient">None for a spawn that is kept, not sent.</param>
    internal void WriteSpawn(Packet packet, Connection? recipient)
    {
        var backlog = recipient?.BacklogOf(Entity!) ?? new StateBacklog(properties.Length);
        backlog.Clear();
        WriteDue(packet, RoleOf(recipient), backlog, reliably: true);
    }

    /// <summary>For an update of the frame, given the newest that the recipient has confirmed.</summary>
    /// <returns>Whether there was any.</returns>
    internal bool WriteChanges(Packet packet, Connection recipient, int confirmed, int frame)
    {
        var backlog = recipient.BacklogOf(Entity!);
        backlog.Begin(properties, confirmed, frame);
        return WriteDue(packet, RoleOf(recipient), backlog, reliably: false);
    }

    /// <summary>
    /// A bit for each property, and the value of those due to the recipient: those that it is not known to hold. What
    /// goes beyond the limits waits for the next packet.
    /// </summary>
    internal bool WriteDue(Packet packet, Recipients role, StateBacklog backlog, bool reliably)
    {
        Span<bool> chosen = stackalloc bool[properties.Length];
        Choose(chosen, role, backlog);
        var any = false;
        for (var i = 0; i < properties.Length; i++)
        {
            if (packet.WriteBool(chosen[i]))
            {
                properties[i].Write(packet);
                if (reliably)
                    backlog.Delivered(i, properties[i].Changes);
                else
                    backlog.Carried(i);
                any = true;
            }
            else if (IsDue(i, role, backlog))
                backlog.HeldBack(i);
        }
        return any;
    }

    private Recipients RoleOf(Connection? recipient) =>
        Entity!.Controller == recipient ? Recipients.Controller : Recipients.AllButController;

    /// <summary>All that is due when it fits; otherwise the highest priorities first, then the first declared.</summary>
    private void Choose(Span<bool> chosen, Recipients role, StateBacklog backlog)
    {
        Span<int> due = stackalloc int[properties.Length];
        var (count, bits) = (0, 0);
        for (var i = 0; i < properties.Length; i++)
        {
            if (!IsDue(i, role, backlog))
                continue;
            due[count++] = i;
            bits += properties[i].Bits;
        }
        if (count <= Limits.MostProperties && bits <= Limits.MostBits)
        {
            foreach (var i in due[..count])
                chosen[i] = true;
            return;
        }

        // Waiting raises a priority, so whatever is held back goes in time, however busy the others are.
        for (var k = 1; k < count; k++)
        {
            var (i, j) = (due[k], k);
            for (; j > 0 && Rank(due[j - 1]) < Rank(i); j--)
                due[j] = due[j - 1];
            due[j] = i;
        }
        var (taken, used) = (0, 0);
        foreach (var i in due[..count])
        {
            if (taken == Limits.MostProperties)
                break;
            if (used + properties[i].Bits > Limits.MostBits)
                continue;
            chosen[i] = true;
            (taken, used) = (taken + 1, used + properties[i].Bits);
        }

        int Rank(int i) => backlog.Priority(properties[i], i);
    }

    private bool IsDue(int i, Recipients role, StateBacklog backlog) =>
        (properties[i].SentTo & role) != 0 && !backlog.Holds(i, properties[i].Changes);

    internal void ReadChanges(Packet packet, List<StateProperty> changed)
    {
        foreach (var property in properties)
        {
            if (!packet.ReadBool())
                continue;
            property.Read(packet);
            changed.Add(property);
        }
    }

    internal void Record(int frame)
    {
        foreach (var property in properties)
            property.Record(frame);
    }

    internal void ForgetHistory()
    {
        foreach (var property in properties)
            property.ForgetHistory();
    }

    internal void Show(double frame)
    {
        foreach (var property in properties)
            property.Show(frame);
    }

    protected T Get<T>([CallerMemberName] string name = "")
        where T : struct => Property<StateProperty<T>>(name).Value;

    protected void Set<T>(T value, [CallerMemberName] string name = "")
        where T : struct => Property<StateProperty<T>>(name).Value = value;

    protected T Property<T>([CallerMemberName] string name = "")
        where T : StateProperty
    {
        // An accessor's name is nearly always the very string that named its property, as the runtime shares equal
        // literals, so the first pass tells each by a reference and reads no characters. Names are unique, so both
        // passes find the same property.
        foreach (var property in properties)
        {
            if (ReferenceEquals(property.Name, name))
                return (T)property;
        }
        foreach (var property in properties)
        {
            if (property.Name == name)
                return (T)property;
        }
        throw new ArgumentException($"{GetType().Name} declares no property {name}.", nameof(name));
    }
}
