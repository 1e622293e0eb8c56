/*
 * Drives the door's animation and the suction effects, which do not depend on each other. OpenDoor
 * opens the door and restarts its timer, and OnFrame closes it once the timer runs out. Both go
 * through SetOpen, which keeps IsOpen and the animator's flag equal.
 */
namespace Tumbleroo.Gameplay.Level;

/// <summary>A pipe's door, which stays open while racers keep coming. It is only for the eye and the ear.</summary>
public sealed class DoorPipeEntrance : Component
{
    private const string OPEN = "Open";

    public required ParticleSystem absortionParticleSystem;
    public float doorOpenDuration = 1;
    public AudioClip? openAudioClip;
    public AudioClip? closeAudioClip;

    private Animator animator = null!;
    private AudioSource? audioSource;
    private float lastOpenTime;

    public bool IsOpen { get; private set; }

    public void OpenDoor()
    {
        if (!IsOpen)
            SetOpen(true);
        // Renewed even when the door is already open. With a duration of 1, calls at 10 and 10.6
        // keep it open until the first frame at or after 11.6.
        lastOpenTime = Clock.Time;
    }

    public void PlayAbsortionFX()
    {
        absortionParticleSystem.Play();
        audioSource?.PlayOneShot(openAudioClip);
    }

    public void StopAbsortionFX()
    {
        absortionParticleSystem.Stop();
        audioSource?.PlayOneShot(closeAudioClip);
    }

    protected override void OnCreate() => (animator, audioSource) = (this.Require<Animator>(), this.Get<AudioSource>());

    protected override void OnFrame()
    {
        if (IsOpen && Clock.Time >= lastOpenTime + doorOpenDuration)
            SetOpen(false);
    }

    private void SetOpen(bool open)
    {
        IsOpen = open;
        animator.SetBool(OPEN, open);
    }
}
