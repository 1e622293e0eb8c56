/*
 * Plays each clip of the sound bank through one shared source and checks that it belongs to a
 * group and peaks neither too faint nor too loud.
 */
using Tumbleroo.Content.Sounds;

namespace Tumbleroo.Game.Tests.Content;

public sealed class SoundTests : SceneTest
{
    [Fact]
    public async Task EveryClipIsHeardThroughItsGroup()
    {
        GameAudio.Register();
        using var output = AudioOutput.Open();
        await Task.WhenAll(SoundBank.Clips.Select(clip => clip.Prepare()));
        var source = Spawn(new AudioSource());
        var heard = new Vector2[AudioOutput.SAMPLE_RATE];

        Assert.All(
            SoundBank.Clips,
            clip =>
            {
                source.Clip = clip;
                source.Play();
                Frames();
                output.Fill(heard);

                Assert.NotNull(clip.Group);
                Assert.InRange(heard.Max(frame => MathF.Abs(frame.X)), 0.03f, 0.96f);
                // Filling once more after the stop takes up whatever still sounds, so that it
                // cannot count towards the next clip's peak.
                source.Stop();
                output.Fill(heard);
            }
        );
    }
}
