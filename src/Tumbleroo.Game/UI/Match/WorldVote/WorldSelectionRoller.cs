/*
 * Adds a clean start and a closing fade to the base roll; subclasses call SingleOutChosen from
 * StoppedRolling, and activeTweens carries their tweens over to the next start.
 */
namespace Tumbleroo.UI.Match;

/// <summary>A roll that ends with the choice standing alone.</summary>
public abstract class WorldSelectionRoller : UIItemsRoller
{
    public required AudioSource audioSource;

    protected readonly List<Tween> activeTweens = [];

    protected UIRect Chosen => RollingItems[OptionToChoose];

    public override void StartRolling(int optionToChoose, Action? onRollStopped)
    {
        // Killed before the reset below, or a running fade would overwrite the restored alpha.
        activeTweens.ForEach(tween => tween.Kill());
        activeTweens.Clear();
        foreach (var item in RollingItems)
            UIGroup.Of(item.Scaled(1)).Alpha = 1;
        base.StartRolling(optionToChoose, onRollStopped);
    }

    protected void SingleOutChosen(float fadeTime, AudioClip? sound)
    {
        foreach (var item in RollingItems)
            if (item != Chosen)
                activeTweens.Add(UIGroup.Of(item).TweenAlpha(0, fadeTime));
        audioSource.Stop();
        audioSource.PlayOneShot(sound);
    }
}
