/*
 * Tells a missing session from a timeout; SessionNotFound is also the default value.
 */
namespace Tumbleroo.Netcode;

public enum RelayJoinError
{
    SessionNotFound,
    Timeout,
}
