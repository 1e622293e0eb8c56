/*
 * Makes every image and sprite transparent at creation, then lets `FadeIn` and `FadeOut` call each
 * other in an endless chain. Each starts its fade and, through `Schedule`, a random delay that
 * ends in the other. The turning in `OnFrame` is separate from that chain.
 */
namespace Tumbleroo.Core;

/// <summary>Turns images and fades them in and out at random intervals. Once it has been disabled it only turns them.</summary>
public sealed class SimpleImageFX : Widget
{
    public float minTimeToActivate;
    public float maxTimeToActivate;
    public float minTimeToDeactivate;
    public float maxTimeToDeativate;

    /// <summary>Degrees a frame.</summary>
    public float rotationSpeed;
    public float timeToFadeIn;
    public float timeToFadeOut;
    public float minAlpha;
    public float maxAlpha = 1;
    public Image[] images = [];
    public SpriteRenderer[] sprites = [];

    /// <summary>
    /// Holds the pending delay, not the alpha fades. Killing it breaks the chain, since only the
    /// delayed call would have scheduled the next one.
    /// </summary>
    private Tween? currentTween;

    protected override void OnCreate()
    {
        foreach (var image in images)
            image.Alpha = 0;
        foreach (var sprite in sprites)
            sprite.Tint = sprite.Tint.WithAlpha(0);
        Schedule(FadeIn, minTimeToActivate, maxTimeToActivate);
    }

    protected override void OnFrame()
    {
        var turn = new Vector3(0, 0, rotationSpeed);
        foreach (var image in images)
            image.Transform.Rotate(turn);
        foreach (var sprite in sprites)
            sprite.Transform.Rotate(turn);
    }

    protected override void OnDisable() => currentTween?.Kill();

    private void FadeIn()
    {
        // The wait starts together with the fade: with a fade of 1 second and a wait of 3, the
        // images rest at full alpha for 2.
        Fade(maxAlpha, timeToFadeIn);
        Schedule(FadeOut, minTimeToDeactivate, maxTimeToDeativate);
    }

    private void FadeOut()
    {
        Fade(minAlpha, timeToFadeOut);
        Schedule(FadeIn, minTimeToActivate, maxTimeToActivate);
    }

    private void Fade(float alpha, float seconds)
    {
        foreach (var image in images)
            image.TweenAlpha(alpha, seconds);
        // Starts from the sprite's present alpha, so the fade begins without a jump.
        foreach (var sprite in sprites)
            Tween.Value(sprite, sprite.Tint.A, alpha, seconds, value => sprite.Tint = sprite.Tint.WithAlpha(value));
    }

    private void Schedule(Action fade, float soonest, float latest) =>
        currentTween = Delay.Call(Rng.Cosmetic.Range(soonest, latest), fade, this);
}
