/*
 * Hands developer events straight to the host's ServerCallbacks and checks that they act whoever
 * sent them. The constructor starts a race with three racers, From gives an event the sender a
 * test asks for, and the race is then ticked where an effect needs time to show. No event crosses
 * a network here: the sender exists only as the event's SourceConnection.
 */
using System.Reflection;
using System.Runtime.CompilerServices;

namespace Tumbleroo.Game.Tests;

/// <summary>On a launcher's host every developer event counts, from the host's own tools or from any client.</summary>
public sealed class TestEventSenderTests : SceneTest
{
    /// <summary>
    /// Reflection is used because SetValue also reaches a setter that is not public.
    /// </summary>
    private static readonly PropertyInfo Source = typeof(NetworkEvent).GetProperty(
        nameof(NetworkEvent.SourceConnection)
    )!;

    private readonly TestRace race;

    /// <summary>
    /// The order gives the seats their numbers in the test data: 0 is the scripted racer, 1 and 2
    /// are bots.
    /// </summary>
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

    /// <summary>
    /// A null sender is the host itself. Client 1 acts on its own racer, then on those of seats 0
    /// and 2, so neither ownership nor seat may matter.
    /// </summary>
    [Theory]
    [InlineData(null, 0)]
    [InlineData(null, 2)]
    [InlineData(1, 1)]
    [InlineData(1, 0)]
    [InlineData(1, 2)]
    public void A_stun_and_an_item_count_from_anyone_about_anyone(int? sender, int named)
    {
        Host.OnEvent(From(sender, new Test_TestStun { User = named }));
        Host.OnEvent(From(sender, new Test_UseItemTest { User = named, Item = (int)ItemType.SHIELD }));
        race.Ticks(2);

        var racer = race.Racers[named];
        Assert.True(racer.Character.StateManager.IsStunned);
        Assert.True(racer.ItemManager.HasItem);
    }

    /// <summary>The test mode edits the point of whichever player the developer picks, from any client.</summary>
    [Theory]
    [InlineData(null, 2)]
    [InlineData(1, 1)]
    [InlineData(1, 2)]
    public void A_respawn_point_moves_and_turns_from_any_client(int? sender, int named)
    {
        var point = Points.GetPlayerRespawnPoint(named)!;
        var moved = point.Transform.Position + new Vector3(3, 2, 0);

        Host.OnEvent(From(sender, new Test_SetPlayerRespawnPointPosition { PlayerID = named, Position = moved }));
        Host.OnEvent(
            From(sender, new Test_SetPlayerRespawnPointDirection { PlayerID = named, DirectionIsRight = false })
        );

        // Read without a tick in between, so both events must take effect within OnEvent.
        Assert.Equal((moved, false), (point.Transform.Position, point.DirectionIsRight));
    }

    [Fact]
    public void A_client_changes_every_player_at_once()
    {
        var start = race.Racers.Select(racer => racer.Transform.Position).ToList();
        // The racers run for a second first; otherwise they would still stand at the start and the
        // move back would prove nothing.
        race.Seconds(1);

        Host.OnEvent(From(1, new Test_SetLap { Lap = 3 }));
        Host.OnEvent(From(1, new Test_MovePlayersToPlayerRespawnPositions()));
        race.Ticks(2);
        Assert.All(race.Racers, racer => Assert.Equal(3, racer.PathManager.CurrentLap));
        // Only X is compared, within 1 unit, as the racers may already have moved again in the two
        // ticks.
        Assert.All(race.Racers.Zip(start), pair => Assert.Equal(pair.Second.X, pair.First.Transform.Position.X, 1f));
    }

    /// <summary>As if it came over the link of the client that plays that seat, or from the host itself.</summary>
    private static T From<T>(int? seat, T evnt)
        where T : NetworkEvent
    {
        // With no seat the event keeps its source unset, which stands for the host's own tools.
        if (seat is { } player)
        {
            // Created without running a constructor, so no real link is set up; UserData, which
            // ties it to the player, is all that is filled in.
            var link = (Connection)RuntimeHelpers.GetUninitializedObject(typeof(Connection));
            link.UserData = PlayerObjectRegistry.AllPlayers[player];
            Source.SetValue(evnt, link);
        }
        return evnt;
    }
}
