namespace Tumbleroo.Gameplay.Characters;

/// <summary>The values of one status as the host has them.</summary>
public abstract class StatusSynchronizedData
{
    /// <returns>Null for a type that does not synchronise.</returns>
    public static StatusSynchronizedData? CreateInstanceOfStatusType(CharacterStatusBuffType type) =>
        type switch
        {
            CharacterStatusBuffType.HORIZONTAL_SPEED_MULTIPLIER
            or CharacterStatusBuffType.SMOOTH_GLOBAL_SPEED_MULTIPLIER => new SmoothSpeedMultiplierSyncData(),
            CharacterStatusBuffType.GRAVITY_MODIFICATION => new GravityStatusSyncData(),
            CharacterStatusBuffType.CALL_FUNCTION_AFTER_MITIGATED_TIME =>
                new ExecuteCallbackOnpPositionDependentTimeSyncData(),
            _ => null,
        };

    public abstract void Write(Packet packet);

    public abstract void Read(Packet packet);

    /// <summary>
    /// Takes the values of another record of its type. Each status keeps a record of its own, which it goes on
    /// counting in, so that no other status, nor the host's records kept for a later status, counts along with it.
    /// </summary>
    public abstract void CopyFrom(StatusSynchronizedData other);
}
