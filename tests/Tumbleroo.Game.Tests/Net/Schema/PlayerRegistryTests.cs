/*
 * Checks how players are registered and spawned, and how a player's record is built from its match
 * description. The first test runs a race with one scripted racer and three bots, then compares
 * the ids in the registry, in the spawn tokens and in the log. The second builds a record directly
 * and looks at its starting values and at the emote list it shares.
 */
namespace Tumbleroo.Game.Tests;

public sealed class PlayerRegistryTests : SceneTest
{
    [Fact]
    public void EachPlayerIsSpawnedOnceUnderItsIdAndThePhoneDrivesThemAll()
    {
        TestRace.Start(
            RaceSetup.On(course => course.Start().Run(40).Finish(), [RacerSetup.Scripted, .. RacerSetup.Bots(3)])
        );
        var players = PlayerObjectRegistry.AllPlayers;
        var characters = players.Select(player => player.character!).ToList();

        // The race has already spawned everyone, so this second call must do nothing: the
        // characters captured above must stay the same, and the log must hold four SPAWN lines,
        // not eight.
        foreach (var player in players)
            player.Spawn(Vector3.Zero, Quaternion.Identity);

        uint[] ids = [0, 1, 2, 3];
        Assert.Equal(4, PlayerObjectRegistry.NumPlayersConnected);
        Assert.Equal(ids, players.Select(PlayerObjectRegistry.GetPlayerId));
        Assert.Equal(ids, characters.Select(character => ((PlayerInstantiationToken)character.AttachToken!).playerID));
        Assert.Equal(characters, players.Select(player => player.character));
        Assert.All(characters, character => Assert.True(character.HasControl));
        Assert.Equal(
            ["SPAWN: 0, Racer 1", "SPAWN: 1, Racer 2", "SPAWN: 2, Racer 3", "SPAWN: 3, Racer 4"],
            Logged.Select(entry => entry.Message).Where(message => message.StartsWith("SPAWN: "))
        );

        // The registry is static, so ids go on counting until it is reset; after that the next
        // player gets 0 again.
        PlayerObjectRegistry.ResetRegistry();
        Assert.Equal(0u, PlayerObjectRegistry.GetPlayerId(PlayerObjectRegistry.CreateServerPlayer(new())));
    }

    [Fact]
    public void ARecordLowersTheEmotesOfTheDescriptionItSharesThemWith()
    {
        var described = new MatchPlayerData(
            false,
            "p-1",
            1,
            0,
            "Pip",
            "#FF8800",
            0,
            new JArray(10, 20, 30),
            [],
            new JArray(7),
            null,
            new JArray("Wave", "LOL"),
            true
        );
        var data = new PlayerObject.PlayerData(described, "seat-1");

        // The record lowers the list in place instead of copying it, so "LOL" becomes "lol" in the
        // description too.
        Assert.Equal(["wave", "lol"], described.emotes);
        Assert.Same(described.emotes, data.emotes);
        Assert.Equal(
            ("seat-1", false, PlayerObject.PlayerData.DisconnectionReason.DID_NOT_ENTER, true),
            (data.playerSessionID, data.disconnected, data.disconnectionReason, data.inGroup)
        );
    }
}
