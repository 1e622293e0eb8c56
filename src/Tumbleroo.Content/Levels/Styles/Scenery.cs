namespace Tumbleroo.Content.Levels;

/// <summary>What the scenery of every world is made with.</summary>
public static class Scenery
{
    public static readonly Color Ink = Color.Hex(0x2A1B4D);
    public static readonly Color Cream = Color.Hex(0xFFF7E8);
    public static readonly Color Gold = Color.Hex(0xFFD23F);
    public static readonly Color Sky = Color.Hex(0x3EC1FF);
    public static readonly Color Pink = Color.Hex(0xFF7BAC);
    public static readonly Color Green = Color.Hex(0x5BD65B);
    public static readonly Color Violet = Color.Hex(0x7A5BE6);

    public static readonly Color[] Festive = [Gold, Sky, Pink, Green, Cream, Violet];

    /// <summary>Shapes that never move, and so share draw calls with their neighbours.</summary>
    public static MeshRenderer Still(Action<MeshBuilder> shapes)
    {
        var mesh = new MeshBuilder().Detail(12);
        shapes(mesh);
        return new MeshRenderer(mesh.Build()) { IsStatic = true };
    }

    /// <summary>One depth of scenery, wide enough to fill the view from both ends of the course.</summary>
    /// <param name="draw">Draws a piece that starts at x = 0, and returns how far on the next one starts.</param>
    public static IEnumerable<ISceneNode> Row(CourseLayout layout, float z, Func<MeshBuilder, float> draw)
    {
        var margin = 28 + 0.9f * z;
        for (var x = layout.Area.X - margin; x < layout.Area.Max.X + margin; )
        {
            var width = 0f;
            yield return Still(mesh => width = draw(mesh)).At(x, 0, z);
            x += width;
        }
    }

    public static void Cloud(MeshBuilder mesh, Paint paint, Random random)
    {
        var puffs = random.Next(1, 3);
        for (var i = -puffs; i <= puffs; i++)
        {
            var radius = random.Between(0.9f, 1.15f) * (1.9f - 0.45f * Math.Abs(i));
            mesh.Detail(16).At(1.6f * i, radius * 0.8f, -0.2f * Math.Abs(i)).Sphere(radius, paint);
        }
    }

    public static ParticleSystem Confetti() =>
        new()
        {
            Duration = 1.2f,
            Bursts = [new(50), new(40, 0.35f), new(40, 0.7f)],
            Shape = EmitterShape.Cone(24),
            Speed = (11, 20),
            Gravity = 9,
            Drag = 1.6f,
            Flutter = 1.5f,
            Lifetime = (1.8f, 2.8f),
            Size = (0.25f, 0.45f),
            Spin = (-360, 360),
            Frames = [StockSprites.Square, StockSprites.Star],
            Palette = Festive,
        };

    public static float Between(this Random random, float min, float max) => min + (max - min) * random.NextSingle();

    public static T Pick<T>(this Random random, IReadOnlyList<T> options) => options[random.Next(options.Count)];

    /// <summary>A thin square bar between two points: a strut, a rail, a cable.</summary>
    public static MeshBuilder Bar(this MeshBuilder mesh, Vector3 from, Vector3 to, float thickness, Paint paint) =>
        mesh.At((from + to) / 2)
            .Turned(Rotations.FromTo(Vector3.Up, to - from))
            .Box(new(thickness, Vector3.Distance(from, to), thickness), paint);

    /// <summary>Middles of as many equal cells of about <paramref name="spacing"/> as fit between the two ends.</summary>
    public static IEnumerable<float> Spread(float from, float to, float spacing)
    {
        var count = (int)((to - from) / spacing);
        return Enumerable.Range(0, Math.Max(0, count)).Select(i => from + (to - from) * (i + 0.5f) / count);
    }
}
