/*
 * Checks the sound that AudioOutput mixes by measuring its samples. The constructor spawns one
 * source that loops a 1000 Hz tone through a mixer group. A test changes the source, mixer or
 * listeners, and Listen then runs a frame and fills a buffer, whose peak or shape is compared with
 * what the settings should give.
 */
namespace Tumbleroo.Engine.Tests;

public sealed class MixTests : SceneTest
{
    private const float AMPLITUDE = 0.5f;

    private readonly AudioOutput output = AudioOutput.Open();
    private readonly AudioMixer mixer = new();
    private readonly AudioSource source;

    public MixTests()
    {
        var tone = new AudioClip("Tone", Synth.Sine(1000, 0.5f) * AMPLITUDE)
        {
            Group = mixer.AddGroup("Volume", ("Dry", "Wet")),
        };
        // The samples must be ready before the first Listen, or it could hear silence.
        tone.Prepare().Wait();
        source = Spawn(
            new AudioSource
            {
                Clip = tone,
                Loop = true,
                PlayOnEnable = true,
            }
        );
    }

    public override void Dispose()
    {
        output.Dispose();
        base.Dispose();
    }

    /// <summary>
    /// The factors multiply: a volume of 0.5 and -20 dB, which is 0.1, make 0.05. The tone lies at
    /// four times the cutoff of 250 Hz, where the filter leaves a quarter squared, 0.0625.
    /// </summary>
    [Theory]
    [InlineData(1, 0, AudioSource.OPEN_CUTOFF, 1)]
    [InlineData(0.5f, -20, AudioSource.OPEN_CUTOFF, 0.05f)]
    [InlineData(1, -80, AudioSource.OPEN_CUTOFF, 0)]
    [InlineData(1, 0, 250, 0.0625f)]
    public void VolumeGroupAndFilterSetTheLevel(float volume, float decibels, float cutoff, float expected)
    {
        (source.Volume, source.LowPassCutoff) = (volume, cutoff);
        mixer.SetFloat("Volume", decibels);
        Listen(0.1f);

        Assert.Equal(expected * AMPLITUDE, Peak(Listen(1)).X, 0.002f);
    }

    [Fact]
    public void PitchChangesTheFrequencyAndALoopHasNoSeam()
    {
        source.Pitch = 1.5f;
        var heard = Listen(1);

        var steps = heard.Zip(heard.Skip(1)).ToList();
        // Each cycle rises through zero once, and 1000 Hz at a pitch of 1.5 makes 1500 cycles in
        // the second, give or take one at the edges.
        Assert.InRange(steps.Count(step => step.First.X < 0 && step.Second.X >= 0), 1499, 1501);
        // The clip starts over about every third of a second. A seam there would show as a jump
        // between neighbouring frames.
        Assert.All(steps, step => Assert.InRange(step.Second.X - step.First.X, -0.11f, 0.11f));
    }

    [Fact]
    public void TheFlangerSweepsThroughCancellingAndDoubling()
    {
        mixer.SetFloat("Dry", 0.5f);
        mixer.SetFloat("Wet", 0.5f);

        var peaks = Listen(1).Chunk(50).Select(stretch => Peak(stretch).X).ToList();

        // Two halves of the tone cancel to nearly 0 when opposed and add up to 0.5 when in step.
        Assert.True(peaks.Min() < 0.05f && peaks.Max() > 0.45f);
    }

    [Fact]
    public void ASpatialSourceIsHeardFromTheListenerEnabledLast()
    {
        source.IsSpatial = true;
        Spawn(new AudioListener()).Transform.Position = new Vector3(-10, 0, 0);
        var far = Spawn(new AudioListener());
        far.Transform.Position = new Vector3(100, 0, 0);
        // The listener at 100 was enabled last, and the source is too far from it to be heard.
        Assert.Equal(Vector2.Zero, Peak(Listen(0.1f)));

        far.Enabled = false;
        var peak = Peak(Listen(0.1f));

        // With that one off, the listener at -10 takes over. The source is on its right, so Y, the
        // right channel, is louder.
        Assert.True(peak.X > 0 && peak.X < peak.Y && peak.Y < AMPLITUDE);
    }

    [Fact]
    public void ALoopOutlastsBeingSwitchedOffAndOnWithinAFrameButNoLonger()
    {
        source.Loop = true;
        source.Play();

        (source.Enabled, source.Enabled) = (false, true);
        Frames();
        Assert.True(source.IsPlaying);

        source.Enabled = false;
        Frames();
        Assert.False(source.IsPlaying);
    }

    [Fact]
    public void APileOfLoudSoundsNeitherClipsNorAllocates()
    {
        for (var i = 0; i < 200; i++)
            source.PlayOneShot(source.Clip, 12.5f);

        // The 200 shots add up to 1250 times full scale, yet the output has to stay just under 1.
        Assert.InRange(Peak(Listen(0.2f)).X, 0.9f, 0.99f);
        var block = new Vector2[AudioOutput.SAMPLE_RATE];
        Assert.Equal(0, BytesAllocatedBy(() => output.Fill(block)));
    }

    [Fact]
    public void ADestroyedSourceFallsSilent()
    {
        Listen(0.1f);
        source.SceneObject.Destroy();
        // This stretch isn't checked, which leaves the sound a moment to end.
        Listen(0.01f);

        Assert.Equal(Vector2.Zero, Peak(Listen(0.1f)));
    }

    private static Vector2 Peak(Vector2[] frames) => frames.Select(Vector2.Abs).Aggregate(Vector2.Max);

    private Vector2[] Listen(float seconds)
    {
        Frames();
        var frames = new Vector2[(int)(seconds * AudioOutput.SAMPLE_RATE)];
        output.Fill(frames);
        return frames;
    }
}
