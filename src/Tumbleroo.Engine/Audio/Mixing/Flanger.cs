/*
 * Each frame enters a ring of recent input and leaves as its dry share plus a wet share read back
 * from that ring. Ring and phase carry over from block to block, so blocks must come in the order
 * of the sound.
 */
namespace Tumbleroo.Engine.Audio;

/// <summary>Mixes a sound with a copy of itself whose short delay sweeps slowly up and down.</summary>
internal sealed class Flanger(MixerParameter dry, MixerParameter wet)
{
    /// <summary>
    /// Must exceed the longest delay, 352.8 frames, plus the one older frame blended in.
    /// </summary>
    private const int HISTORY = 512;
    private const float SHORTEST_DELAY = 0.001f * AudioOutput.SAMPLE_RATE;
    private const float LONGEST_DELAY = 0.008f * AudioOutput.SAMPLE_RATE;
    private const double SWEEPS_PER_SECOND = 0.7;

    private readonly Vector2[] history = new Vector2[HISTORY];
    private int newest;
    private double phase;

    public void Process(Span<Vector2> block)
    {
        var (dryMix, wetMix) = (dry.Value, wet.Value);
        foreach (ref var frame in block)
        {
            newest = (newest + 1) % HISTORY;
            // Stored before the dry gain, so the delayed copy does not depend on it.
            history[newest] = frame;
            frame *= dryMix;
            if (wetMix > 0)
                frame += NextDelayed() * wetMix;
        }
    }

    private Vector2 NextDelayed()
    {
        phase += SWEEPS_PER_SECOND / AudioOutput.SAMPLE_RATE;
        var delay = Scalar.Lerp(SHORTEST_DELAY, LONGEST_DELAY, (float)(0.5 - 0.5 * Math.Cos(Math.Tau * phase)));
        // A delay of 100.25 blends three quarters of the frame 100 back with a quarter of the one
        // 101 back; adding HISTORY keeps the index from going negative.
        var index = newest + HISTORY - (int)delay;
        return Vector2.Lerp(history[index % HISTORY], history[(index - 1) % HISTORY], delay % 1);
    }
}
