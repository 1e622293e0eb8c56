/*
 * Drives a MatchInteractionsManager on a client without any race. Predict has the manager make an
 * interaction under the next id that it expects, while Confirmed builds a host's copy with a
 * chosen id, which the manager learns of only through AddRemoteInteraction. The outcome is read
 * from TerminationTick: 0 while an interaction runs, -1 once it is withdrawn, otherwise the tick
 * of its end.
 */
using static Tumbleroo.Gameplay.Items.InteractionEffectType;

namespace Tumbleroo.Game.Tests;

/// <summary>How a client settles what it predicted with what the host confirms.</summary>
public sealed class PredictionTests : SceneTest
{
    private readonly MatchInteractionsManager manager = new();
    private readonly LevelEntity zone = new();

    public PredictionTests()
    {
        Spawn(new SceneObject("Interactions").With(manager));
        MatchNetwork.StartClient();
        Frames();
    }

    [Fact]
    public void TheHostsCopyWithdrawsItsPredictionAndRenumbersOneThatOnlyGuessedItsId()
    {
        // The host's 41 moves the count on, so the two predictions guess 42 and 43.
        manager.AddRemoteInteraction(Confirmed(41, SHIELD));
        var (boost, slowDown) = (Predict(SPEED_BOOST, tick: 500), Predict(SLOW_DOWN, tick: 500));
        Assert.Equal((42, 43), (boost.MatchID, slowDown.MatchID));

        // The host gives 42 to the slow-down. The copy is matched by type, so the predicted
        // slow-down goes although its id was 43, and the boost, which held 42, moves on to 44.
        manager.AddRemoteInteraction(Confirmed(42, SLOW_DOWN));

        Assert.Equal((0, Interaction.WITHDRAWN_TICK), (boost.TerminationTick, slowDown.TerminationTick));
        Assert.True(manager.TryGetElementById(44, out var renumbered));
        Assert.Same(boost, renumbered);
        boost.Terminate(510);
        Assert.False(manager.TryGetElementById(44, out _));
    }

    [Fact]
    public void ARollbackWithdrawsOnlyWhatStartsAfterIt()
    {
        Interaction[] predicted = [Predict(SPEED_BOOST, 500), Predict(SLOW_DOWN, 501), Predict(SHIELD, 520)];

        manager.RemoveFutureVolatileInteractions(500);

        // What starts on the rollback's own tick, 500, stays.
        Assert.Equal([0, -1, -1], predicted.Select(each => each.TerminationTick));
    }

    [Fact]
    public void APredictionThatHasAlreadyEndedIsWithdrawnTooWithItsStatus()
    {
        var (boost, slowDown) = (Predict(SPEED_BOOST, 500), Predict(SLOW_DOWN, 505));
        var status = new Idle(boost);
        new ActiveStatusManager<StatusBuff>(_ => false, 0).AddStatus(status);
        boost.Terminate(507);
        slowDown.Terminate(509);

        // The boost had ended at 507, yet the host's copy still replaces it, and its status goes
        // with it. The slow-down started at 505, after the rollback to 502, so its end at 509 does
        // not save it either.
        manager.AddRemoteInteraction(Confirmed(1, SPEED_BOOST));
        manager.RemoveFutureVolatileInteractions(502);

        Assert.Equal([-1, -1, -1], [boost.TerminationTick, status.TerminationTick, slowDown.TerminationTick]);
    }

    [Fact]
    public void OfSeveralCopiesTheFirstIsAppliedOnceAndEndsOncePerTick()
    {
        var (byStateToken, byEvent) = (Confirmed(5, SHIELD), Confirmed(5, SHIELD));
        var endings = 0;
        byStateToken.OnInteractionTerminated += () => endings++;
        manager.AddRemoteInteraction(byStateToken);
        manager.AddRemoteInteraction(byEvent);

        // The manager holds the copy that came first, so confirming the second one shows the
        // first, and only once.
        manager.ApplyConfirmed(byEvent);
        manager.ApplyConfirmed(byEvent);
        byStateToken.Terminate(90);
        byStateToken.Terminate(90);

        Assert.Equal(["shown", "hidden"], ((Probe)byStateToken.Effect).Calls);
        Assert.Empty(((Probe)byEvent.Effect).Calls);
        // Listeners hear of both calls to Terminate, though the effect is hidden just once.
        Assert.Equal(2, endings);
    }

    private Interaction Predict(InteractionEffectType type, int tick) =>
        manager.GenerateInteraction(null!, zone, tick, new Probe(type));

    private Interaction Confirmed(int id, InteractionEffectType type) => new(id, null!, zone, 500, new Probe(type));

    private sealed class Idle(Interaction cause) : StatusBuff(cause, cause.Tick)
    {
        protected override void StatusUpdated(float deltaTime) { }

        protected override void StatusStartedOnce() { }

        protected override void StatusTerminatedOnce() { }
    }

    /// <summary>
    /// Records which hooks run and in what order, so a test can tell an effect that is only shown
    /// from one that takes hold.
    /// </summary>
    private sealed class Probe(InteractionEffectType type) : InteractionEffect(type)
    {
        public List<string> Calls { get; } = [];

        protected override void TakeHold(Interaction interaction) => Calls.Add("held");

        protected override void Show(Interaction interaction) => Calls.Add("shown");

        protected override void Hide(Interaction interaction) => Calls.Add("hidden");
    }
}
