/*
 * Builds the back end's areas around one shared store, rule set and economy, seeds the rivals, and
 * connects the areas to the web application. The constructor must finish filling the list of areas
 * before players are registered, and MapTo then lets each area add its routes.
 */
namespace Tumbleroo.Services.Backend;

/// <summary>The back end's areas, put together.</summary>
internal sealed class BackendServer
{
    private readonly List<IBackendArea> areas = [];
    private readonly Store store;
    private readonly Action<string> log;

    public BackendServer(Store store, ServicesOptions options, Func<Uri> address)
    {
        this.store = store;
        log = options.Log;
        var rules = HouseRules.Load();
        var economy = new EconomyArea(options.Content);
        // Events that repeat by minutes count their runs from here, by the same clock as everything else.
        economy.Catalog.Origin = options.Time.GetUtcNow().UtcDateTime;
        // The registrar receives the list while it is still empty, and sees the areas added below
        // because it holds the same instance. LoginData relies on this too.
        var registrar = new Registrar(rules, areas);
        var rivals = new Rivals(rules, economy);
        var booking = new MatchBooking(
            options.Content,
            economy,
            rivals,
            options.BookingDice,
            options.SoloRacesOnDevice
        );
        var payouts = new RacePayouts(rules, economy);
        // The order counts: login data is gathered by calling the areas in turn on one object, so
        // a later area can overwrite a field of an earlier one.
        areas.AddRange(
            new SignIn(registrar, options.GuestKeyAuthorization),
            new LoginData(rules, options, areas),
            new Profiles(rules, economy),
            economy,
            new FriendRequests(),
            new FriendSuggestions(),
            new GlobalRanking(rules, economy),
            booking,
            payouts,
            new MatchReports(payouts, options.SoloRacesOnDevice, new LapFloors(options.Content)),
            new MatchResults(options.Content, economy),
            new Reports()
        );
        Accounts = new LobbyAccounts(store, economy, booking, address);
        // Seeding comes after the list is filled, since registering a player calls Welcome on each
        // area in it.
        store.Run(work =>
        {
            rivals.Seed(work, registrar);
            return true;
        });
    }

    public ILobbyAccounts Accounts { get; }

    public void MapTo(WebApplication app)
    {
        var api = new Api(app, store, call => call.Work.OwnerOf(Credential.Access, call.Authorization), log);
        areas.ForEach(area => area.Map(api));
    }
}
