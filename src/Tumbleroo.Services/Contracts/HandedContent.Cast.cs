namespace Tumbleroo.Services;

public sealed partial class HandedContent
{
    /// <summary>The characters with their skins and loadouts, and the power-ups, abilities and gestures.</summary>
    public required JObject Cast { get; init; }
}
