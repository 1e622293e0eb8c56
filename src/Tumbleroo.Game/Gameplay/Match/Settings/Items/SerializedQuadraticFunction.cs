namespace Tumbleroo.Gameplay.Match;

/// <summary>Scales an item's time or power by how far behind the leader a racer is.</summary>
public sealed class SerializedQuadraticFunction
{
    public float a;
    public float b;
    public float c;
    public float minRVal;
    public float maxRVal;

    public float Calculate(float rValue)
    {
        var x = Scalar.InverseLerp(minRVal, maxRVal, rValue);
        return c + (b * x + a * (x * x));
    }
}
