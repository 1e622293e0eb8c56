using System.Reflection;

namespace Tumbleroo.Game.Tests.Wire;

/// <summary>
/// Writes each message kind with the program's own code and with the reference writer of its layout, and
/// wants the same bits. A race of two racers gives the players, registries and peer that the messages name.
/// </summary>
public abstract class WireTest : SceneTest
{
    private const BindingFlags INTERNAL = BindingFlags.NonPublic | BindingFlags.Instance;
    private static readonly MethodInfo sample = typeof(StateProperty).GetMethod("Sample", INTERNAL, [])!;
    private static readonly MethodInfo writeSampled = typeof(StateProperty).GetMethod(
        "Write",
        INTERNAL,
        [typeof(Packet)]
    )!;

    protected WireTest()
    {
        Race = TestRace.Start(
            RaceSetup.On(course => course.Start().Run(280).Finish(), RacerSetup.Scripted, RacerSetup.Scripted)
        );
        Race.Ticks();
    }

    public TestRace Race { get; }

    public ControlledRunnerPlayer User => Race.Racers[0];

    public ControlledRunnerPlayer Rival => Race.Racers[1];

    /// <summary>A server tick some way into the race, which every tick field can carry.</summary>
    public static int Now => TickManager.CurrentServerTick;

    protected static void AssertBits(ReferenceBits expected, Packet actual) =>
        Assert.Equal((expected.Hex, expected.Length), (Convert.ToHexString(actual.Bytes), actual.Length));

    protected static ReferenceBits Expected(IEnumerable<Sent> layout)
    {
        var bits = new ReferenceBits();
        foreach (var sent in layout)
            sent.WriteTo(bits);
        return bits;
    }

    public static Packet Written(Action<Packet> write)
    {
        var packet = new Packet();
        write(packet);
        return packet;
    }

    /// <summary>A property's value as the host would send it now. The library's framing around it is left out.</summary>
    protected static void WriteProperty(StateProperty property, object? value, Packet packet)
    {
        property.GetType().GetProperty("Value")!.SetValue(property, value);
        sample.Invoke(property, []);
        writeSampled.Invoke(property, [packet]);
    }
}
