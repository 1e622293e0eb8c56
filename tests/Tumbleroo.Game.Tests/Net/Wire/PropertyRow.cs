namespace Tumbleroo.Game.Tests.Wire;

/// <summary>An event or a part of the command, with reference values, and one field of its layout per property.</summary>
public sealed record PropertyRow(PropertySet Message, params Field[] Layout);

/// <summary>A token, an item's data, an effect or a status record, with the fields of its layout.</summary>
public sealed record TokenRow(Action<Packet> Write, params Sent[] Layout)
{
    public TokenRow(IToken token, params Sent[] layout)
        : this(token.Write, layout) { }
}
