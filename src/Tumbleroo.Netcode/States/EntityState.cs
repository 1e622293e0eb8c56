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

    protected EntityState(params StateProperty[] properties)
    {
        this.properties = properties;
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
                property.ChangedAt = frame;
        }
    }

    internal void MarkAllChanged(int frame)
    {
        foreach (var property in properties)
            property.ChangedAt = frame;
    }

    /// <summary>A bit for each property, and the value of those that changed after the frame.</summary>
    /// <returns>Whether there was any.</returns>
    internal bool WriteChanges(Packet packet, int since, Connection recipient)
    {
        var role = Entity!.Controller == recipient ? Recipients.Controller : Recipients.AllButController;
        var any = false;
        foreach (var property in properties)
        {
            if (!packet.WriteBool(property.ChangedAt > since && (property.SentTo & role) != 0))
                continue;
            property.Write(packet);
            any = true;
        }
        return any;
    }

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
