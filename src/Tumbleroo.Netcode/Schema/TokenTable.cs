/*
 * Maps token classes to ids for writing, and ids to factories for reading, so that a token can be
 * created from its id alone. Add fills both maps together, and Write and Read rely on peers having
 * registered alike.
 */
namespace Tumbleroo.Netcode;

/// <summary>The token classes by id, and a token's frame on the wire: its id, or 0 for none, then its own bits.</summary>
internal sealed class TokenTable
{
    private const int ID_BITS = 6;

    /// <summary>
    /// Six bits give 0 to 63, so an id from the wire cannot fall outside; place 0 stays empty.
    /// </summary>
    private readonly Entry?[] byId = new Entry?[1 << ID_BITS];
    private readonly Dictionary<Type, int> ids = [];

    public void Add<T>(int id, bool fromClients)
        where T : IToken, new()
    {
        // Comes before the id check, so registering a class again never throws, whatever the id.
        if (ids.ContainsKey(typeof(T)))
            return;
        if (id <= 0 || id >= byId.Length || byId[id] is not null)
            throw new ArgumentException($"Token id {id} is taken or out of range.", nameof(id));
        byId[id] = new Entry(() => new T(), fromClients);
        ids[typeof(T)] = id;
    }

    /// <summary>A subclass travels under the id of its nearest registered base.</summary>
    public int? IdOf(Type? type) =>
        type is null ? null
        : ids.TryGetValue(type, out var id) ? id
        : IdOf(type.BaseType);

    public void Write(Packet packet, IToken? token)
    {
        var id = token is null ? 0 : IdOf(token.GetType());
        packet.WriteInt(
            id ?? throw new NetworkException($"{token!.GetType().Name} is not a registered token"),
            ID_BITS
        );
        token?.Write(packet);
    }

    public T? Read<T>(Packet packet, bool fromClient)
        where T : class, IToken
    {
        var id = packet.ReadInt(ID_BITS);
        if (id == 0)
            return null;
        // The sender is checked before a token is created, and its class before its own bits are
        // read.
        if (byId[id] is not { } entry || (fromClient && !entry.FromClients) || entry.Create() is not T token)
            throw new MalformedMessageException($"Token {id} does not belong here.");
        token.Read(packet);
        return token;
    }

    private sealed record Entry(Func<IToken> Create, bool FromClients);
}
