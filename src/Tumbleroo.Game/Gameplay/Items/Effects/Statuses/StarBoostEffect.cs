/*
 * Makes a racer invulnerable and faster until a timer that depends on race position ends the
 * interaction. TakeHold first ends an earlier boost, then gives the three statuses on the
 * interaction; Show and Hide use a flag to switch the looks once each way.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>Speed and invulnerability, for longer the further behind the racer is.</summary>
public sealed class StarBoostEffect(int level) : LevelledEffect(InteractionEffectType.STAR_BOOST, level)
{
    private bool starsFXActive;

    /// <summary>Of the faster music. The stars' own time comes from the racer's position.</summary>
    public float Duration => Of(ItemSettings.stars.starsTime);

    public float SpeedMultiplier => Of(ItemSettings.stars.starsSpeedMultiplier);

    protected override void TakeHold(Interaction interaction)
    {
        var stars = ItemSettings.stars;
        var tick = interaction.Tick;
        EndPrevious(interaction);
        Give(new InvulnerableStatus(interaction, tick));
        Give(
            new SmoothGlobalSpeedMultiplierStatus(
                interaction,
                tick,
                SpeedMultiplier,
                stars.speedMultiplierFadeSmoothStep
            )
        );
        // This status carries the ending; the other two are given without a duration.
        Give(ExecuteCallbackOnPositionDependentTimeStatus.Ending(interaction, 1, Of(stars.durationFunction)));
    }

    protected override void Show(Interaction interaction)
    {
        // Without this check a repeated Show would replay the sound and restart the music's timer.
        if (starsFXActive)
            return;
        starsFXActive = true;
        PlaySound(interaction, "Star");
        FX(interaction).SetStars(true, Level);
        if (interaction.Player.IsMyPlayer)
            GameplayMusicManager.Main?.SetAcceleratedForTime(Duration);
    }

    protected override void Hide(Interaction interaction)
    {
        // Nothing is put out unless this effect lit it.
        if (!starsFXActive)
            return;
        starsFXActive = false;
        FX(interaction).SetStars(false, 1);
    }
}
