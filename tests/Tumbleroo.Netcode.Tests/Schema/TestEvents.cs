/*
 * Defines the events that the tests send. Describe names an event's properties once, and the same
 * list serves to clamp, write and read them, so its order is the order on the wire and changing it
 * changes the expected codes in the packing tests.
 */
namespace Tumbleroo.Netcode.Tests;

/// <summary>One property of each kind.</summary>
public sealed class Announcement : GlobalEvent<Announcement>
{
    /// <summary>
    /// Eleven bits hold codes up to 2047, enough for the top of the range, 20 * 100 = 2000.
    /// </summary>
    private static readonly FloatCompression Hundredths = new FloatCompression(11, 0, 100, 0.01f).Within(0, 20);
    private static readonly VectorCompression Planar = new(Hundredths, FloatCompression.Raw, FloatCompression.Unsent);

    public int Number;
    public bool Flag;
    public float Seconds;
    public Vector3 Place;
    public string? Text;
    public NetworkEntity? Subject;
    public IToken? Token;

    protected override void Describe(PropertyVisitor p) =>
        p.Int(ref Number)
            .Bool(ref Flag)
            .Float(ref Seconds, Hundredths)
            .Vector(ref Place, Planar)
            .String(ref Text)
            .Entity(ref Subject)
            .Token(ref Token);
}

public sealed class Request : GlobalEvent<Request>
{
    public IToken? Token;
    public int Index;
    public int Amount;

    protected override void Describe(PropertyVisitor p) =>
        p.Token(ref Token).Id(ref Index, 0, 15).Int(ref Amount, 0, 100);
}

public sealed class Report : GlobalEvent<Report>;

public sealed class Wave : EntityEvent<Wave>;

public sealed class Creation : GlobalOrEntityEvent<Creation>
{
    public Note? Note;

    protected override void Describe(PropertyVisitor p) => p.Token(ref Note);
}
