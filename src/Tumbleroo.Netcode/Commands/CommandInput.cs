namespace Tumbleroo.Netcode;

/// <summary>The part of a command that its controller fills in.</summary>
public abstract class CommandInput : PropertySet
{
    internal NetworkCommand Command { get; set; } = null!;
}
