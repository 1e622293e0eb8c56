/*
 * Lets MatchIdGenerator file an element under its MatchID, set before ElementInstanceCreated.
 */
namespace Tumbleroo.Gameplay.Match;

public interface IMatchIdOwner
{
    int MatchID { get; set; }
}
