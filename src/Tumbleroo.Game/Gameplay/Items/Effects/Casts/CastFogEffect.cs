/*
 * Casts a fog in two parts: a level status that shows it, and a FogEffect for the other racers.
 * TakeHold does both. Confirm and Mirror only start the status, so a client shows the fog without
 * giving the effect out again.
 */
namespace Tumbleroo.Gameplay.Items;

/// <summary>A fog that closes in on every racer but its caster, who only sees its edge.</summary>
public sealed class CastFogEffect(int level) : LevelledEffect(InteractionEffectType.CAST_FOG, level)
{
    public float Duration => Of(ItemSettings.fog.duration);

    public Color FogMainColor => Of(ItemSettings.fog.mainColor);

    public Color FogSecondaryColor => Of(ItemSettings.fog.secondaryColor);

    protected override void TakeHold(Interaction interaction)
    {
        StartFog(interaction);
        Casting.GiveToOthers(interaction, new FogEffect(Level));
    }

    protected override void Confirm(Interaction interaction) => StartFog(interaction);

    protected override void Mirror(Interaction interaction) => StartFog(interaction);

    private void StartFog(Interaction interaction)
    {
        var castersView = View(ItemSettings.fog.userRadius, followPlayer: false);
        // On the caster's own peer the only view is the fixed one with the user radius. On other
        // peers the main view follows the player with the non-user radius, and the caster's view
        // goes along as the second.
        var status = interaction.Player.IsMyPlayer
            ? new FogLevelStatus(interaction, interaction.Tick, castersView, null)
            : new FogLevelStatus(
                interaction,
                interaction.Tick,
                View(ItemSettings.fog.nonUserRadius, followPlayer: true),
                castersView
            );
        Casting.Start(status, TickAfter(interaction, Duration));
    }

    private FogController.FogActivationData View(float[] radius, bool followPlayer) =>
        new(
            1,
            followPlayer,
            FogMainColor,
            FogSecondaryColor,
            Of(radius),
            Of(ItemSettings.fog.timeToFadeIn),
            Of(ItemSettings.fog.timeToFadeOut)
        );
}
