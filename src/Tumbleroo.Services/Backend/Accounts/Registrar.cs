using System.Security.Cryptography;

namespace Tumbleroo.Services.Backend;

/// <summary>Opens accounts.</summary>
internal sealed class Registrar(HouseRules rules, IReadOnlyList<IBackendArea> areas)
{
    public PlayerRecord Register(Work work)
    {
        string id;
        // A first group below 1000 is left to the rivals.
        do id = $"{Digits(1000)}-{Digits(0)}-{Digits(0)}";
        while (work.PeekPlayer(id) is not null);

        var player = Register(work, id);
        player.AddFriendToken = work.Issue(Credential.AddFriend, player);
        return player;

        static string Digits(int least) => $"{RandomNumberGenerator.GetInt32(least, 10_000):D4}";
    }

    public PlayerRecord Register(Work work, string id)
    {
        // Analytics are on until the player turns them off, so that the first run is counted too.
        var player = new PlayerRecord { Id = id, AllowsAnalytics = true };
        work.AddPlayer(player);
        player.Alias = $"Racer{id[^4..]}";
        (player.AliasColor, player.AvatarColor) = (rules.AliasColors[0], rules.AvatarColors[0]);
        foreach (var area in areas)
            area.Welcome(work, player);
        return player;
    }
}
