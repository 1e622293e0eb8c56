/*
 * Sends magnet waves to the caster's left or right. TakeHold ends the previous cast and sets up a
 * collision status that carries the trapping effect, limited by distance and angle. Confirm only
 * ends the previous cast, and Show plays the waves with the same direction and distance.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>A cone of waves that, after a short delay, traps the racers inside it.</summary>
public sealed class CastMagnetWavesEffect(int level, bool waveToTheRight)
    : LevelledEffect(InteractionEffectType.CAST_MAGNET_WAVE, level)
{
    public bool WavesToTheRight { get; set; } = waveToTheRight;

    public float CollisionDelay => Of(ItemSettings.magnet.waveColDelay);

    public float CollisionDuration => Of(ItemSettings.magnet.waveColDuration);

    public float FXDuration => Of(ItemSettings.magnet.waveFXDuration);

    public Color FxColor => Of(ItemSettings.magnet.waveFXColor);

    public float MaxAngleToAffect => Of(ItemSettings.magnet.waveMaxAngle);

    public float MaxDistanceToAffect => Of(ItemSettings.magnet.waveMaxDistance);

    private Vector3 Direction => WavesToTheRight ? Vector3.Right : Vector3.Left;

    public override void Write(Packet packet)
    {
        base.Write(packet);
        // Must come after the base's fields, because ReadKind reads the level first and then this
        // flag.
        packet.WriteBool(WavesToTheRight);
    }

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[EFFECT_MAGNET_WAVES_TO_THE_RIGHT] = WavesToTheRight;
        return json;
    }

    protected override void TakeHold(Interaction interaction)
    {
        EndPrevious(interaction);
        var waves = new ApplyingEffectOnCollisionStatus(
            interaction,
            TickAfter(interaction, CollisionDelay),
            new StateMagnetTrappedEffect(Level),
            MaxDistanceToAffect
        )
        {
            LimitAngleToApply = true,
            MaxAngleToApply = MaxAngleToAffect,
            ApplyingDirection = Direction,
        };
        // The delay is added because the status starts applying only after it: with a delay of 0.5
        // and a duration of 1, the status is given for 1.5, which leaves 1 for collisions.
        GiveFor(CollisionDelay + CollisionDuration, waves);
    }

    /// <summary>Only the host decides whom the waves touch.</summary>
    protected override void Confirm(Interaction interaction) => EndPrevious(interaction);

    protected override void Show(Interaction interaction) =>
        FX(interaction).ActivateMagnetWaves(FXDuration, MaxDistanceToAffect, Direction, FxColor);
}
