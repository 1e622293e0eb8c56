/*
 * Names a match by its host; two with equal values compare equal.
 */
namespace Tumbleroo.Netcode;

public sealed record RelaySession(string HostName, bool IsFromRelayCloud = true);
