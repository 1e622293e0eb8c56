using Tumbleroo.Content.Settings;

namespace Tumbleroo.Content.Levels;

/// <summary>Turns solids into the boxes that stop racers, and the volumes that tell them which way to run.</summary>
internal static class CourseColliders
{
    private const float RAMP_SKIN = 0.7f;
    private const float ORIENTATOR_HEIGHT = 2.5f;
    private const float FENCE_HEIGHT = 80;
    private const float FENCE_WIDTH = 4;

    public static void Build(CourseLayout layout, SceneElementClassifier groups)
    {
        foreach (var solid in layout.Solids)
        {
            foreach (var box in Boxes(solid))
                box.OnLayer(Layers.SOLID).Named(solid.IsWall ? "Wall" : "Floor").Under(groups.layoutCollidersParent);
            if (!layout.IsSolid(solid.TopMiddle + Vector2.Up * 0.1f) || !solid.IsWall)
                Orientator(solid).Under(groups.playerOrientatorsParent);
        }

        // Nothing brings back a racer who has left the level, so unseen fences stand at both its ends.
        var area = layout.Area;
        foreach (var x in (float[])[area.X - FENCE_WIDTH, area.Max.X])
        {
            var fence = Upright(new Rect(x, area.Y, FENCE_WIDTH, area.Height + FENCE_HEIGHT));
            fence.OnLayer(Layers.SOLID).Named("Fence").Under(groups.layoutCollidersParent);
        }
    }

    private static IEnumerable<BoxCollider> Boxes(Solid solid)
    {
        if (solid.Slope == 0)
        {
            yield return Upright(Rect.Between(new(solid.Left, solid.Bottom), solid.TopRight));
            yield break;
        }

        var isSlab = solid.BottomLeft != solid.BottomRight;
        var skin = isSlab ? (solid.TopLeft.Y - solid.BottomLeft) * solid.Width / solid.TopLength : RAMP_SKIN;
        yield return OnTop(Volumes.Block(new(solid.TopLength, skin), new(0, -skin / 2)), solid);
        if (isSlab)
            yield break;

        // One thick turned box would jut out past the ramp's high end, so steps fill the space under a thin one.
        var steps = Scalar.CeilToInt(MathF.Abs(solid.TopRight.Y - solid.TopLeft.Y) / (RAMP_SKIN / 2));
        for (var i = 0; i < steps; i++)
        {
            var (left, right) = (solid.Left + solid.Width * i / steps, solid.Left + solid.Width * (i + 1) / steps);
            var top = MathF.Min(solid.TopAt(left), solid.TopAt(right)) - RAMP_SKIN / 2;
            if (top > solid.Bottom)
                yield return Upright(Rect.Between(new(left, solid.Bottom), new(right, top)));
        }
    }

    /// <summary>One lies on every top, so a racer knows the way wherever it lands.</summary>
    private static PlayerOrientator Orientator(Solid solid)
    {
        // A little short, so that it is not felt from beside the solid.
        var size = new Vector2(MathF.Max(0.1f, solid.TopLength - 0.4f), ORIENTATOR_HEIGHT);
        var orientator = new PlayerOrientator { isRightPath = solid.Heading == Heading.Right };
        return OnTop(orientator.Also(Volumes.Trigger(size, new(0, size.Y / 2))).OnLayer(Layers.ROUTE), solid);
    }

    private static BoxCollider Upright(Rect rect) => Volumes.Block(rect.Size).At(rect.Center.WithZ(0));

    private static T OnTop<T>(T node, Solid solid)
        where T : ISceneNode => node.At(solid.TopMiddle.WithZ(0)).Turned(z: solid.Slope);
}
