/*
 * Grows and fades in a coloured fan, holds it, then fades it out, while the base class hides the
 * whole object after the same time. A new call replaces the one that is running.
 */
namespace Tumbleroo.Gameplay.Characters;

/// <summary>The fan of waves that a magnet sends out. Its mesh reaches one unit down its own y.</summary>
public sealed class MagnetWavesManager : TemporaryFXActivator
{
    public required float timeToFade;
    public required MeshRenderer meshRenderer;

    private Quaternion rotationToKeep = Quaternion.Identity;
    private Tween? fadeTween;

    public void ActivateMagnetWaves(float time, float size, Vector3 direction, Color color)
    {
        meshRenderer.Enabled = true;
        Show(0);
        rotationToKeep = Rotations.Look(direction) * Rotations.Euler(90, 180, 0);
        ActivateForTime(time);
        // The field holds whichever stage is running, so one Kill ends the whole chain.
        fadeTween?.Kill();
        fadeTween = Tween.Value(this, 0, 1, timeToFade, Show).OnComplete(Hold);

        // With a time of 3 and a fade of 0.5, the hold lasts 2 and the fade-out ends at 3.
        void Hold() => fadeTween = Delay.Call(time - 2 * timeToFade, FadeOut, this);

        void FadeOut() =>
            fadeTween = Tween.Value(this, 1, 0, timeToFade, Show).OnComplete(() => meshRenderer.Enabled = false);

        void Show(float amount)
        {
            meshRenderer.Tint = color.WithAlpha(color.A * amount);
            Transform.LocalScale = new Vector3(Scalar.Clamp01(amount) * size);
        }
    }

    /// <summary>
    /// Written again each frame, so the fan keeps its world direction while its parents turn.
    /// </summary>
    protected override void OnFrame() => Transform.Rotation = rotationToKeep;
}
