/*
 * Yields one overview and twelve numbered views for each level in the catalog. Both kinds call
 * Show, which assembles the level and returns its rocket path nodes, and then place a camera from
 * those positions.
 */
using Tumbleroo.Content.Levels;
using Tumbleroo.Content.Scenes;

namespace Tumbleroo.Harness.Shots;

/// <summary>Every level with no race on it: whole, and at even steps along its rocket path as a racer sees it.</summary>
internal sealed class LevelShots : IShotSet
{
    private const int PLACES = 12;
    private const float RACE_DISTANCE = 32;
    private const float PITCH = 9;

    public IEnumerable<Shot> Shots => LevelCatalog.All.SelectMany(ShotsOf);

    private static IEnumerable<Shot> ShotsOf(LevelDefinition level)
    {
        // A level with a name of its own, such as the lesson's, still comes under "level-".
        var scene = level.SceneName.ToLowerInvariant().Replace('_', '-');
        var name = scene.StartsWith("level-", StringComparison.Ordinal) ? scene : $"level-{scene}";
        yield return new($"{name}-overview", studio => Overview(studio, level));
        foreach (var place in Enumerable.Range(0, PLACES))
            yield return new($"{name}-{place:00}", studio => Visit(studio, level, place));
    }

    private static void Overview(Studio studio, LevelDefinition level)
    {
        // Each node becomes a box of no size, and their union encloses the path. Aggregate has no
        // seed, so a path without nodes throws.
        var bounds = Show(studio, level).Select(point => new Bounds(point, point)).Aggregate((a, b) => a.Union(b));
        var camera = studio.Spawn(new Camera { IsOrthographic = true });
        var half = (bounds.Max - bounds.Min) / 2 + new Vector3(10);
        // The size is half the view's height, so the width is converted through the aspect: a half
        // extent of 100 by 20 at aspect 2 needs 50.
        camera.OrthographicSize = MathF.Max(half.Y, half.X / camera.Aspect);
        // Adding the size keeps the view's bottom edge 16 below the lowest node, however large the
        // view.
        camera.At(bounds.Center.X, bounds.Min.Y - 16 + camera.OrthographicSize, -RACE_DISTANCE);
    }

    private static void Visit(Studio studio, LevelDefinition level, int place)
    {
        var route = Show(studio, level);
        var camera = studio.Spawn(new Camera()).Turned(x: PITCH);
        // Multiplying before the integer division spreads the places evenly: with 60 nodes, place
        // 11 gives node 55.
        camera.At(route[route.Length * place / PLACES] + Vector3.Up - camera.Transform.Forward * RACE_DISTANCE);
    }

    private static Vector3[] Show(Studio studio, LevelDefinition level)
    {
        CoreObjects.Ensure();
        studio.Spawn(level.Assemble());
        studio.Seconds(0.5f);
        return [.. NetworkReferencesManager.Required.rocketPathNodes.Select(node => node.Transform.Position)];
    }
}
