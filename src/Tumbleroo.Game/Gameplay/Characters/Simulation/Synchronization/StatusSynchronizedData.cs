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

    /// <summary>
    /// Takes, over the host's values as read, each value of a client's own run of the same tick that the wire would
    /// have read as the host's: it only rounded it, and the host's exact value lies on the same step. A value that
    /// differs stays the host's.
    /// </summary>
    public abstract void KeepOwnWhereSame(StatusSynchronizedData own);

    protected static float OwnWhereSame(float heard, float own, float max, float precision) =>
        RangePacking.AsReadRangedFloat(own, 0, max, precision) == heard ? own : heard;
}
