/*
 * Has no fields: its arrival is the whole message.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_ClientReceivedGameSettings : GlobalEvent<EV_ClientReceivedGameSettings>;
