using System.Collections.Concurrent;

namespace Tumbleroo.Engine.Audio;

/// <summary>The mix that an audio device pulls from. While none is open, nothing is synthesised or mixed.</summary>
public sealed class AudioOutput : IDisposable
{
    public const int SAMPLE_RATE = 44100;

    internal const int BLOCK_FRAMES = 256;

    private const int MOST_VOICES = 128;

    private readonly ConcurrentQueue<Voice> starting = [];
    private readonly List<Voice> voices = new(MOST_VOICES);
    private readonly List<AudioGroup> groups = new(8);
    private readonly Limiter limiter = new();

    private AudioOutput() { }

    public static AudioOutput? Current { get; private set; }

    public static AudioOutput Open() => Current = new AudioOutput();

    /// <summary>Writes the next frames, left in x and right in y. For the device's thread: it neither waits nor allocates.</summary>
    public void Fill(Span<Vector2> frames)
    {
        while (starting.TryDequeue(out var voice))
            Admit(voice);
        for (var start = 0; start < frames.Length; start += BLOCK_FRAMES)
            MixBlock(frames.Slice(start, Math.Min(BLOCK_FRAMES, frames.Length - start)));
    }

    public void Dispose() => Current = null;

    internal void Start(Voice voice)
    {
        voice.Clip.Prepare();
        starting.Enqueue(voice);
    }

    private void Admit(Voice voice)
    {
        if (voices.Count == MOST_VOICES)
        {
            voice.Drop();
            return;
        }
        voices.Add(voice);
        if (voice.Group is { } group && !groups.Contains(group))
            groups.Add(group);
    }

    private void MixBlock(Span<Vector2> block)
    {
        block.Clear();
        foreach (var voice in voices)
            voice.AddTo(voice.Group is { } group ? group.Bus.AsSpan(0, block.Length) : block);
        voices.RemoveAll(static voice => voice.HasEnded);
        foreach (var group in groups)
            group.Drain(block);
        limiter.Process(block);
    }
}
