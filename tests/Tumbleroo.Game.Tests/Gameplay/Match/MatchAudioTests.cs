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
}
