/*
 * Gives the sync records of a racer's statuses and the fields that their bits should hold. Three
 * rows fill a record by hand and pass its bound Write method; the fourth plays an item in the
 * test's race and takes the whole status token, header included. WireConformanceTests builds each
 * row with itself as the argument and compares the bits.
 */
using static Tumbleroo.Game.Tests.Wire.Field;

namespace Tumbleroo.Game.Tests.Wire;

/// <summary>The records that a racer's synchronised statuses carry after their header.</summary>
public static class StatusRows
{
    /// <summary>
    /// Holds 0 to 4, so the raw value 4.5 is expected in the bits as 4.
    /// </summary>
    private static readonly Field Smooth = Float(0, 4, 0.0000001f);
    private static readonly Field Multiplier = Float(0, 4, 0.001f);

    /// <summary>
    /// A row gives the value after the record's own limit where it has one: a time of 12.5 is
    /// written and 10 is expected.
    /// </summary>
    public static readonly Dictionary<string, Func<WireTest, TokenRow>> All = new()
    {
        ["a racer's statuses, each behind its header"] = Boosted,
        [nameof(SmoothSpeedMultiplierSyncData)] = _ =>
            new(
                new SmoothSpeedMultiplierSyncData { multiplierCurrentValue = 1.25f, multiplierRawValue = 4.5f }.Write,
                Smooth[1.25f],
                Smooth[4.5f]
            ),
        [nameof(GravityStatusSyncData)] = _ =>
            new(
                new GravityStatusSyncData
                {
                    speedMultiplierCurrentValue = 1,
                    speedMultiplierRawValue = 4,
                    gravityMultiplierCurrentValue = 0.5f,
                    gravityMultiplierRawValue = 5,
                }.Write,
                Multiplier[1f],
                Multiplier[4f],
                Multiplier[0.5f],
                Multiplier[5f]
            ),
        [nameof(ExecuteCallbackOnpPositionDependentTimeSyncData)] = _ =>
            new(
                new ExecuteCallbackOnpPositionDependentTimeSyncData
                {
                    currentTranscurredTime = 12.5f,
                    currentFrameRValue = 0.37f,
                }.Write,
                Float(0, 10, 0.001f)[10f],
                Float(0, 1, 0.001f)[0.37f]
            ),
    };

    /// <summary>A speed boost's fade synchronises: its type and its interaction, then its record.</summary>
    private static TokenRow Boosted(WireTest w)
    {
        w.Race.UseItem(ItemType.SPEED_BOOST);
        var statuses = w.User.Character.StatusBuffsManager;
        // Single throws unless the item has left exactly one status of this type, which the
        // layout's count of 1 relies on.
        var boost = statuses.GetStatus(CharacterStatusBuffType.HORIZONTAL_SPEED_MULTIPLIER).Single();
        var token = statuses.StatusSynchronizedDataToken;
        // The bits are dropped here; the sync data is read only after this write, and the test
        // writes the token again to compare it.
        WireTest.Written(token.Write);
        var record = (SmoothSpeedMultiplierSyncData)boost.SyncData!;
        // The multipliers are copied from the record, so this row checks the header, the order and
        // the packing, not how strong the boost is.
        return new(
            token,
            U(4)[w.User.PlayerID],
            U(8)[1],
            U(4)[(int)CharacterStatusBuffType.HORIZONTAL_SPEED_MULTIPLIER],
            U(12)[boost.ApplyingInteraction.MatchID],
            Smooth[record.multiplierCurrentValue],
            Smooth[record.multiplierRawValue]
        );
    }
}
