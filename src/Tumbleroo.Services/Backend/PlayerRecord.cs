namespace Tumbleroo.Services.Backend;

/// <summary>
/// All that is kept about one player, stored as one JSON document. Each area adds its properties in a part of
/// its own. Renaming one loses what was stored under it.
/// </summary>
internal sealed partial class PlayerRecord
{
    /// <summary>The public one.</summary>
    public required string Id { get; init; }

    public string Alias { get; set; } = "";
    public bool HasChosenAlias { get; set; }
    public string AliasColor { get; set; } = "";
    public string Avatar { get; set; } = "";
    public string AvatarColor { get; set; } = "";
    public int Character { get; set; }
    public int Skin { get; set; }
    public int Theme { get; set; }
    public string Language { get; set; } = "";
    public int EventId { get; set; }
    public int Level { get; set; } = 1;

    /// <summary>Within the level.</summary>
    public int Experience { get; set; }

    public int Races { get; set; }

    public PlayerProfile ToProfile() =>
        new(Id, Alias, AliasColor, Avatar, AvatarColor, Level, Races, Theme, Character, Skin, EventId);
}
