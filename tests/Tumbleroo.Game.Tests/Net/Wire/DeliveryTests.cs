/*
 * Compares the event classes with `DeliveryRows` and the states with `LimitRows`, after checking
 * that both tables cover the schema exactly. Events are created through reflection, since each
 * class has its own static `Create` methods. For states, the test plays the sender by calling the
 * internal sampling, backlog and writing steps in order, and reads each packet into a second state
 * object to learn which properties it held.
 */
using System.Reflection;

namespace Tumbleroo.Game.Tests.Wire;

/// <summary>
/// The delivery settings that the protocol gives beside the layouts: how an event travels, and how much of a state
/// one packet may hold.
/// </summary>
public sealed class DeliveryTests : WireTest
{
    /// <summary>
    /// `FlattenHierarchy` lets the lookup find static `Create` methods inherited from a base class,
    /// which reflection otherwise leaves out.
    /// </summary>
    private const BindingFlags STATIC = BindingFlags.Public | BindingFlags.Static | BindingFlags.FlattenHierarchy;
    private const BindingFlags INTERNAL = BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance;
    private const int UPDATES = 3;

    /// <summary>
    /// Looked up by its full name as text, so renaming or moving the type compiles but makes this
    /// null, and the states' test then fails when it creates the backlog.
    /// </summary>
    private static readonly Type backlogType = typeof(EntityState).Assembly.GetType("Tumbleroo.Netcode.StateBacklog")!;

    public static TheoryData<string> Events => [.. DeliveryRows.All.Keys];

    public static TheoryData<string> States => [.. LimitRows.All.Keys];

    [Fact]
    public void EveryEventAndStateHasARow()
    {
        var types = MatchNetwork.Schema.Types.Select(type => type.Class);
        Assert.Equal(
            types.Where(type => type.IsAssignableTo(typeof(NetworkEvent))).Select(type => type.Name).Order(),
            DeliveryRows.All.Keys.Order()
        );
        Assert.Equal(
            types.Where(type => type.IsAssignableTo(typeof(EntityState))).Select(type => type.Name).Order(),
            LimitRows.All.Keys.Order()
        );
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void AnEventTravelsAsItsRowSays(string name)
    {
        var type = MatchNetwork.Schema.Types.Single(type => type.Class.Name == name);
        var (global, onEntity) = DeliveryRows.All[name];

        // What the forms without a reliability of their own give.
        var create = type.Class.GetMethod("Create", STATIC, [typeof(Reliability)]);
        // With no such method the left-out default becomes null, which must match a null in the
        // row.
        Assert.Equal(global, (Reliability?)create?.GetParameters()[0].DefaultValue);
        // The host cannot create events that only clients send, so for those the default alone is
        // checked.
        if (create is not null && type.Sender != Sender.Clients)
        {
            // `Type.Missing` with `OptionalParamBinding` makes reflection fill in the declared
            // default, as a call without the argument would.
            var evnt = (NetworkEvent)
                create.Invoke(null, BindingFlags.OptionalParamBinding, null, [Type.Missing], null)!;
            Assert.Equal(global, evnt.Reliability);
            Assert.Null(evnt.TargetEntity);
        }

        var createOn = type.Class.GetMethod("Create", STATIC, [typeof(NetworkEntity), typeof(EntityTargets)]);
        Assert.Equal(onEntity is null, createOn is null);
        if (createOn is not null)
        {
            var evnt = (NetworkEvent)createOn.Invoke(null, [User.Entity, EntityTargets.Everyone])!;
            Assert.Equal(onEntity, evnt.Reliability);
            Assert.Same(User.Entity, evnt.TargetEntity);
        }
    }

    /// <summary>
    /// Every property changes before a spawn and before each of the updates after it, for a client that does not
    /// control the entity and confirms nothing. What each packet holds is read back as a client reads it.
    /// </summary>
    [Theory]
    [MemberData(nameof(States))]
    public void NoPacketHoldsMoreOfAStateThanItsLimitsAndWhatWaitsGoesNext(string name)
    {
        var (limits, widths) = LimitRows.All[name];
        // Two separate objects of the same class: one sends, and the other knows only what it
        // reads from the packets.
        var (state, reader) = (StateRows.All[name]().State, StateRows.All[name]().State);
        Assert.Equal(limits, state.Limits);
        Assert.Equal(widths, state.Properties.Select(property => property.Bits));

        var backlog = Activator.CreateInstance(backlogType, [state.Properties.Count])!;
        List<HashSet<int>> packets = [];
        // Round 0 is the spawn and rounds 1 to 3 are updates, four packets in all. Within a round
        // the values are set first, then sampled, then written.
        for (var round = 0; round <= UPDATES; round++)
        {
            foreach (var property in state.Properties)
                property.GetType().GetProperty("Value")!.SetValue(property, Changed(property, round));
            Invoke(state, "Sample", round + 1);
            // The -1 is passed in each update, standing for a client that has confirmed nothing
            // yet.
            if (round > 0)
                Invoke(backlog, "Begin", state.Properties, -1, round + 1);
            var packet = new Packet();
            Invoke(state, "WriteDue", packet, Recipients.AllButController, backlog, round == 0);

            List<StateProperty> held = [];
            Invoke(reader, "ReadChanges", new Packet(packet.Bytes), held);
            var indices = held.Select(property => reader.Properties.ToList().IndexOf(property)).ToHashSet();
            Assert.InRange(indices.Count, 0, limits.MostProperties);
            Assert.InRange(indices.Sum(i => widths[i]), 0, limits.MostBits);
            packets.Add(indices);
        }

        // A spawn cut short completes in the update after it, and no value waits for ever.
        var everyone = Enumerable.Range(0, widths.Length);
        // The limits may cut the spawn short, so the first two packets together must hold every
        // property.
        Assert.Equal(everyone, packets[0].Union(packets[1]).Order());
        // The spawn is left out here: the three updates alone must reach every property, though
        // all of them keep changing.
        Assert.Equal(everyone, packets.Skip(1).SelectMany(indices => indices).Distinct().Order());
    }

    /// <summary>
    /// Gives a value that differs from the round before, so each property counts as changed: flags
    /// alternate, integers run 1, 2, 3, 4 and floats 0.5, 1, 1.5, 2. Other types get a pose, so a
    /// new property type needs its own case or setting it throws.
    /// </summary>
    private static object Changed(StateProperty property, int round) =>
        property.GetType().GetProperty("Value")!.PropertyType switch
        {
            var type when type == typeof(bool) => round % 2 == 0,
            var type when type == typeof(int) => round + 1,
            var type when type == typeof(float) => (round + 1) * 0.5f,
            _ => new NetworkPose(new(round, round, 0), Quaternion.Identity),
        };

    /// <summary>
    /// Finds the method by name alone, so an overload makes the lookup ambiguous. A failure inside
    /// the method arrives wrapped in a `TargetInvocationException`.
    /// </summary>
    private static void Invoke(object target, string method, params object[] arguments) =>
        target.GetType().GetMethod(method, INTERNAL)!.Invoke(target, arguments);
}
