namespace Tumbleroo.Content.Cast;

/// <summary>How an arm or a leg is held. At rest it hangs straight down.</summary>
/// <param name="Swing">Degrees forwards: 90 points ahead, and 180 up.</param>
/// <param name="Spread">Degrees away from the body.</param>
/// <param name="Reach">How much longer it is. Stubby arms have to stretch to hold anything above that head.</param>
public readonly record struct Limb(float Swing, float Spread = 0, float Reach = 0);
