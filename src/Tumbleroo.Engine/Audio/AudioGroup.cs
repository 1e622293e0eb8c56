namespace Tumbleroo.Engine.Audio;

/// <summary>Sounds that share a volume and effects. An <see cref="AudioMixer"/> makes it; only the audio thread works it.</summary>
public sealed class AudioGroup
{
    private readonly MixerParameter decibels;
    private readonly Flanger? flanger;
    private float? lastGain;

    internal AudioGroup(MixerParameter decibels, Flanger? flanger) =>
        (this.decibels, this.flanger) = (decibels, flanger);

    /// <summary>The block into which its voices add themselves.</summary>
    internal Vector2[] Bus { get; } = new Vector2[AudioOutput.BLOCK_FRAMES];

    /// <summary>Adds the bus to the output and empties it.</summary>
    internal void Drain(Span<Vector2> output)
    {
        var bus = Bus.AsSpan(0, output.Length);
        flanger?.Process(bus);

        var target = Gains.ToGain(float.MinNumber(decibels.Value, 0));
        var gain = lastGain ?? target;
        var step = (target - gain) / bus.Length;
        for (var i = 0; i < bus.Length; i++)
            output[i] += bus[i] * (gain += step);
        lastGain = target;
        bus.Clear();
    }
}
