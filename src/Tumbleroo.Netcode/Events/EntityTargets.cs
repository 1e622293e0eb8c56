namespace Tumbleroo.Netcode;

/// <summary>Who hears an event raised on an entity.</summary>
public enum EntityTargets : byte
{
    Everyone = 1,
    AllButOwner = 3,
    AllButController = 5,
    Controller = 7,
    Owner = 9,
    Self = 11,
    AllButOwnerAndController = 13,
    ControllerAndOwner = 15,
}
