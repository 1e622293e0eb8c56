namespace Tumbleroo.Services;

/// <summary>A player as friends and teammates see them.</summary>
/// <param name="Id">The public one.</param>
/// <param name="EventId">The match event that they have selected.</param>
public sealed record PlayerProfile(
    string Id,
    string Alias,
    string AliasColor,
    string Avatar,
    string AvatarColor,
    int Level,
    int Races,
    int Theme,
    int Character,
    int Skin,
    int EventId
);
