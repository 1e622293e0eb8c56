namespace Tumbleroo.Testing;

public static class Arrival
{
    /// <summary>Reads the token as the network layer does, and lets it act once it has been read whole.</summary>
    public static T Arrive<T>(this T token, Packet packet)
        where T : IToken
    {
        token.Read(packet);
        token.Act();
        return token;
    }
}
