/*
 * Checks whom a racer's item hits on the host: a dash must stun the racer it passes and no other,
 * and an electric aura must not act on its own bearer. Each test places or arms the racers, lets
 * the race step, and then reads the stun states or counts interactions.
 */
using static Tumbleroo.Game.Tests.KnownRaces;

namespace Tumbleroo.Game.Tests;

public sealed class RacerCollisionTests : SceneTest
{
    /// <summary>The host steps the racers by id, so the two seats take the two directions of the test.</summary>
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    public void ADashKnocksOverTheRacerItPassesAndNotOneFarAhead(int dasher)
    {
        // Gives the other of seats 0 and 1; seat 2 is the one placed far ahead.
        var victim = 1 - dasher;
        var race = TestRace.Start(Sprint(50, 50, 50));
        race.Racers[victim].Character.Motor.SetPosition(race.Racers[victim].Transform.Position + Vector3.Right * 4);
        race.Racers[2].Character.Motor.SetPosition(race.Racers[2].Transform.Position + Vector3.Right * 60);
        race.Seconds(1);

        race.UseItem(ItemType.DASH, dasher);
        race.Until(() => race.Racers[victim].Character.StateManager.IsStunned, seconds: 2);

        Assert.Single(race.Racers, racer => racer.Character.StateManager.IsStunned);
    }

    [Fact]
    public void ARacerThatMovesTwiceInATickIsNotHitByItsOwnAura()
    {
        var race = TestRace.Start(Sprint(50));
        race.UseItem(ItemType.ELECTRIC_AURA);
        race.Seconds(0.5f);
        var interactions = 0;
        race.Player.Character.InteractionsManager.OnInteractedWithEntity += _ => interactions++;

        // An extra collision pass by hand within the same tick. The counter was attached just
        // before, so it holds only what this pass causes.
        race.Host.PlayerCollisionsManager.UpdateCollision(race.Player);

        Assert.Equal(0, interactions);
    }
}
