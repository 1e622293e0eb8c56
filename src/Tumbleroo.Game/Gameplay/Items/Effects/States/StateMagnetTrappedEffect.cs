/*
 * Traps the racer and works out where and how fast it will be pulled. TakeHold measures this once,
 * on the peer that creates the interaction, and then enters the state. Other peers get the values
 * from the packet, whose constructor must read them in the order of Write, and the times and pull
 * speed from the settings for the level.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>Caught by magnet waves. The pull is fixed at that moment and travels, so that every peer pulls alike.</summary>
public sealed class StateMagnetTrappedEffect(int level)
    : LevelledEffect(InteractionEffectType.STATE_MAGNET_TRAPPED, level)
{
    private const float ARC_WIDTH = 0.15f;

    public StateMagnetTrappedEffect(Packet packet)
        : this(ReadLevel(packet))
    {
        VelocityWhenTrapped = packet.ReadVelocity();
        VelocityToPull = packet.ReadVelocity();
        TargetPosition = packet.ReadPosition();
    }

    public Vector3 VelocityWhenTrapped { get; private set; }

    public Vector3 VelocityToPull { get; private set; }

    public Vector3 TargetPosition { get; private set; }

    public float TimeToStop => Of(ItemSettings.magnet.trappedTimeToStop);

    public float TimeToPull => Of(ItemSettings.magnet.trappedTimeToPull);

    public float PullSpeed => Of(ItemSettings.magnet.trappedPullSpeed);

    public override void Write(Packet packet)
    {
        base.Write(packet);
        packet.WriteVelocity(VelocityWhenTrapped);
        packet.WriteVelocity(VelocityToPull);
        packet.WritePosition(TargetPosition);
    }

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[EFFECT_MAGNET_TARGET_POS] = PlanarJson(TargetPosition);
        return json;
    }

    protected override void TakeHold(Interaction interaction)
    {
        var character = interaction.Character;
        VelocityWhenTrapped = character.Motor.BaseVelocity;
        // Without an item user the target falls back on the racer's own position.
        TargetPosition = (interaction.ItemUser ?? interaction.Player).Transform.Position;
        // Only the direction counts, not the distance. With the target 3 to the right and 4 up, a
        // PullSpeed of 10 gives a pull of (6, 8).
        VelocityToPull = (TargetPosition - character.Transform.Position).Normalized() * PullSpeed;
        // Comes last because the state is handed the interaction, and with it this effect, whose
        // values must be filled in by then.
        character.StateManager.SetState(CharacterStateTitle.MAGNET_TRAPPED, null, interaction);
    }

    protected override void Confirm(Interaction interaction) { }

    protected override void Show(Interaction interaction)
    {
        FX(interaction).SetMagnetTrappedFX(true);
        // The line to the user lasts for both phases, stopping and pulling. Without a user there
        // is only the trapped look.
        if (interaction.ItemUser is { } user)
            FX(interaction)
                .ActivateElectricLineForTime(TimeToStop + TimeToPull, user.Components.CenterTransform, ARC_WIDTH);
    }

    protected override void Hide(Interaction interaction) => FX(interaction).SetMagnetTrappedFX(false);
}
