namespace Tumbleroo.Engine.Graphics;

/// <summary>
/// A picture of a model, such as a portrait, taken once when it is first shown. The stage is a tree that holds the model
/// and a camera. It never joins a scene, so nothing in it wakes and nothing else gets into the picture.
/// </summary>
public sealed class SnapshotSprite(string name, Vector2 size, Func<ISceneNode> buildStage) : Sprite(name, size)
{
    private const int LONGEST_SIDE = 1024;

    private static readonly Queue<Camera> waiting = [];

    private RenderTexture? texture;
    private int takenAtGeneration;

    /// <summary>Goes up when a renderer starts, which has none of the pictures that an earlier one took.</summary>
    public static int Generation { get; set; }

    /// <summary>The camera of the next stage that waits for its picture.</summary>
    public static Camera? TakeWaiting() => waiting.TryDequeue(out var camera) ? camera : null;

    public override TextureRegion Resolve(float pixelsPerUnit)
    {
        // Sizes go up in powers of two, so that a growing image does not retake its picture every frame.
        var longest = MathF.Max(Size.X, Size.Y);
        var side = BitOperations.RoundUpToPowerOf2((uint)Math.Clamp(longest * pixelsPerUnit, 64, LONGEST_SIDE));
        if (texture is null || Math.Max(texture.Width, texture.Height) < side || takenAtGeneration != Generation)
        {
            var pixels = Vector2.Max(Vector2.One, Vector2.Round(Size * side / longest));
            texture = new RenderTexture((int)pixels.X, (int)pixels.Y) { HasMipmaps = true };
            takenAtGeneration = Generation;
            if (Display.IsDrawing)
                Enqueue(texture);
        }
        return new TextureRegion(texture, new Rect(0, 0, 1, 1));
    }

    private void Enqueue(RenderTexture target)
    {
        if (buildStage().SceneObject.Root.GetInChildren<Camera>(includeInactive: true) is not { } camera)
        {
            Log.Missing("camera of the snapshot", Name);
            return;
        }
        camera.Target = target;
        camera.Atmosphere ??= new Atmosphere { HazeStrength = 0 };
        waiting.Enqueue(camera);
    }
}
