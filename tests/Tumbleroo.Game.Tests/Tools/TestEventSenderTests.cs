using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbleroo.Game.Tests;

/// <summary>On a launcher's host a client's developer events may touch its own racer, and nobody else.</summary>
public sealed class TestEventSenderTests : SceneTest
{
    private static readonly PropertyInfo Source = typeof(NetworkEvent).GetProperty(
        nameof(NetworkEvent.SourceConnection)
    )!;

    private readonly TestRace race;

    public TestEventSenderTests() =>
        race = TestRace.Start(
            RaceSetup.On(
                course => course.Start().Run(120).Finish(),
                RacerSetup.Scripted,
                RacerSetup.Bot,
                RacerSetup.Bot
            )
        );

    private static ServerCallbacks Host => SceneLoader.Find<ServerCallbacks>()!;

    private static PlayerRespawnPointsManager Points => PlayerRespawnPointsManager.Required;

    [Theory]
    [InlineData(null, 0, true)]
    [InlineData(null, 2, true)]
    [InlineData(1, 1, true)]
    [InlineData(1, 0, false)]
    [InlineData(1, 2, false)]
    public void A_stun_an_item_and_a_respawn_point_count_from_the_host_or_from_a_client_about_itself(
        int? sender,
        int named,
        bool counts
    )
    {
        var point = Points.GetPlayerRespawnPoint(named)!.Transform.Position;
        var moved = point + new Vector3(3, 2, 0);

        Host.OnEvent(From(sender, new Test_TestStun { User = named }));
        Host.OnEvent(From(sender, new Test_UseItemTest { User = named, Item = (int)ItemType.SHIELD }));
        Host.OnEvent(From(sender, new Test_SetPlayerRespawnPointPosition { PlayerID = named, Position = moved }));
        race.Ticks(2);

        var racer = race.Racers[named];
        Assert.Equal(counts, racer.Character.StateManager.IsStunned);
        Assert.Equal(counts, racer.ItemManager.HasItem);
        Assert.Equal(counts ? moved : point, Points.GetPlayerRespawnPoint(named)!.Transform.Position);
    }

    [Fact]
    public void Only_the_host_changes_every_player_at_once()
    {
        var start = race.Racers.Select(racer => racer.Transform.Position).ToList();
        race.Seconds(1);

        Host.OnEvent(From(1, new Test_SetLap { Lap = 3 }));
        Host.OnEvent(From(1, new Test_MovePlayersToPlayerRespawnPositions()));
        race.Ticks(2);
        Assert.All(race.Racers, racer => Assert.NotEqual(3, racer.PathManager.CurrentLap));
        Assert.All(race.Racers.Zip(start), pair => Assert.NotEqual(pair.Second, pair.First.Transform.Position));

        Host.OnEvent(From(null, new Test_SetLap { Lap = 3 }));
        race.Ticks(2);
        Assert.All(race.Racers, racer => Assert.Equal(3, racer.PathManager.CurrentLap));
    }

    /// <summary>As if it came over the link of the client that plays that seat, or from the host itself.</summary>
    private static T From<T>(int? seat, T evnt)
        where T : NetworkEvent
    {
        if (seat is { } player)
        {
            var link = (Connection)RuntimeHelpers.GetUninitializedObject(typeof(Connection));
            link.UserData = PlayerObjectRegistry.AllPlayers[player];
            Source.SetValue(evnt, link);
        }
        return evnt;
    }
}
