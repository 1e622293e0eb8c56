using System.Diagnostics.CodeAnalysis;

namespace Tumbleroo.Gameplay.Match;

/// <summary>Hands out ids from 1 on and finds elements by them. Nothing is forgotten while the level lasts.</summary>
public abstract class MatchIdGenerator<T> : Component
    where T : IMatchIdOwner
{
    protected readonly Dictionary<int, T> elementsById = [];
    protected int lastIdAssigned;

    public IReadOnlyCollection<T> Elements => elementsById.Values;

    public int GenerateId() => ++lastIdAssigned;

    public void ElementInstanceCreated(T element) => elementsById[element.MatchID] = element;

    public virtual bool TryGetElementById(int id, [MaybeNullWhen(false)] out T element) =>
        elementsById.TryGetValue(id, out element);

    public bool ContainsElementWithId(int id) => elementsById.ContainsKey(id);
}
