/*
 * Shows a racer's stars and their trail together, in the colour that the settings give for the
 * level, for as long as the base class counts a holder.
 */
namespace Tumbleroo.Gameplay.Characters;

public sealed class ActivableStarsFX(ParticleSystem starsFX, TrailRenderer starsTrailFX) : StackableActivableFX
{
    public override void SetLevel(int level)
    {
        // Levels count from 1, so level 1 takes the first colour and level 0 is out of range.
        var color = starsFX.StartColor = ItemSettings.Instance.stars.starsColor[level - 1];

        // Each part keeps its own alpha, and the trail takes that of the last.
        foreach (var part in starsFX.GetAllInChildren<ParticleSystem>())
            starsTrailFX.Color = part.StartColor = color.WithAlpha(part.StartColor.A);
    }

    protected override void ExecuteActivation() => Show(true);

    protected override void ExecuteDeactivation() => Show(false);

    private void Show(bool on)
    {
        starsFX.SetPlaying(on);
        starsTrailFX.IsEmitting = on;
    }
}
