/*
 * Animates the lootbox picture in real time: OnStart grows it from nothing and then starts a
 * repeating shake, and Open, which the Lootbox card ties to the display's Opened event, ends the
 * shaking, hides the hint and bursts while the picture swells and fades.
 */
using Tumbleroo.Content.Kit;

namespace Tumbleroo.Content.Screens;

/// <summary>The closed box's look: it drops in, rattles now and then, and bursts when opened.</summary>
public sealed class LootboxMotion : Widget
{
    private const float APPEAR_SECONDS = 0.5f;
    private const float SHAKE_EVERY = 2.2f;
    private const float SHAKE_SECONDS = 0.5f;
    private const float SHAKE_DEGREES = 9;
    private const float OPEN_SECONDS = 0.45f;

    public required LootboxRewardDisplay display;
    public required UIParticleBurst burst;
    public required ISceneNode hint;

    private Tween? shaking;

    public void Open()
    {
        shaking?.Kill();
        hint.SceneObject.Active = false;
        burst.Play();
        Transform.TweenScale(1.3f, OPEN_SECONDS).Eased(Eases.OutQuad).InRealTime();
        var image = this.Require<Image>();
        image.TweenAlpha(0, OPEN_SECONDS).Eased(Eases.InQuad).InRealTime();
    }

    protected override void OnStart()
    {
        this.Scaled(0);
        display.PlayAppearSound();
        Transform
            .TweenScale(1, APPEAR_SECONDS)
            .Eased(Eases.OutBack)
            .InRealTime()
            .OnComplete(() => shaking = Delay.Every(SHAKE_EVERY, Shake, this));
    }

    private void Shake()
    {
        // Opening during the half second of the drop-in finds shaking still null, so nothing is
        // killed and the timer starts afterwards; this check then keeps the opened box still.
        if (display.IsOpened)
            return;
        display.PlayShakeSound();
        new Tween(this, SHAKE_SECONDS, swing => this.Turned(z: swing * SHAKE_DEGREES))
            .Eased(Eases.Punch(6, elasticity: 1))
            .InRealTime();
    }
}
