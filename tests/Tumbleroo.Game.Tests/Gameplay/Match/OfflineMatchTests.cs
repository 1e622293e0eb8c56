/*
 * Starts an offline match from a JSON description and checks the players it seats, the settings it
 * leaves behind and what a lost connection does on the way. The constructor registers the content
 * and the target scene and ensures the core objects before it spawns the initializer that the
 * tests call.
 */
using Tumbleroo.Content;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Game.Tests;

public sealed class OfflineMatchTests : SceneTest
{
    private readonly ClientOfflineMatchInitializer initializer;

    public OfflineMatchTests()
    {
        GameContent.Register();
        // The scene is built empty, since the tests look only at whether it becomes the current
        // one.
        SceneLoader.Register(MatchScenes.WORLD_SELECTION, _ => { });
        CoreObjects.Ensure();
        initializer = Spawn(new ClientOfflineMatchInitializer { delayToGoToWorldSelection = 1 });
    }

    [Theory]
    [InlineData(4, new[] { "me", "bot 1", "bot 2", "bot 3" })]
    [InlineData(0, new[] { "me" })]
    public void TheDescriptionSeatsThePlayersAndLeadsToTheWorldSelection(int bots, string[] seats)
    {
        initializer.StartOfflineGame(Description(bots));
        Until(() => SceneLoader.Current.Name == MatchScenes.WORLD_SELECTION);

        var players = PlayerObjectRegistry.AllPlayers.Select(player => player.data).ToList();
        // The description also names "somebody else" and "bot 0", and neither may get a seat.
        Assert.Equal(seats, players.Select(player => player.playerID));
        // Each bot is described with its own number as its level, so levels 0, 1, 2, 3 show that
        // every seat kept its own data.
        Assert.Equal(Enumerable.Range(0, seats.Length), players.Select(player => player.botLevel));
        Assert.Equal([ItemType.SHIELD], players[0].itemDeck);
        Assert.True(MatchNetwork.IsSinglePlayer);
        Assert.False(GlobalResources.Required.ClientVotationAllowed);
    }

    [Fact]
    public void LosingTheInternetOnTheWayKeepsThePlayerInTheMenu()
    {
        initializer.StartOfflineGame(Description(bots: 4));
        // Half a second is less than the initializer's delay of 1, so the connection goes while
        // the change of scene is still pending. The 4 seconds that follow outlast the delay.
        Seconds(0.5f);
        Device.Reachability = Reachability.None;
        Seconds(4);

        Assert.NotEqual(MatchScenes.WORLD_SELECTION, SceneLoader.Current.Name);
        Assert.True(Popups.AnyVisible);
    }

    private static JObject Description(int bots) =>
        new()
        {
            ["game_session_id"] = "match-7",
            ["game_settings"] = new JObject { ["settings"] = GlobalResources.Required.SerializeSettings() },
            ["maps"] = new JObject { ["0"] = new JArray(0) },
            ["allow_vote"] = 2,
            ["players"] = new JArray(Player("me", 0), Player("somebody else", 0)),
            ["bots"] = new JArray(Enumerable.Range(0, bots).Select(seat => Player($"bot {seat}", seat))),
        };

    /// <summary>
    /// With two dollar signs only doubled braces interpolate, so the single ones stay part of the
    /// JSON.
    /// </summary>
    private static JObject Player(string id, int botLevel) =>
        Json.ParseObject(
            $$"""
            { "id": "{{id}}", "character": 1, "skin": 0, "alias": "Pip", "alias_color": "#FF8800", "bot_level": {{botLevel}},
              "statistics": [10, 20, 30], "abilities": [], "power_ups": [7], "emoticons": [] }
            """
        );
}
