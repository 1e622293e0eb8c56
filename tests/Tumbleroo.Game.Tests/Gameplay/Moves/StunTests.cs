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
        var seconds = Race.Player.Stats.stunTime * Moves.stunTimeMultiplierByPower[power - 1];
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
