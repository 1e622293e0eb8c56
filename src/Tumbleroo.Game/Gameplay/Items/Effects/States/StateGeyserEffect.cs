namespace Tumbleroo.Gameplay.Items;

public sealed class StateGeyserEffect() : StateEffect(InteractionEffectType.GEYSER, CharacterStateTitle.GEYSER)
{
    private const float MAX_VALUE = 30;
    private const float PRECISION = 0.1f;

    public StateGeyserEffect(Packet packet)
        : this()
    {
        (VAcceleration, Speed, AdjustVelocity, HSpeedOnFinished) = (Next(), Next(), Next(), Next());

        float Next() => packet.ReadRangedFloat(0, MAX_VALUE, PRECISION);
    }

    /// <summary>The fastest that the racer rises.</summary>
    public float Speed { get; set; }

    /// <summary>The upward speed gained each tick.</summary>
    public float VAcceleration { get; set; }

    /// <summary>How hard the racer is drawn to the middle of the jet.</summary>
    public float AdjustVelocity { get; set; }

    /// <summary>The sideways speed with which the racer leaves the jet.</summary>
    public float HSpeedOnFinished { get; set; }

    public override void Write(Packet packet)
    {
        base.Write(packet);
        foreach (var value in (ReadOnlySpan<float>)[VAcceleration, Speed, AdjustVelocity, HSpeedOnFinished])
            packet.WriteRangedFloat(value, 0, MAX_VALUE, PRECISION);
    }
}
