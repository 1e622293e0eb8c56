/*
 * Runs the row tables against the program. Each theory takes only row names, looks the row up
 * again and builds it inside the test, so that it can use the race that WireTest sets up. The
 * reference writer then writes the layout, the program writes the message, and AssertBits compares
 * the two. Events and command parts go through AssertRow, which may also read the bits back;
 * Readings goes only from bits to values.
 */
namespace Tumbleroo.Game.Tests.Wire;

/// <summary>
/// One row per message kind: the program's bits against those of the kind's layout, written by a reference writer that
/// knows only the protocol's rules. A row that reads back also wants the values that a reader of the protocol gets.
/// </summary>
public sealed class WireConformanceTests : WireTest
{
    public static TheoryData<string> Events => [.. EventRows.All.Keys];

    public static TheoryData<string> CommandParts => [.. CommandRows.All.Keys];

    public static TheoryData<string> States => [.. StateRows.All.Keys];

    public static TheoryData<string> Tokens => [.. TokenRows.All.Keys];

    public static TheoryData<string> ItemData => [.. ItemDataRows.All.Keys];

    public static TheoryData<string> Effects => [.. EffectRows.All.Keys];

    public static TheoryData<string> StatusRecords => [.. StatusRows.All.Keys];

    public static TheoryData<string> Readings => [.. ReadingRows.All.Keys];

    [Fact]
    public void EveryKindHasARow()
    {
        // Both sides are sorted, so only the set of names counts: an event in the schema without a
        // row fails here, and so does a row without an event.
        var events = MatchNetwork.Schema.Types.Where(type => type.Class.IsAssignableTo(typeof(NetworkEvent)));
        Assert.Equal(events.Select(type => type.Class.Name).Order(), EventRows.All.Keys.Order());
        // Not sorted, so the token rows must stand in the order of their ids, with each of 1 to 33
        // used once.
        Assert.Equal(Enumerable.Range(1, 33), TokenRows.All.Values.Select(row => row.Id));
        // The first name of the enum is skipped. A key with a space in it is a further case of
        // some kind, so it is left out and does not count as that kind's row.
        Assert.Equal(
            Enum.GetNames<ItemEntityType>()[1..].Order(),
            ItemDataRows.All.Keys.Where(name => !name.Contains(' ')).Order()
        );
        // Collision effects are written with the header alone and never read.
        Assert.Equal(
            Enum.GetNames<InteractionEffectType>()[1..].Except(["APPLY_EFFECT_ON_COLLISION"]).Order(),
            EffectRows.All.Keys.Where(name => !name.Contains(' ')).Order()
        );
    }

    [Theory]
    [MemberData(nameof(Events))]
    public void AnEventIsWrittenAsItsLayoutSays(string name) => AssertRow(EventRows.All[name](this));

    [Theory]
    [MemberData(nameof(CommandParts))]
    public void ACommandPartIsWrittenAsItsLayoutSays(string name) => AssertRow(CommandRows.All[name](this));

    [Theory]
    [MemberData(nameof(States))]
    public void AStateIsWrittenAsItsLayoutSays(string name)
    {
        var row = StateRows.All[name]();
        // Also guards the Zip below, which would stop silently at the shorter list.
        Assert.Equal(row.Properties.Select(p => p.Name), row.State.Properties.Select(p => p.Name));

        var (expected, actual) = (new ReferenceBits(), new Packet());
        foreach (var (property, (_, field, value)) in row.State.Properties.Zip(row.Properties))
        {
            field.Write(expected, value);
            // Gets the same raw value as the reference field, so an out-of-range value tries the
            // property's own clamp or wrap.
            WriteProperty(property, value, actual);
        }
        // Compared once, after the last property, so a wrong width also shows as a shift in what
        // follows it.
        AssertBits(expected, actual);
    }

