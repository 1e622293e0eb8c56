/*
 * Follows an interaction through the racer's manager: TryToInteract asks the preprocessors in the
 * order they were added, and an accepted one takes effect and stays in ActiveInteractions until it
 * has ended. The constructor starts a race first, as the static accessors read the racer from it.
 */
namespace Tumbleroo.Game.Tests.Gameplay.Characters;

public sealed class CharacterInteractionsTests : RacerTest
{
    public CharacterInteractionsTests() => Race(course => course.Run(100));

    private static CharacterInteractionsManager Interactions => Character.InteractionsManager;

    [Fact]
    public void A_veto_stops_the_later_preprocessors_and_leaves_no_trace()
    {
        var calls = new List<string>();
        Interactions.OnInteractedWithEntity += _ => calls.Add("interacted");
        foreach (var name in (string[])["allow", "veto", "too late"])
            Interactions.AddEffectPreprocessor(
                (_, _) =>
                {
                    calls.Add(name);
                    return name != "veto";
                }
            );

        Assert.Null(Interactions.TryToInteract(null, new StateStunEffect(1)));
        // With no "interacted" in the list, a refused attempt has not raised the event either.
        Assert.Equal(["allow", "veto"], calls);
        Assert.Empty(Interactions.ActiveInteractions);
        Assert.False(Character.StateManager.IsStunned);
    }

    [Fact]
    public void A_stun_is_forgotten_once_it_has_ended_and_leaves_the_racer_safe_for_a_second()
    {
        var stun = Interactions.TryToInteract(null, new StateStunEffect(1));
        Assert.NotNull(stun);
        Assert.Same(stun, Interactions.GetActiveInteractionWithEffectType(InteractionEffectType.STATE_STUN));
        Assert.False(Character.IsTemporaryInvulnerable);

        Until(() => !Character.StateManager.IsStunned);
        // The safety lasts 60 ticks from the end of the stun: it still holds after 59 frames and
        // is gone one frame later.
        Frames(59);
        Assert.Empty(Interactions.ActiveInteractions);
        Assert.True(Character.IsTemporaryInvulnerable);
        Frames();
        Assert.False(Character.IsTemporaryInvulnerable);
    }
}
