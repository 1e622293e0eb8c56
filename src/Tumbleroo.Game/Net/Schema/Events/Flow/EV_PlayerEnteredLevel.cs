/*
 * Carries no data, so receivers learn only that it was raised.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_PlayerEnteredLevel : GlobalEvent<EV_PlayerEnteredLevel>;
