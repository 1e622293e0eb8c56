namespace Tumbleroo.Networking.Schema;

/// <summary>Five token slots. The schema holds an id for them; no state embeds them.</summary>
public sealed class StatusTokens : PropertySet
{
    public IToken?[] Tokens { get; } = new IToken?[5];

    protected override void Describe(PropertyVisitor p)
    {
        for (var slot = 0; slot < Tokens.Length; slot++)
            p.Token(ref Tokens[slot], "Tokens[]");
    }
}
