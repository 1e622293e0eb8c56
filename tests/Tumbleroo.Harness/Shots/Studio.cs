using Tumbleroo.Content;
using Tumbleroo.Desktop.Rendering;
using Tumbleroo.Desktop.Window;

namespace Tumbleroo.Harness.Shots;

/// <summary>A hidden window with a renderer, and the means to bring a scene to the moment worth a picture.</summary>
public sealed class Studio : IDisposable
{
    private readonly HeadlessLoop loop = new();
    private readonly GameWindow window;
    private readonly List<IDisposable> kept = [];

    public Studio(int width, int height)
    {
        window = GameWindow.Open(GameContent.TITLE, hidden: true, width, height);
        Renderer = new Renderer(window.Gl);
        Display.Resize(width, height);
    }

    public Renderer Renderer { get; }

    /// <summary>
    /// Keeps it until the shot's picture has been taken and its scene cleared. Services that the game is signed in
    /// to must last through the frames drawn for the picture: a lobby that closes its link brings up the spinner.
    /// </summary>
    public T Keep<T>(T resource)
        where T : IDisposable
    {
        kept.Add(resource);
        return resource;
    }

    /// <summary>Disposes what the shot kept, the last kept first.</summary>
    public void Release()
    {
        var releasing = kept.ToArray();
        kept.Clear();
        foreach (var resource in releasing.Reverse())
            Guard.Run(resource.Dispose);
    }

    /// <summary>Wakes the node's tree in the current scene.</summary>
    public T Spawn<T>(T node)
        where T : ISceneNode => SceneLoader.Current.Add(node);

    public void Load(string scene)
    {
        SceneLoader.Load(scene);
        Frames();
    }

    /// <summary>Runs frames without drawing them.</summary>
    public void Frames(int count = 1)
    {
        for (var i = 0; i < count; i++)
            loop.Step();
    }

    public void Seconds(float seconds) => loop.Run(seconds);

    public void Until(Func<bool> condition, float seconds = 20)
    {
        if (!loop.RunUntil(condition, seconds))
            throw new TimeoutException($"The condition did not hold within {seconds} s.");
    }

    /// <summary>Draws a frame into the hidden window, and waits until GL has done so.</summary>
    public void Present()
    {
        Renderer.DrawFrame();
        window.Gl.Finish();
    }

    public void Dispose()
    {
        Release();
        Renderer.Dispose();
        window.Dispose();
    }
}
