namespace Tumbleroo.Core;

/// <summary>Where an event's picture comes from.</summary>
public enum SourceType
{
    None,

    /// <summary>Its text names one of the game's sprites.</summary>
    Source,

    /// <summary>Its text is a web address.</summary>
    Remote,
}
