namespace Tumbleroo.Gameplay.Items;

/// <summary>The two ways in which a cast reaches beyond its caster.</summary>
internal static class Casting
{
    /// <summary>Every peer runs a level status of its own, between the same ticks.</summary>
    public static void Start(LevelStatus status, int endTick)
    {
        status.TerminateAt(endTick);
        GameController.Required.LevelStatusManager.AddStatus(status);
    }

    public static void GiveToOthers(Interaction cast, InteractionEffect effect)
    {
        foreach (var player in GameController.Required.Players)
        {
            if (player is ControlledRunnerPlayer other && other != cast.Player)
                other.Character.InteractionsManager.TryToInteract(cast.Entity, effect.ShallowCopy());
        }
    }
}
