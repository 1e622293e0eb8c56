/*
 * Checks the way back from bits to values: each row pairs a layout of sent fields with a function
 * that runs the program's reader over those bits and turns what it gets into text.
 * WireConformanceTests builds a row by its name, writes the layout with the reference writer,
 * hands the bytes to Read in a new packet and compares the text with Expected. Expected comes from
 * the fields' own Read, so a value that is clamped or lands a step short is wanted as it arrives,
 * not as it was written.
 */
using System.Globalization;
using static Tumbleroo.Game.Tests.Wire.Field;
using static Tumbleroo.Game.Tests.Wire.Layouts;

namespace Tumbleroo.Game.Tests.Wire;

/// <summary>A layout's bits, what the program's reader makes of them, and what a reader of the protocol gets.</summary>
public sealed record ReadingRow(Sent[] Layout, Func<Packet, string> Read, string Expected);

/// <summary>Values that a reader does not get back as they were written.</summary>
public static class ReadingRows
{
    /// <summary>
    /// By the reference packing 4 has code 3998 here and comes back as 3.998; 5 is above the range,
    /// so it is clamped to 4 and reads the same.
    /// </summary>
    private static readonly Field Multiplier = Float(0, 4, 0.001f);
    /// <summary>
    /// Must keep the range and precision of the latencies in TokenRows.CountersLayout, whose bits
    /// are read with it; 1.7 is clamped to 1 before it is coded.
    /// </summary>
    private static readonly Field Latency = Float(0, 1, 0.0001f);

    public static readonly Dictionary<string, Func<ReadingRow>> All = new()
    {
        ["an effect's multiplier of 1"] = () =>
            new(
                Effect(InteractionEffectType.STATE_SWINGING, 1),
                packet => Text(InteractionEffect.CreateFromPacket(packet).EffectMultiplier),
                Text(Float(0, 10, 0.001f).Read(1f))
            ),
        ["latencies, one above 1"] = () =>
            new(
                TokenRows.CountersLayout,
                packet => Text([.. Read<SendClientMatchCountersToken>(packet).latencyRegistry.Cast<object>()]),
                Text(Latency.Read(0.05f), Latency.Read(1.7f))
            ),
        ["a teleport's start, whose height is not sent"] = () =>
            new(
                [.. NoInteraction, Position[new Vector3(1, -400, 12)]],
                packet => Text(Read<CharacterTeleportingStateToken>(packet).stateEnterPosition),
                Text(Position.Read(new Vector3(1, -400, 12)))
            ),
        ["gravity multipliers, one above 4"] = () =>
            new(
                [Multiplier[1f], Multiplier[4f], Multiplier[0.5f], Multiplier[5f]],
                packet =>
                {
                    // The properties are listed below in the order of the layout, the speed pair
                    // and then the gravity pair, so the two lists must change together.
                    var record = new GravityStatusSyncData();
                    record.Read(packet);
                    return Text(
                        record.speedMultiplierCurrentValue,
                        record.speedMultiplierRawValue,
                        record.gravityMultiplierCurrentValue,
                        record.gravityMultiplierRawValue
                    );
                },
                Text(Multiplier.Read(1f), Multiplier.Read(4f), Multiplier.Read(0.5f), Multiplier.Read(5f))
            ),
        ["a timer's time and standing"] = () =>
            new(
                [Float(0, 10, 0.001f)[10f], Float(0, 1, 0.001f)[0.37f]],
                packet =>
                {
                    var record = new ExecuteCallbackOnpPositionDependentTimeSyncData();
                    record.Read(packet);
                    return Text(record.currentTranscurredTime, record.currentFrameRValue);
                },
                Text(Float(0, 10, 0.001f).Read(10f), Float(0, 1, 0.001f).Read(0.37f))
            ),
        ["a smooth multiplier"] = () =>
            new(
                [Float(0, 4, 0.0000001f)[1.25f], Float(0, 4, 0.0000001f)[4.5f]],
                packet =>
                {
                    // At this precision 4 is about 40 million steps, past the 16,777,216 up to
                    // which a float holds every whole number, so the result depends on
                    // single-precision rounding at each step.
                    var record = new SmoothSpeedMultiplierSyncData();
                    record.Read(packet);
                    return Text(record.multiplierCurrentValue, record.multiplierRawValue);
                },
                Text(Float(0, 4, 0.0000001f).Read(1.25f), Float(0, 4, 0.0000001f).Read(4.5f))
            ),
    };

    private static T Read<T>(Packet packet)
        where T : IToken, new()
    {
        var token = new T();
        // Starts at the first bit, because the layouts hold a token's own fields with no id or
        // framing ahead of them.
        token.Read(packet);
        return token;
    }

    /// <summary>Every digit of each value, so that a float a step off shows.</summary>
    private static string Text(params object?[] values) =>
        string.Join(
            " ",
            values.Select(value =>
                value switch
                {
                    float single => single.ToString("R", CultureInfo.InvariantCulture),
                    Vector3 vector => $"{Text(vector.X)},{Text(vector.Y)},{Text(vector.Z)}",
                    _ => Convert.ToString(value, CultureInfo.InvariantCulture),
                }
            )
        );
}