    [Fact]
    public void TheStatusTokenSlotsAreWrittenAsTheirLayoutSays()
    {
        var slots = new StatusTokens();
        // One slot of the five is filled and the others stay empty, so both the empty and the
        // filled form are written; 18 is this class's id in TokenRows.
        slots.Tokens[1] = new CharacterClimbingStateToken { wantsToJump = true };
        var climbing = Field.Token(18, [.. Layouts.NoInteraction, Field.Bool[true]]);
        AssertRow(new(slots, Field.NoToken, climbing, Field.NoToken, Field.NoToken, Field.NoToken));
        Assert.All(slots.ListProperties(), slot => Assert.Equal("Tokens[]", slot.Name));
    }

    [Theory]
    [MemberData(nameof(Tokens))]
    public void ATokenIsWrittenAsItsLayoutSays(string name)
    {
        var (id, build) = TokenRows.All[name];
        var row = build(this);
        AssertBits(Expected(row.Layout), Written(row.Write));
        // The target is the token when the row was made from one. A row made from a lambda has
        // another target, and its id is not checked here.
        if (row.Write.Target is IToken token)
            Assert.Equal(id, MatchNetwork.Schema.TokenIdOf(token.GetType()));
    }

    [Theory]
    [MemberData(nameof(ItemData))]
    public void AnItemsDataIsWrittenAsItsLayoutSays(string name)
    {
        var row = ItemDataRows.All[name](this);
        AssertBits(Expected(row.Layout), Written(row.Write));
    }

    [Theory]
    [MemberData(nameof(Effects))]
    public void AnEffectIsWrittenAsItsLayoutSays(string name)
    {
        var row = EffectRows.All[name](this);
        AssertBits(Expected(row.Layout), Written(row.Write));
    }

    [Theory]
    [MemberData(nameof(StatusRecords))]
    public void AStatusRecordIsWrittenAsItsLayoutSays(string name)
    {
        var row = StatusRows.All[name](this);
        AssertBits(Expected(row.Layout), Written(row.Write));
    }

    [Theory]
    [MemberData(nameof(Readings))]
    public void ALayoutsBitsReadBackAsItSays(string name)
    {
        var row = ReadingRows.All[name]();
        // The last byte is filled up with zero bits, as the array holds whole bytes.
        Assert.Equal(row.Expected, row.Read(new Packet(Expected(row.Layout).ToArray())));
    }

    /// <summary>Writes the values as given, so that the layout's clamps are the ones tried; then reads the layout's bits.</summary>
    private static void AssertRow(PropertyRow row)
    {
        // Copied into a list before Clamp runs below, because Clamp changes the message itself and
        // the layout must get the values as they were set.
        var values = row.Message.ListProperties().Select(property => property.Value).ToList();
        // Zip drops what has no partner, so without this a missing or extra property could pass.
        Assert.Equal(row.Layout.Length, values.Count);
        var expected = new ReferenceBits();
        foreach (var (field, value) in row.Layout.Zip(values))
            field.Write(expected, value);

        // Only the program's side is clamped here; the expected bits are already written, with the
        // limits of the layout's own fields.
        row.Message.Clamp();
        AssertBits(expected, Written(packet => row.Message.Write(packet, MatchNetwork.Peer)));

        // This peer is the host, which takes from a client only the tokens that clients send.
        if (row.Layout.Any(field => field.IsToken))
            return;
        // Needs a constructor without parameters. The new message reads the reference bits, not
        // the program's, so reading is tested apart from writing.
        var arrived = (PropertySet)Activator.CreateInstance(row.Message.GetType())!;
        arrived.Read(new Packet(expected.ToArray()), MatchNetwork.Peer);
        var read = arrived.ListProperties().Select(property => property.Value);
        foreach (var (field, (value, got)) in row.Layout.Zip(values.Zip(read)))
        {
            // What is wanted is what the field makes of the value, for example a clamped or
            // rounded float, and a null counts as a wanted value too.
            if (field.Read(value) is var wanted && wanted != Field.Unchecked)
                Assert.Equal(wanted, got);
        }
    }
}
