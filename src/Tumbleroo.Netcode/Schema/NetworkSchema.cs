namespace Tumbleroo.Netcode;

/// <summary>All that peers must number alike: events, commands, tokens and entity templates.</summary>
public sealed class NetworkSchema
{
    internal const int ID_BITS = 8;

    /// <summary>A template's id as a spawn or a property carries it; 0 names none.</summary>
    internal const int TEMPLATE_BITS = 8;

    internal const int HIGHEST_TEMPLATE_ID = (1 << TEMPLATE_BITS) - 1;

    private readonly Dictionary<Type, SchemaType> types = [];
    private readonly SchemaType?[] typesById = new SchemaType?[1 << ID_BITS];
    private readonly Dictionary<int, ITemplate<ISceneNode>> templates = [];
    private readonly Dictionary<ITemplate<ISceneNode>, int> templateIds = [];

    /// <summary>In the order in which they were added.</summary>
    public IReadOnlyCollection<SchemaType> Types => types.Values;

    /// <summary>Sums up the ids and keys. A host refuses a client whose schema gives another.</summary>
    internal uint Fingerprint { get; private set; }

    internal TokenTable Tokens { get; } = new();

    internal List<Func<NetworkListener>> Listeners { get; } = [];

    public NetworkSchema Event<T>(int id, Sender sender, Guid key = default)
        where T : NetworkEvent, new() => Add(new SchemaType(id, key, typeof(T), sender, Pool<T>.Instance));

    public NetworkSchema Command<T>(int id, Guid key = default)
        where T : NetworkCommand, new() => Add(new SchemaType(id, key, typeof(T), Sender.Anyone, Pool<T>.Instance));

    /// <summary>A state, or a part of a command: it holds an id and a key, but never travels on its own.</summary>
    public NetworkSchema Type<T>(int id, Guid key = default) =>
        Add(new SchemaType(id, key, typeof(T), Sender.Host, null));

    /// <summary>A class that is registered again keeps its first id.</summary>
    /// <param name="fromClients">Reading a token has effects, so a host reads only the classes marked with this.</param>
    public NetworkSchema Token<T>(int id, bool fromClients = false)
        where T : IToken, new()
    {
        Tokens.Add<T>(id, fromClients);
        return this;
    }

    /// <summary>What the host may spawn. The template's root carries a <see cref="NetworkEntity"/>.</summary>
    public NetworkSchema Template(int id, ITemplate<ISceneNode> template)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(id);
        ArgumentOutOfRangeException.ThrowIfGreaterThan(id, HIGHEST_TEMPLATE_ID);
        templates[id] = template;
        templateIds[template] = id;
        return this;
    }

    /// <summary>A listener that the layer creates before each start and destroys at the shutdown.</summary>
    public NetworkSchema Listener(Func<NetworkListener> create)
    {
        Listeners.Add(create);
        return this;
    }

    public SchemaType TypeOf(Type type) =>
        types.GetValueOrDefault(type) ?? throw new NetworkException($"{type.Name} is not in the schema");

    public int? TokenIdOf(Type type) => Tokens.IdOf(type);

    public int? TemplateIdOf(ITemplate<ISceneNode> template) =>
        templateIds.TryGetValue(template, out var id) ? id : null;

    public ITemplate<ISceneNode>? TemplateOf(int id) => templates.GetValueOrDefault(id);

    internal SchemaType ReadType<TKind>(Packet packet) =>
        typesById[packet.ReadInt(ID_BITS)] is { Pool: IPool<TKind> } type
            ? type
            : throw new MalformedMessageException($"It names no known {typeof(TKind).Name}.");

    private NetworkSchema Add(SchemaType type)
    {
        if (typesById[type.Id] is { } other)
            throw new ArgumentException($"{type.Class.Name} and {other.Class.Name} share the id {type.Id}.");
        types.Add(type.Class, type);
        typesById[type.Id] = type;
        Fingerprint += type.Key.ToByteArray().Aggregate((uint)type.Id, BitOperations.Crc32C);
        return this;
    }
}
