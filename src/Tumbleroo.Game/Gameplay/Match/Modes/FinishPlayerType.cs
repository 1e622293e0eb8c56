/*
 * Says how a racer's race ended; the host sends it as an int, so the numbers must agree on all
 * peers.
 */
namespace Tumbleroo.Gameplay.Match;

public enum FinishPlayerType
{
    FINISHED = 0,
    TIME_OUT = 1,
    ELIMINATED = 2,
}
