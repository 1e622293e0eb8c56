namespace Tumbleroo.Engine.Audio;

/// <summary>
/// Plays one clip of its own and any number of one-shots, in real time, until it is disabled.
/// With no <see cref="AudioOutput"/> it only keeps track of how long they would last.
/// </summary>
public sealed class AudioSource : Component
{
    /// <summary>The cutoff at which the low-pass filter lets everything through.</summary>
    public const float OPEN_CUTOFF = 22000;

    private const float WIDEST_PAN = 0.6f;

    private static readonly List<AudioSource> sounding = [];

    private readonly List<Playback> playbacks = [];
    private Playback? own;
    private Tween? fade;
    private bool isListed;

    static AudioSource() => FrameLoop.Add(FramePhase.EndOfFrame, AdvanceAll);

    /// <summary>Lets a tool listen in on every sound that begins.</summary>
    public static event Action<AudioSource, AudioClip>? Beginning;

    /// <summary>Changing it stops the old one.</summary>
    public AudioClip? Clip
    {
        get;
        set
        {
            if (value != field)
                own?.Stop();
            field = value;
        }
    }

    /// <summary>Overrides the group of the clips played.</summary>
    public AudioGroup? Group { get; set; }

    public bool Loop { get; set; }

    public bool PlayOnEnable { get; set; }

    public bool Mute { get; set; }

    public float Volume
    {
        get;
        set => field = Scalar.Clamp01(value);
    } = 1;

    /// <summary>Playing speed: 2 is an octave up.</summary>
    public float Pitch { get; set; } = 1;

    /// <summary>In hertz.</summary>
    public float LowPassCutoff { get; set; } = OPEN_CUTOFF;

    /// <summary>Grows quieter with its distance from the <see cref="AudioListener"/>, and comes from its side.</summary>
    public bool IsSpatial { get; set; }

    public float FullVolumeDistance { get; set; } = 6;

    public float SilentDistance { get; set; } = 30;

    /// <summary>Its clip or a one-shot has yet to end.</summary>
    public bool IsPlaying => playbacks.Exists(static playback => !playback.HasEnded);

    /// <summary>Plays <see cref="Clip"/> from its start.</summary>
    public void Play()
    {
        own?.Stop();
        own = Begin(Clip, volumeScale: 1);
    }

    public void PlayOneShot(AudioClip? clip, float volumeScale = 1) => Begin(clip, volumeScale);

    public void SetPlaying(bool isPlaying)
    {
        if (isPlaying)
            Play();
        else
            Stop();
    }

    /// <summary>Stops the one-shots too.</summary>
    public void Stop()
    {
        foreach (var playback in playbacks)
            playback.Stop();
    }

    /// <summary>Moves <see cref="Volume"/> in real time, in place of any fade that is running.</summary>
    public Tween FadeTo(float volume, float seconds)
    {
        fade?.Kill();
        return fade = Tween.Value(this, Volume, volume, seconds, value => Volume = value).InRealTime();
    }

    protected override void OnEnable()
    {
        if (PlayOnEnable && !(Loop && own is { HasEnded: false }))
            Play();
    }

    // A loop stops at the end of the frame, so one that is switched off and on again meanwhile, as by a replay, runs on.
    protected override void OnDisable()
    {
        if (!Loop)
            Stop();
    }

    private static void AdvanceAll() => sounding.RemoveAll(static source => !(source.isListed = source.Advance()));

    private Playback? Begin(AudioClip? clip, float volumeScale)
    {
        // Not IsLive: a neighbour may call from its create hook, before this component has had its turn.
        if (clip is null || !Enabled || IsDestroyed || !SceneObject.IsActiveInScene)
            return null;
        if (!isListed)
            sounding.Add(this);
        isListed = true;
        Beginning?.Invoke(this, clip);
        var playback = new Playback(clip, Group ?? clip.Group, volumeScale);
        playbacks.Add(playback);
        return playback;
    }

    /// <returns>Whether anything is left playing.</returns>
    private bool Advance()
    {
        if (!IsLive)
            Stop();
        var gain =
            Mute || !IsLive || AudioOutput.Current is null
                ? Vector2.Zero
                : Volume * AudioListener.Volume * SpatialGain();
        foreach (var playback in playbacks)
            playback.Advance(gain, MathF.Max(0, Pitch), LowPassCutoff, loops: Loop && playback == own);
        playbacks.RemoveAll(static playback => playback.HasEnded);
        return playbacks.Count > 0;
    }

    private Vector2 SpatialGain()
    {
        if (!IsSpatial || AudioListener.Current is not { } listener)
            return Vector2.One;

        // Sides follow the world's x: a listener on someone who turns round must not swap the ears.
        var offset = Transform.Position - listener.Transform.Position;
        var nearness = Scalar.InverseLerp(SilentDistance, FullVolumeDistance, offset.Length());
        return nearness * nearness * Gains.Pan(Math.Clamp(2 * offset.X / SilentDistance, -1, 1) * WIDEST_PAN);
    }
}
