/*
 * The kinds of network link, where an unset value reads as None.
 */
namespace Tumbleroo.Engine.Platform;

public enum Reachability
{
    None,
    Carrier,
    LocalNetwork,
}
