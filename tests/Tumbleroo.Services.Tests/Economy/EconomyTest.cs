/*
 * Gives the economy tests a store, two welcomed players and short ways to send requests. The class
 * is itself the store's TimeProvider, so moving Now moves the time the store sees. Requests go
 * through Ask, which opens one unit of work, finds the player and hands over that player's
 * economy; Do, Login, Product, Claim and AssertRefused build on it. xUnit makes a new instance for
 * each test, so no state passes from one test to the next.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Settings;
using Tumbleroo.Core;
using Tumbleroo.Gameplay.Match;
using Tumbleroo.Services.Backend;
using Tumbleroo.Services.Storage;

namespace Tumbleroo.Services.Tests.Economy;

/// <summary>Two new players in a database of their own, with the game's real content and a clock to move.</summary>
public abstract class EconomyTest : TimeProvider, IDisposable
{
    protected const string PIP = "pip";
    protected const string MOE = "moe";

    private readonly Database database = new(Database.IN_MEMORY);
    private readonly Store store;

    protected EconomyTest()
    {
        GameContent.Register();
        // Only the cast and the levels by mode hold real content; the other parts are empty or do
        // nothing.
        Area = new EconomyArea(
            new HandedContent
            {
                Version = "1.0.0",
                Cast = CollectionSheet.ToJson(),
                GameSettings = [],
                ModeSettings = new Dictionary<string, JObject>(),
                ModeLevels = Enum.GetValues<GameMode>()
                    .ToDictionary(
                        mode => $"{mode}",
                        mode => LevelCatalog.Table(mode).ToObject<IReadOnlyDictionary<int, int[]>>()!
                    ),
                WorldNames = new Dictionary<int, string>(),
                Publish = _ => { },
                Picture = _ => null,
            }
        );
        // Passing this object as the clock is what ties the store to Now.
        store = new Store(database, this);
        foreach (var id in new[] { PIP, MOE })
        {
            // Welcome needs the player's record, so AddPlayer comes first within the same unit of
            // work.
            store.Run(work =>
            {
                var player = new PlayerRecord { Id = id, Alias = id };
                work.AddPlayer(player);
                Area.Welcome(work, player);
                return player;
            });
        }
    }

    /// <summary>A Wednesday at first.</summary>
    protected DateTimeOffset Now { get; set; } = new(2030, 1, 2, 12, 0, 0, TimeSpan.Zero);

    private protected EconomyArea Area { get; }

    public override DateTimeOffset GetUtcNow() => Now;

    public void Dispose()
    {
        database.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Prizes carry claim_token and products buy_token; the first is preferred when both are there.
    /// </summary>
    protected static string TokenOf(JToken? claim) => (string)(claim!["claim_token"] ?? claim["buy_token"])!;

    /// <summary>Through text, as a client gets it.</summary>
    protected JObject Login(string id = PIP)
    {
        JObject system = [],
            player = [];
        // The two halves are written by separate requests and joined afterwards, with the shared
        // part under "system".
        Do(economy => economy.DescribeSystem(system), id);
        Do(economy => economy.DescribePlayer(player), id);
        player["system"] = system;
        return (JObject)Documents.TryParse(player.ToText())!;
    }

    protected JToken Product(string code, string id = PIP) => Ask(economy => economy.WriteProducts(""), id)[code]!;

    protected TransactionData Buy(string code) => Claim(Product(code), (economy, token) => economy.Buy(token));

    private protected TransactionData Claim(JToken? claim, Func<PlayerEconomy, string, JObject> send) =>
        new(Ask(economy => send(economy, TokenOf(claim))));

    /// <summary>
    /// The player is looked up again for each request, so a test sees what earlier requests stored
    /// and not objects they left behind.
    /// </summary>
    private protected T Ask<T>(Func<PlayerEconomy, T> request, string id = PIP) =>
        store.Run(work => request(Area.Of(work, work.FindPlayer(id)!)));

    private protected void Do(Action<PlayerEconomy> request, string id = PIP) =>
        Ask(
            economy =>
            {
                // Ask needs a result, so a constant is returned.
                request(economy);
                return true;
            },
            id
        );

    /// <summary>Also checks that the refusal changed nothing.</summary>
    private protected void AssertRefused(string code, Action<PlayerEconomy> request, string id = PIP)
    {
        // Whole logins are compared as text, so a change to any value in them is caught, such as
        // coins taken before the refusal.
        var before = Login(id).ToText();
        Assert.Equal(code, Assert.Throws<Refusal>(() => Do(request, id)).Message);
        Assert.Equal(before, Login(id).ToText());
    }
}
