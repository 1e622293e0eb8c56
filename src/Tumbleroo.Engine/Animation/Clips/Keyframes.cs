namespace Tumbleroo.Engine.Animation;

public static class Keyframes
{
    /// <summary>A track that flows through the keys, which are given in order of progress.</summary>
    public static Func<float, Vector3> Through(params (float Progress, Vector3 Value)[] keys)
    {
        var (x, y, z) = (Axis(0), Axis(1), Axis(2));
        return t => new Vector3(x.Evaluate(t), y.Evaluate(t), z.Evaluate(t));

        Curve Axis(int axis) => Curve.Smooth([.. keys.Select(key => (key.Progress, key.Value[axis]))]);
    }
}
