/*
 * Stands still at the time last set on Now, given out in UTC.
 */
namespace Tumbleroo.Game.Tests;

internal sealed class SetClock : TimeProvider
{
    public DateTimeOffset Now { get; set; }

    public override DateTimeOffset GetUtcNow() => Now.ToUniversalTime();
}
