namespace Tumbleroo.Gameplay.Characters;

/// <summary>Fades in the roar of the rocket that a racer rides, each time it appears.</summary>
public sealed class PlayerRocket : Component
{
    public float maxVolume = 1;
    public float timeToReachMaxVolume = 0.2f;

    private AudioSource audioSource = null!;

    protected override void OnCreate() => audioSource = this.Require<AudioSource>();

    protected override void OnEnable()
    {
        audioSource.Volume = 0;
        audioSource.FadeTo(maxVolume, timeToReachMaxVolume);
    }
}
