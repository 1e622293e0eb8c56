/*
 * Names what EventData.GetEventState can answer; None means that the event has expired.
 */
namespace Tumbleroo.Core;

public enum EventState
{
    None,
    Available,
    Coming_soon,
    Finishing_soon,
    Finished,
}
