using static Tumbleroo.Game.Tests.KnownRaces;

namespace Tumbleroo.Game.Tests;

public sealed class MatchAudioTests : SceneTest
{
    [Fact]
    public void TheMusicStartsWithTheRaceIsBentByItAndIsLeftAsItWas()
    {
        var race = TestRace.Start(Sprint(50, 50));
        var music = GameplayMusicManager.Main!;
        var source = music.Require<AudioSource>();
        race.Until(() => source.IsPlaying);

        music.SetLastLap(true);
        music.SetAcceleratedForTime(1);
        music.SetAcceleratedForTime(3);
        music.SetLowPass(true, GameplayMusicManager.LowPassType.FOG);
        race.Seconds(2);
        Assert.Equal(music.acceleratedPitch + music.lastLapAcceleration, source.Pitch);
        Assert.Equal(music.lowPassValuesByType[GameplayMusicManager.LowPassType.FOG], source.LowPassCutoff);
        race.Seconds(2);
        Assert.Equal(1 + music.lastLapAcceleration, source.Pitch);

        ClientGameController.Required.ExitRace();
        Seconds(2);
        Assert.Equal((1, AudioSource.OPEN_CUTOFF, false), (source.Pitch, source.LowPassCutoff, source.IsPlaying));
    }

    [Fact]
    public void ASoundIsNotRepeatedAtOnceAndOneWithoutAClipIsOnlyLogged()
    {
        TestRace.Load(Sprint(50));
        var catalog = SFXManager.CatalogOf("LastLap", "SecondLap");
        catalog["Lost"] = new SoundInfo(null);
        var sounds = Spawn(new SFXManager { characterSFXCatalog = catalog }.Also(new AudioSource()));

        Assert.True(Plays("LastLap"));
        Assert.False(Plays("LastLap"));
        Assert.False(Plays("SecondLap", unless: "LastLap"));
        Seconds(0.25f);
        Assert.True(Plays("LastLap"));
        Assert.False(Plays("Lost"));
        Assert.Contains(Logged, entry => entry.Message.StartsWith("SFX NULL: ", StringComparison.Ordinal));

        bool Plays(string name, string? unless = null)
        {
            var source = sounds.Require<AudioSource>();
            source.Stop();
            sounds.PlaySFX(name, SFXManager.CATALOG_VOLUME, unless);
            return source.IsPlaying;
        }
    }

    /// <summary>
    /// A racer's animation lets go of a rope as the prediction gets there, and the host's word of that letting go comes
    /// a round trip later, in a replay of the tick: one sound does for both. Another letting go, later on, is heard.
    /// </summary>
    [Fact]
    public void A_sound_for_a_tick_of_the_match_is_not_played_again_for_a_tick_near_the_one_that_played_it()
    {
        var (sounds, letGoAt) = LetGoOfARope();

        TickManager.CurrentServerTick = letGoAt - 1;
        Assert.False(Plays(sounds, () => sounds.PlaySFXFor(letGoAt, "ReleaseRope")));
        Seconds(0.5f);
        Assert.True(Plays(sounds, () => sounds.PlaySFXFor(letGoAt + 30, "ReleaseRope")));
    }

    /// <summary>
    /// The animation lets go of a rope at a tick; before the replay of that tick comes, the host's word of another,
    /// earlier letting go that the client did not foresee is heard. The replay's letting go is the one that the
    /// animation sounded, and a second word of the earlier one is the one just heard: neither sounds again.
    /// </summary>
    [Fact]
    public void A_sound_for_a_tick_is_held_back_though_another_tick_was_sounded_since()
    {
        var (sounds, letGoAt) = LetGoOfARope();

        TickManager.CurrentServerTick = letGoAt + 11;
        Assert.True(Plays(sounds, () => sounds.PlaySFXFor(letGoAt - 25, "ReleaseRope")));
        Seconds(0.5f);

        TickManager.CurrentServerTick = letGoAt - 5;
        Assert.False(Plays(sounds, () => sounds.PlaySFXFor(letGoAt, "ReleaseRope")));
        Assert.False(Plays(sounds, () => sounds.PlaySFXFor(letGoAt - 25, "ReleaseRope")));
    }

    /// <summary>A racer's sounds, which have sounded a letting go of a rope at a tick half a second ago.</summary>
    private (SFXManager Sounds, int LetGoAt) LetGoOfARope()
    {
        TestRace.Load(Sprint(50));
        var sounds = Spawn(
            new SFXManager { characterSFXCatalog = SFXManager.CatalogOf("ReleaseRope") }.Also(new AudioSource())
        );
        var letGoAt = TickManager.CurrentServerTick = 1000;
        Assert.True(Plays(sounds, () => sounds.PlaySFX("ReleaseRope")));
        Seconds(0.5f);
        return (sounds, letGoAt);
    }

    /// <summary>Whether the play started the manager's source, which is stopped first.</summary>
    private static bool Plays(SFXManager sounds, Action play)
    {
        var source = sounds.Require<AudioSource>();
        source.Stop();
        play();
        return source.IsPlaying;
    }
}
