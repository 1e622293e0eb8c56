/*
 * Adds a throw velocity to an ordinary stun and carries it through packets and JSON. Nothing here
 * moves the racer; the state change in the base class receives the interaction that holds this
 * effect.
 */
using static Tumbleroo.Gameplay.Server.JSONParsingFields;

namespace Tumbleroo.Gameplay.Items;

/// <summary>A hit that also throws the racer.</summary>
public sealed class StateStunPushEffect : StateStunEffect
{
    public StateStunPushEffect(int power, Vector3 velocity)
        : base(InteractionEffectType.STATE_STUN_PUSH, power) => Velocity = velocity;

    public StateStunPushEffect(Packet packet)
        : base(InteractionEffectType.STATE_STUN_PUSH, packet) => Velocity = packet.ReadVelocity();

    public Vector3 Velocity { get; set; }

    public override void Write(Packet packet)
    {
        // The base fields go first, matching the packet constructor.
        base.Write(packet);
        packet.WriteVelocity(Velocity);
    }

    public override JObject ToJSON()
    {
        var json = base.ToJSON();
        json[VELOCITY] = PlanarJson(Velocity);
        return json;
    }
}
