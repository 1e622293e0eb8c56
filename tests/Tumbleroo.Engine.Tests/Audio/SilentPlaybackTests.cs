/*
 * Checks that sources keep time while no AudioOutput is open, and that an unknown sound is
 * reported.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class SilentPlaybackTests : SceneTest
{
    [Fact]
    public void WithNoOutputASourceKeepsTimeAndSynthesisesNothing()
    {
        var clip = new AudioClip("Tone", Synth.Sine(440, 1));
        var once = Spawn(new AudioSource { Pitch = 2, Loop = true });
        var looping = Spawn(new AudioSource { Clip = clip, Loop = true });
        // Playback has to go on although game time stands still.
        Clock.Scale = 0;

        once.PlayOneShot(clip);
        looping.Play();
        Seconds(0.4f);
        Assert.True(once.IsPlaying);
        // At a pitch of 2 the clip of 1 s lasts 0.5 s, and Loop doesn't prolong a one-shot.
        Seconds(0.2f);
        Assert.False(once.IsPlaying);
        Seconds(2);
        Assert.True(looping.IsPlaying);

        looping.Clip = null;
        Assert.False(looping.IsPlaying);
        Assert.Null(clip.Samples);
    }

    [Fact]
    public void AnUnknownSoundIsReportedAndPlaysNothing()
    {
        SoundBank.Play("Nothing");

        Assert.Equal("Missing sound: Nothing", Assert.Single(Defects.Take()).Message);
    }
}
