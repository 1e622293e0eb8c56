namespace Tumbleroo.Gameplay.Characters;

/// <summary>
/// The interactions whose looks a racer wears. A client hears of a new one before it hears that the one which it
/// replaced has ended, and takes back predictions that it never showed: neither may switch the look off.
/// </summary>
public sealed class EffectCauses
{
    private readonly List<Interaction> causes = [];

    public void Add(Interaction cause) => causes.Add(cause);

    public bool AnyRunning(InteractionEffectType type)
    {
        causes.RemoveAll(static cause => cause.TerminationTick != 0);
        foreach (var cause in causes)
        {
            if (cause.Effect.Type == type)
                return true;
        }
        return false;
    }
}
