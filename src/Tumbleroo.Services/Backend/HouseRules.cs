namespace Tumbleroo.Services.Backend;

/// <summary>The back end's own settings, from its data file.</summary>
internal sealed class HouseRules
{
    /// <summary>Goes into the login data as it stands.</summary>
    public required JObject System { get; init; }

    public required string AddFriendLink { get; init; }
    public required int ShortestAlias { get; init; }
    public required int LongestAlias { get; init; }
    public required string[] AliasColors { get; init; }
    public required string[] AvatarColors { get; init; }
    public required int TutorialExperience { get; init; }

    /// <summary>From the winner down. The last serves every later place too.</summary>
    public required Payout[] PlacePayouts { get; init; }

    public required Payout FinishPayout { get; init; }

    /// <summary>The best first.</summary>
    public required Title[] Titles { get; init; }

    /// <summary>The names of the racers that the house fields, the strongest first.</summary>
    public required string[] Rivals { get; init; }

    public static HouseRules Load()
    {
        using var file = new StreamReader(typeof(HouseRules).Assembly.GetManifestResourceStream("house-rules.json")!);
        return Work.Read<HouseRules>(file.ReadToEnd());
    }

    public sealed record Title(string Name, int LastPlace);
}
