/*
 * Connects the engine's mixer to SDL. TryOpen creates the device and starts a stream, and from
 * then on SDL calls Feed on its audio thread whenever it wants more data. Feed is static and
 * called from native code, so it finds the mixer through a GCHandle passed as the callback's user
 * data. That handle must stay allocated for as long as the stream exists.
 */
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Tumbleroo.Desktop;

/// <summary>The system's default speakers, pulling the engine's mix on a thread of their own.</summary>
internal sealed unsafe class AudioDevice : IDisposable
{
    // About 12 ms: short enough for a jump to be heard as it is tapped.
    private const int BUFFER_FRAMES = 512;

    private readonly AudioOutput output = AudioOutput.Open();
    /// <summary>
    /// Not readonly, because Free changes the struct itself and would otherwise work on a copy.
    /// </summary>
    private GCHandle outputHandle;
    private SDL_AudioStream* stream;

    private AudioDevice() => outputHandle = GCHandle.Alloc(output);

    /// <returns>Null if there is no device; the game then runs in silence.</returns>
    public static AudioDevice? TryOpen()
    {
        var device = new AudioDevice();
        if (device.TryStart())
            return device;
        // The error is read before Dispose, whose own SDL calls could replace it.
        Log.Warning($"There will be no sound: {SDL_GetError()}");
        device.Dispose();
        return null;
    }

    public void Dispose()
    {
        // The stream goes first: once it is destroyed Feed is no longer called, and only then may
        // the handle and the mixer that Feed uses be released.
        SDL_DestroyAudioStream(stream);
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        outputHandle.Free();
        output.Dispose();
    }

    [UnmanagedCallersOnly(CallConvs = [typeof(CallConvCdecl)])]
    private static void Feed(nint outputHandle, SDL_AudioStream* stream, int bytesWanted, int totalBytes)
    {
        var output = (AudioOutput)GCHandle.FromIntPtr(outputHandle).Target!;
        // Allocated once, outside the loop, since stack memory is only given back when the method
        // returns.
        var frames = stackalloc Vector2[BUFFER_FRAMES];
        // Rounds up to whole stereo frames of 8 bytes, so that SDL never gets less than it asked
        // for: 4100 bytes become 513 frames, sent as 512 and then 1. A request for 0 bytes sends
        // nothing.
        for (var left = (bytesWanted + sizeof(Vector2) - 1) / sizeof(Vector2); left > 0; left -= BUFFER_FRAMES)
        {
            var count = Math.Min(left, BUFFER_FRAMES);
            output.Fill(new Span<Vector2>(frames, count));
            SDL_PutAudioStreamData(stream, (nint)frames, count * sizeof(Vector2));
        }
    }

    private bool TryStart()
    {
        // The hint has to be set before the device is opened, which is when it takes effect.
        SDL_SetHint(SDL_HINT_AUDIO_DEVICE_SAMPLE_FRAMES, $"{BUFFER_FRAMES}");
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
            return false;

        var format = new SDL_AudioSpec
        {
            format = SDL_AUDIO_F32,
            channels = 2,
            freq = AudioOutput.SAMPLE_RATE,
        };
        stream = SDL_OpenAudioDeviceStream(
            SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK,
            &format,
            &Feed,
            GCHandle.ToIntPtr(outputHandle)
        );
        // SDL opens such a stream paused, so no sound is pulled until it is resumed.
        return stream is not null && SDL_ResumeAudioStreamDevice(stream);
    }
}
