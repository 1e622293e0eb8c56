/*
 * Gives each service its own bit, so an event can combine targets.
 */
namespace Tumbleroo.Core;

[Flags]
public enum AnalysisEventTarget
{
    FACEBOOK = 2,
    FIREBASE = 4,
    ADJUST = 16,
    GAME_ANALYTICS = 256,
    ALL = FACEBOOK | FIREBASE | ADJUST | GAME_ANALYTICS,
}
