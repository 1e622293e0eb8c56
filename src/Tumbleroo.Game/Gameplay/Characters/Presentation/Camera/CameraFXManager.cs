/*
 * Snow particles and their looping source are switched together by one call. The extra one-shot
 * sound is played only when that call turns the snow on and also reports that it was affected.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>The weather that travels with the camera.</summary>
public sealed class CameraFXManager : Singleton<CameraFXManager>
{
    public required ParticleSystem snowFX;
    public required AudioSource snowAudioSource;
    public required AudioSource snowOneShotAudioSource;
    public required AudioClip? snowAffectedSFX;

    public void SetSnowActive(bool active, bool wasAffected)
    {
        snowFX.SetPlaying(active);
        snowAudioSource.SetPlaying(active);
        if (active && wasAffected)
            snowOneShotAudioSource.PlayOneShot(snowAffectedSFX);
    }

    protected override void OnCreate() => Instance = this;
}
