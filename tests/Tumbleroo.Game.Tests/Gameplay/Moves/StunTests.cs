using static Tumbleroo.Gameplay.Characters.CharacterStateTitle;

namespace Tumbleroo.Game.Tests;

public sealed class StunTests : MovesTest
{
    [Theory]
    [InlineData(STUNNED, 1)]
    [InlineData(STUNNED, 3)]
    [InlineData(PARALYZED, 2)]
    [InlineData(STUNNED_BY_TRAP, 1)]
    [InlineData(JELLY_TRAPPED, 2)]
    public void AHitHoldsTheRacerForItsTimeAndLeavesItBlinkingAndSafeForAMoment(CharacterStateTitle state, int power)
    {
        StartRunning();
        var model = Race.Player.ModelController.GetInChildren<RigidModel>()!;
        var from = Position.X;
        var hit = Give(
            state switch
            {
                STUNNED => new StateStunEffect(power),
                PARALYZED => new StateElectrocutedEffect(power),
                STUNNED_BY_TRAP => new StateTrapStunEffect(power),
                _ => new StateJellyTrappedEffect(power),
            }
        )!;
        Race.Jump();

        Assert.Equal(state, State);
        Assert.False(Race.Player.ItemManager.CanUseItems);
        Race.Until(() => State == DEFAULT);
        // Timed by its multiplier of 1 as the wire carries it, which at power 3 is a tick short of a whole one.
        var seconds = Race.Player.Stats.stunTime * Moves.stunTimeMultiplierByPower[power - 1] * 0.999f;
        Assert.Equal(hit.Tick + TickManager.TimeToFrames(seconds) + 1, hit.TerminationTick);
        Assert.InRange(Position.X - from, 0, 1);
        Assert.True(Race.Player.ItemManager.CanUseItems);

        HashSet<bool> seen = [];
        Race.Stepped += () => seen.Add(model.IsLive);
        Assert.Equal(
            TickManager.TimeToFrames(Moves.invulnerableTime),
            TicksUntil(() => new StateStunEffect(1).ShouldApply(Race.Player, null))
        );
        Assert.Equal(2, seen.Count);
    }

    /// <summary>
    /// A hit's multiplier arrives a step or two below what was sent, 1 as 0.999, and a client times the stun by what it
    /// reads: the host must time its own by the same, or the client ends the stun a tick before the host does.
    /// </summary>
    [Theory]
    [InlineData(1, 1)]
    [InlineData(3, 1)]
    [InlineData(2, 0.85f)]
    [InlineData(3, 1.25f)]
    [InlineData(1, 0.8765432f)]
    public void AHitReadOffTheWireHoldsTheRacerForTheHostsTime(int power, float multiplier)
    {
        StartRunning();
        var hit = (StateStunEffect)Give(new StateStunEffect(power) { EffectMultiplier = multiplier })!.Effect;
        var read = (StateStunEffect)InteractionEffect.CreateFromPacket(Written(hit.Write));

        Assert.Equal(hit.DurationMultiplier, read.DurationMultiplier);
        Assert.Equal(
            TickManager.TimeToFrames(Body.StunTime * hit.DurationMultiplier),
            TickManager.TimeToFrames(Body.StunTime * read.DurationMultiplier)
        );
    }

    [Fact]
    public void APushThrowsTheRacerBackAndDownAgain()
    {
        StartRunning();
        var from = Position;

        Give(new StateStunPushEffect(3, new(-8, 9, 0)));

        Race.Until(() => Position.Y > from.Y + 1, seconds: 0.5f);
        Race.Until(() => State == DEFAULT);
        Assert.True(Body.IsGrounded && Position.X < from.X - 3);
    }

    [Fact]
    public void LeavingAJellyForAnotherStateIsOneChange()
    {
        StartRunning();
        var jelly = Give(new StateJellyTrappedEffect(1))!;
        List<CharacterStateTitle> entered = [];
        Body.StateManager.OnNewState += (title, _) => entered.Add(title);

        Body.StateManager.SetState(DEFAULT);

        Assert.Equal([DEFAULT], entered);
        Assert.NotEqual(0, jelly.TerminationTick);
    }
}
