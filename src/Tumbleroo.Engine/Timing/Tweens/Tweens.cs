namespace Tumbleroo.Engine.Timing;

public static class Tweens
{
    private static readonly List<Tween> running = [];

    /// <summary>Kills every tween and delayed call owned by the node's object or by one of its components.</summary>
    public static void KillTweens(this ISceneNode node)
    {
        foreach (var tween in running)
        {
            if (tween.Target == node.SceneObject)
                tween.Kill();
        }
    }

    internal static void Add(Tween tween) => running.Add(tween);

    internal static void Advance()
    {
        for (int i = 0, count = running.Count; i < count; i++)
            running[i].Advance();
        running.RemoveAll(static tween => !tween.IsRunning);
    }

    internal static void Clear()
    {
        foreach (var tween in running)
            tween.Kill();
        running.Clear();
    }
}
