namespace Tumbleroo.Netcode;

/// <summary>The free instances of one event or command class. Main thread only.</summary>
internal sealed class Pool<T> : IPool<T>
    where T : new()
{
    private readonly Stack<T> free = [];

    public static Pool<T> Instance { get; } = new();

    public T Take() => free.TryPop(out var item) ? item : new T();

    public void Return(T item) => free.Push(item);
}
