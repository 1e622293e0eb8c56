namespace Tumbleroo.Gameplay.Characters;

/// <summary>The statuses of one racer. An ended one stays for as long as a replay can reach it.</summary>
public sealed class CharacterStatusBuffsManager : StatusManager<CharacterStatusBuff>
{
    public CharacterStatusBuffsManager(CharacterCoreController character)
    {
        var player = character.Player;
        ActiveStatusManager = new(status => status.TerminationTick < player.Simulator.LastResetTick, player.PlayerID);
        StatusSynchronizedDataToken = new PlayerSynchronizedDataToken(player.PlayerID);
        ActiveStatusManager.OnStatusAdded += StatusAddedCallback;
        ActiveStatusManager.OnStatusRemoved += StatusRemovedCallback;
    }

    public PlayerSynchronizedDataToken StatusSynchronizedDataToken { get; }

    private List<CharacterStatusBuff> Statuses => ActiveStatusManager.ActiveStatus;

    /// <summary>The statuses that run at the current tick. NONE stands for any type, or any effect.</summary>
    public CharacterStatusBuff[] GetStatus(
        CharacterStatusBuffType statusBuffType,
        InteractionEffectType interactionEffectType = InteractionEffectType.NONE
    )
    {
        // Asked every tick, and nearly always in vain.
        List<CharacterStatusBuff>? found = null;
        foreach (var status in Statuses)
        {
            if (status.IsActive && Matches(status, statusBuffType, interactionEffectType))
                (found ??= []).Add(status);
        }
        return found?.ToArray() ?? [];
    }

    /// <summary>The first that has not ended, even one that has yet to start.</summary>
    public CharacterStatusBuff? GetFirstStatus(
        CharacterStatusBuffType statusBuffType,
        InteractionEffectType interactionEffectType = InteractionEffectType.NONE
    )
    {
        foreach (var status in Statuses)
        {
            if (
                TickManager.CurrentServerTick < status.TerminationTick
                && Matches(status, statusBuffType, interactionEffectType)
            )
                return status;
        }
        return null;
    }

    /// <summary>The first status of a class that runs at the current tick.</summary>
    public T? FindRunning<T>()
        where T : CharacterStatusBuff => (T?)Statuses.Find(static status => status is T { IsActive: true });

    private static bool Matches(
        CharacterStatusBuff status,
        CharacterStatusBuffType type,
        InteractionEffectType effect
    ) =>
        (type == CharacterStatusBuffType.NONE || type == status.Type)
        && (effect == InteractionEffectType.NONE || effect == status.ApplyingInteraction.Effect.Type);

    private static CharacterStatusSynchronizedDataManager? SynchronizerOf(CharacterStatusBuff status) =>
        status.ShouldSynchronize
            ? PlayerSynchronizedDataToken.GetPlayerSynchronizationSet(status.Player.PlayerID)
            : null;

    private static void StatusAddedCallback(StatusBuff statusBuff)
    {
        var status = (CharacterStatusBuff)statusBuff;
        SynchronizerOf(status)?.AddSynchronizedStatus(status);
    }

    private static void StatusRemovedCallback(StatusBuff statusBuff)
    {
        var status = (CharacterStatusBuff)statusBuff;
        SynchronizerOf(status)?.RemoveSynchronizedStatus(status);
    }
}
