namespace Tumbleroo.Engine.Audio;

/// <summary>
/// One clip being mixed. The main thread sets the properties and the audio thread reads them once a block, with no
/// lock: each number is written whole, and one that is a block late is not heard.
/// </summary>
internal sealed class Voice(AudioClip clip, AudioGroup? group)
{
    private volatile bool stopping;
    private volatile bool ended;
    private double position;
    private Vector2? lastGain;
    private Filter left;
    private Filter right;

    public AudioClip Clip => clip;

    public AudioGroup? Group => group;

    public Vector2 Gain { get; set; }

    public float Pitch { get; set; } = 1;

    public float Cutoff { get; set; } = AudioSource.OPEN_CUTOFF;

    public bool Loops { get; set; }

    public bool HasEnded => ended;

    /// <summary>Fades out over the next block, since a sudden end would click.</summary>
    public void Stop() => stopping = true;

    public void Drop() => ended = true;

    public void AddTo(Span<Vector2> block)
    {
        var isLast = stopping;
        if (clip.Samples is { } samples)
            isLast |= !Mix(samples, block, isLast ? Vector2.Zero : Gain / short.MaxValue);
        ended = isLast;
    }

    /// <returns>False once the clip has run out.</returns>
    private bool Mix(short[] samples, Span<Vector2> block, Vector2 targetGain)
    {
        var (channels, pitch, cutoff, loops) = (clip.Channels, Pitch, Cutoff, Loops);
        var frames = samples.Length / channels;
        var gain = lastGain ?? targetGain;
        var gainStep = (targetGain - gain) / block.Length;
        lastGain = targetGain;
        left.Tune(cutoff);
        right.Tune(cutoff);

        foreach (ref var output in block)
        {
            if (position >= frames && loops)
                position %= frames;
            if (!(position < frames))
                return false;

            var index = (int)position;
            var next = index + 1 < frames ? index + 1 : (loops ? 0 : index);
            var frame = Vector2.Lerp(Read(index), Read(next), (float)(position - index));
            if (cutoff < AudioSource.OPEN_CUTOFF)
                frame = new Vector2(left.Next(frame.X).Low, right.Next(frame.Y).Low);
            output += frame * (gain += gainStep);
            position += pitch;
        }
        return true;

        Vector2 Read(int frame) => new(samples[frame * channels], samples[frame * channels + channels - 1]);
    }
}
