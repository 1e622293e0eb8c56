/*
 * Gives events one shared range for player ids and one for ticks, from 0 to the most that the
 * width in PacketParameterSizes holds: 4 bits would give 16 - 1 = 15.
 */
using System.Runtime.CompilerServices;

namespace Tumbleroo.Networking.Schema;

/// <summary>The two ranges that most events have.</summary>
internal static class MatchProperties
{
    /// <summary>
    /// The name defaults to the caller's argument text and is passed on, so that Id does not see
    /// "value".
    /// </summary>
    public static PropertyVisitor PlayerId(
        this PropertyVisitor p,
        ref int value,
        [CallerArgumentExpression(nameof(value))] string name = ""
    ) => p.Id(ref value, 0, (1 << PacketParameterSizes.PLAYERS) - 1, name);

    public static PropertyVisitor Tick(
        this PropertyVisitor p,
        ref int value,
        [CallerArgumentExpression(nameof(value))] string name = ""
    ) => p.Int(ref value, 0, (1 << PacketParameterSizes.TICKS) - 1, name);
}
