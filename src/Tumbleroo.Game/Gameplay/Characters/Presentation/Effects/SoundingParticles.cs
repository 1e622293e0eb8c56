namespace Tumbleroo.Gameplay.Characters;

public static class SoundingParticles
{
    /// <summary>Switches the particles, and with them the sound on their object if it has one.</summary>
    public static void SetPlayingWithSound(this ParticleSystem effect, bool isPlaying)
    {
        effect.SetPlaying(isPlaying);
        effect.Get<AudioSource>()?.SetPlaying(isPlaying);
    }
}
