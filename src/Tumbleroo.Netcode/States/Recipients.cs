namespace Tumbleroo.Netcode;

/// <summary>Which clients are sent a property of a state.</summary>
[Flags]
public enum Recipients : uint
{
    AllButController = 0x40000000,
    Controller = 0x80000000,
    Everyone = AllButController | Controller,
}
