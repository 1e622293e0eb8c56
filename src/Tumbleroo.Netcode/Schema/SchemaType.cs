/*
 * Ties a class to its wire id, key, sender and pool, fixed once built.
 */
namespace Tumbleroo.Netcode;

/// <summary>One row of a <see cref="NetworkSchema"/>.</summary>
public sealed class SchemaType
{
    internal SchemaType(int id, Guid key, Type type, Sender sender, object? pool) =>
        (Id, Key, Class, Sender, Pool) = (id, key, type, sender, pool);

    public int Id { get; }

    public Guid Key { get; }

    public Type Class { get; }

    public Sender Sender { get; }

    /// <summary>
    /// Null for a class registered through NetworkSchema.Type; PoolOf then gives null as well.
    /// </summary>
    internal object? Pool { get; }

    internal IPool<T> PoolOf<T>() => (IPool<T>)Pool!;
}
