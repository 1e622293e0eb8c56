/*
 * Tests the effects attached to a racer: aura, boost particles, rocket, shield, thunderbolt and
 * emotes. Each test switches an effect directly on the player's components and reads the particle
 * systems, sounds or objects behind it, stepping the race where a fade, blink or queue needs time.
 * Several deal with overlapping causes, where ending one must not end what another still shows.
 * The emote test loads its own race because it needs the time before the countdown has finished.
 */
namespace Tumbleroo.Game.Tests.Gameplay.Presentation;

public sealed class RacerEffectTests : PresentationTest
{
    [Fact]
    public void A_stacked_effect_shows_its_latest_level_until_its_last_cause_ends()
    {
        Start();
        // Index 0 stands for level 1 and index 1 for level 2. The function reads the auras anew at
        // each call.
        bool[] Showing() => [.. Effects.electricAuraFXByLevel.Select(aura => aura.IsEmitting)];

        Effects.SetElectricAura(true, 1);
        Effects.SetElectricAura(true, 2);
        // Level 1 ends while level 2 still lasts, so the aura has to go on at level 2.
        Effects.SetElectricAura(false, 1);
        Assert.Equal([false, true], Showing());

        Effects.SetElectricAura(false, 2);
        Assert.Equal([false, false], Showing());
    }

    [Fact]
    public void A_boost_that_another_replaced_leaves_the_particles_to_it()
    {
        Start();
        var (first, second, withdrawn) = (Boost(1), Boost(2), Boost(3));
        first.Effect.RemoteApplyNonLocalClient(first);
        second.Effect.RemoteApplyNonLocalClient(second);

        // The first boost ends at the tick when the second began, after the second has been
        // applied. The particles now belong to the second and must keep emitting.
        first.Terminate(second.Tick);
        // This boost was never applied, so withdrawing it must not touch the particles either.
        withdrawn.Terminate(Interaction.WITHDRAWN_TICK);
        Assert.True(Effects.speedBoostingFX.IsEmitting);

        second.Terminate(second.Tick + 1);
        Assert.False(Effects.speedBoostingFX.IsEmitting);

        Interaction Boost(int id) =>
            new(id, Race.Player, null, TickManager.CurrentServerTick, new SpeedBoostEffect(true, 1));
    }

    [Fact]
    public void The_rocket_roars_up_from_silence_each_time_it_appears()
    {
        Start();
        var roar = Effects.rocket.Require<AudioSource>();
        // The second ride shows that the volume starts from 0 again and doesn't keep the 1 reached
        // by the first.
        for (var ride = 0; ride < 2; ride++)
        {
            Effects.SetRocket(true);
            Assert.Equal((true, 0f), (roar.IsPlaying, roar.Volume));
            Race.Seconds(0.1f);
            Assert.InRange(roar.Volume, 0.2f, 0.8f);
            Race.Seconds(0.2f);
            Assert.Equal(1f, roar.Volume);

            Effects.SetRocket(false);
            Race.Seconds(0.1f);
            Assert.False(roar.IsPlaying);
        }
    }

    [Fact]
    public void A_shield_bursts_down_a_level_blinks_before_its_end_and_goes_out()
    {
        Start();
        var (shield, bubble, settings) = (
            Effects.ActivableShieldFX,
            Effects.shieldController,
            ItemSettings.Instance.shield
        );
        (settings.timeToBeginDisappearing, settings.blinkPeriodTime) = ([1, 1], [0.1f, 0.1f]);
        var blinks = 0;
        bubble.OnShieldBlink += () => blinks++;

        shield.SetLevel(2);
        shield.currentDuration = 3;
        shield.Activate();
        // Level 3 shows the same bubble as level 2, so the step down to 1 below is what changes
        // bubbles and plays the burst.
        shield.SetLevel(3);
        Assert.Equal((false, true), (bubble.level1Shield.Active, bubble.level2Shield.Active));

        shield.SetLevel(1);
        Assert.Equal((true, false), (bubble.level1Shield.Active, bubble.level2Shield.Active));
        Assert.True(bubble.shieldBreaksFXLevel2.IsPlaying);

        // With a duration of 3 and a disappearing time of 1, blinking is due from 2 seconds on. At
        // 1.9 there must be none; at 2.9 about 0.9 seconds of it have passed, for which three to
        // five blinks are accepted.
        Race.Seconds(1.9f);
        Assert.Equal(0, blinks);
        Race.Seconds(1);
        Assert.InRange(blinks, 3, 5);

        shield.Deactivate();
        Race.Seconds(0.15f);
        Assert.Equal((false, false), (bubble.level1Shield.Active, bubble.IsBlinking));
    }

    [Fact]
    public void A_thunderbolt_strikes_where_the_racer_is_now_and_stays_upright()
    {
        Start();
        // The racer runs on before the strike, so a position remembered from the start would be
        // wrong.
        Race.Seconds(1);

        Effects.ShowThunder();

        var bolt = Effects.thunderFX.Transform;
        var feet = Effects.runDustFX.Transform.Parent!.Position;
        Assert.Equal(feet + Vector3.Up * 2, bolt.Position, (a, b) => Vector3.Distance(a, b) < 0.01f);
        Assert.Equal(Quaternion.Identity, bolt.Rotation);
        Assert.True(Effects.thunderFX.IsPlaying);
    }

    [Fact]
    public void Emotes_wait_for_the_start_take_turns_and_ignore_an_unknown_slot()
    {
        var race = TestRace.Load(Flat());
        race.Seconds(0.5f);
        var emotes = race.Player.EmoteController;
        List<string> shown = [];
        emotes.OnShowingEmote += () => shown.Add(emotes.emoteSpriteRenderer.Sprite!.Name);

        // Asked for before the countdown has finished, this emote must be dropped and not saved
        // up: no cooldown is running afterwards.
        emotes.ShowEmote(5);
        race.Until(() => race.Match.CountdownFinished);
        race.Ticks(2);
        Assert.False(emotes.IsInCooldown);
        // The last two slots lie just outside the array on either side and must be ignored. Slot 1
        // is valid but missing from the expected list: with 0 on show, the later 2 and 3 get the
        // turns.
        foreach (var slot in (int[])[0, 1, 2, 3, -1, emotes.EmoteNames.Length])
            emotes.ShowEmote(slot);
        Assert.True(emotes.EmoteQueueFull && emotes.IsInCooldown);
        // Three emotes are shown one after another, so four durations leave one to spare for the
        // last to disappear.
        race.Seconds(4 * GeneralSettings.Instance.emoteDuration);

        Assert.Equal([emotes.EmoteNames[0], emotes.EmoteNames[2], emotes.EmoteNames[3]], shown);
        Assert.False(emotes.emoteObject.Active);
        Assert.True(emotes.CooldownPercent > 1);
    }
}
