/*
 * A bare signal: no field says which player it concerns.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_PlayerWantsToQuitAfterFinishing : GlobalEvent<EV_PlayerWantsToQuitAfterFinishing>;
