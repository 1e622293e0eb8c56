/*
 * Has no fields, so its arrival is the whole message; registered for Host.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_GoToWorldSelection : GlobalEvent<EV_GoToWorldSelection>;
