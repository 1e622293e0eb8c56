namespace Tumbleroo.Networking.Schema;

/// <summary>A token of which only the class travels.</summary>
public abstract class EmptyToken : IToken
{
    public void Write(Packet packet) { }

    public void Read(Packet packet) { }
}
