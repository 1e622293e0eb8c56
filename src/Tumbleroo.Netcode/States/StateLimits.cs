namespace Tumbleroo.Netcode;

/// <summary>
/// What a state's schema allows of it in one packet. A state whose changes exceed them sends the rest in the packets
/// that follow, by priority.
/// </summary>
/// <param name="IndexBits">The width of a property's index: the state has at most 2^IndexBits properties.</param>
/// <param name="CountBits">The width of a packet's count of properties.</param>
/// <param name="MostProperties">Properties in one packet.</param>
/// <param name="MostBits">Bits of values in one packet, each property counted at its <see cref="StateProperty.Bits"/>.</param>
public sealed record StateLimits(int IndexBits, int CountBits, int MostProperties, int MostBits)
{
    internal void Check(string state, IReadOnlyList<StateProperty> properties)
    {
        if (properties.Count > 1 << IndexBits)
            throw new ArgumentException($"{state} has more properties than {IndexBits} bits can index.");
        if (MostProperties < 1 || MostProperties >= 1 << CountBits)
            throw new ArgumentException($"{state} cannot count {MostProperties} properties in {CountBits} bits.");
        // One that is wider than a packet allows would wait for ever.
        foreach (var property in properties)
        {
            if (property.Bits > MostBits)
                throw new ArgumentException($"{state}.{property.Name} is wider than {MostBits} bits.");
        }
    }
}
