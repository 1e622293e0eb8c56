/*
 * Has no fields, so its arrival is the whole message; registered for Anyone.
 */
namespace Tumbleroo.Networking.Schema;

public sealed class EV_ClientEnteredWorldSelection : GlobalEvent<EV_ClientEnteredWorldSelection>;
