namespace Tumbleroo.Netcode.Tests;

public sealed class PropertySetTests : SceneTest
{
    private static readonly FloatCompression Axis = new FloatCompression(20, 320, 999.9999f, 0.001f).Within(-320, 320);
    private static readonly VectorCompression Planar = new(Axis, Axis, FloatCompression.Unsent);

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

    [Fact]
    public void ReadOverAnOwnRunKeepsEachOwnValueThatArrivesAsTheHostsDoes()
    {
        var own = new Sample
        {
            Place = new(1.2344f, 5, 0.7f),
            Height = 2.04f,
            Turn = new(0, 0.705f, 0, 0.709f),
        };
        own.ReadOver(
            Written(
                new Sample
                {
                    Place = new(1.2346f, 5.0004f, 3),
                    Height = 2.14f,
                    Turn = new(0, 0.705f, 0, 0.721f),
                }
            ),
            peer
        );

        // x and the unsent z stay the own; y and the height are a step or more apart, and take the host's.
        Assert.Equal((1.2344f, 0.7f), (own.Place.X, own.Place.Z));
        Assert.InRange(own.Place.Y, 4.9999f, 5.0001f);
        Assert.InRange(own.Height, 2.09f, 2.11f);

        // A turn is kept whole or not at all: its y alone would arrive alike, and is the host's with the rest.
        Assert.InRange(own.Turn.Y, 0.699f, 0.701f);
        Assert.InRange(own.Turn.W, 0.719f, 0.721f);

        // A set whose last value proves it bad leaves the own as it was, for the next result to be read over.
        var before = (own.Place, own.Height, own.Turn);
        Assert.Throws<MalformedMessageException>(() =>
            own.ReadOver(
                Written(
                    new Sample
                    {
                        Index = 16,
                        Place = new(9, 9, 9),
                        Height = 9,
                        Turn = Quaternion.Identity,
                    }
                ),
                peer
            )
        );
        Assert.Equal(before, (own.Place, own.Height, own.Turn));
    }

    [Theory]
    [InlineData(30, 30)]
    [InlineData(255, 255)]
    [InlineData(256, 0)]
    [InlineData(-1, 0)]
    public void ATemplateIdGoesInTheBitsOfASpawnAndOneBeyondThemAsNone(int id, int arrives)
    {
        // Written before it is clamped, so that the writer keeps it in its bits by itself.
        var sent = new Spawning { Template = id };
        var packet = new Packet();
        sent.Write(packet, peer);
        var arrived = new Spawning();
        arrived.Read(new Packet(packet.Bytes), peer);
        sent.Clamp();

        Assert.Equal((8, arrives, arrives), (packet.Length, arrived.Template, sent.Template));
    }

    private Packet Written(Sample values)
    {
        var packet = new Packet();
        values.Write(packet, peer);
        return packet;
    }

    private sealed class Sample : PropertySet
    {
        private static readonly FloatCompression Tenths = new(8, 0, 10, 0.1f);
        private static readonly RotationCompression Parts = new(new FloatCompression(8, 1, 100, 0.01f));

        public Note? First;
        public int Index;
        public Vector3 Place;
        public float Height;
        public Quaternion Turn;

        protected override void Describe(PropertyVisitor p) =>
            p.Token(ref First)
                .Vector(ref Place, Planar)
                .Float(ref Height, Tenths)
                .Rotation(ref Turn, Parts)
                .Id(ref Index, 0, 15);
    }

    private sealed class Spawning : PropertySet
    {
        public int Template;

        protected override void Describe(PropertyVisitor p) => p.TemplateId(ref Template);
    }
}
