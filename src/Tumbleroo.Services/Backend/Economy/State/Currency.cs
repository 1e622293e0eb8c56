namespace Tumbleroo.Services.Backend;

internal enum Currency
{
    Gold,
    Gems,

    /// <summary>Progress in the season's pass. Nothing is priced in them.</summary>
    Tokens,

    /// <summary>Power points that no character has been given yet.</summary>
    Points,
}
