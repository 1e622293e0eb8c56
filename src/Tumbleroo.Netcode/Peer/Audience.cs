namespace Tumbleroo.Netcode;

/// <summary>Components to be called one by one. They may come and go meanwhile, and one that throws spoils only itself.</summary>
internal sealed class Audience<T>
    where T : Component
{
    // Replaced rather than changed, so a pass in progress keeps its own.
    private T[] members = [];

    public void Add(T member) => members = [.. members, member];

    public void Remove(T member) => members = Array.FindAll(members, other => other != member);

    public void Tell(Action<T> call) => Tell(call, static (member, call) => call(member));

    public void TellEvenIfDisabled(Action<T> call) =>
        Tell(call, static (member, call) => call(member), evenIfDisabled: true);

    /// <returns>Whether anyone was called.</returns>
    public bool Tell<TArgument>(TArgument argument, Action<T, TArgument> call, bool evenIfDisabled = false)
    {
        var wasHeard = false;
        foreach (var member in members)
        {
            if (evenIfDisabled ? member.IsDestroyed : !member.IsLive)
                continue;
            wasHeard = true;
            try
            {
                call(member, argument);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
        return wasHeard;
    }
}
