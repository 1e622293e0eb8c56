namespace Tumbleroo.Networking.Schema;

/// <summary>Sends its receivers to the results. No sender fills its values.</summary>
public sealed class EV_FinishRace : GlobalEvent<EV_FinishRace>
{
    public IToken? Results;
    public int Gold;
    public int Exp;

    protected override void Describe(PropertyVisitor p) =>
        p.Token(ref Results).Int(ref Gold, 0, 1_048_575).Int(ref Exp, 0, 1_048_575);
}
