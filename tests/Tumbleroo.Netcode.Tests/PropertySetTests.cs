namespace Tumbleroo.Netcode.Tests;

public sealed class PropertySetTests : SceneTest
{
    private readonly NetworkPeer peer = new(TestSchema.Create());

    public PropertySetTests() => Note.Forget();

    [Fact]
    public void ATokenTravelsInItsPlaceAndActsOnlyOnceAllOfItsSetHasBeenRead()
    {
        var note = new Note { Numbers = [7] };
        var packet = Written(new Sample { First = note, Index = 3 });
        Assert.Equal(peer.Schema.TokenIdOf(typeof(Note)), packet.ReadInt(6));

        var arrived = new Sample();
        arrived.Read(Written(new Sample { First = note, Index = 3 }), peer);
        Assert.Equal((7, 3), (Note.Acts.Single().Numbers.Single(), arrived.Index));

        // Its token is read before the index that proves the set bad, and never acts.
        Assert.Throws<MalformedMessageException>(() =>
            new Sample().Read(Written(new Sample { First = note, Index = 16 }), peer)
        );
        Assert.Equal((2, 1), (Note.Reads.Count, Note.Acts.Count));
    }

    private Packet Written(Sample values)
    {
        var packet = new Packet();
        values.Write(packet, peer);
        return packet;
    }

    private sealed class Sample : PropertySet
    {
        public Note? First;
        public int Index;

        protected override void Describe(PropertyVisitor p) =>
            p.Token(ref First).Id(ref Index, 0, 15);
    }
}
