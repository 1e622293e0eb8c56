namespace Tumbleroo.Core;

/// <summary>The layout of an event's card.</summary>
public enum LayoutType
{
    None,
    Event,
    GameMode,
}
