namespace Tumbleroo.Engine.Scenes;

/// <summary>A scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that is built and only waits to be let in.</summary>
    public const float READY = 0.9f;

    internal SceneLoad(string sceneName, bool isImmediate)
    {
        SceneName = sceneName;
        IsImmediate = isImmediate;
    }

    public string SceneName { get; }

    /// <summary>While false, the built scene waits at <see cref="READY"/> and the current one runs on.</summary>
    public bool AllowActivation { get; set; } = true;

    public float Progress =>
        IsDone ? 1
        : Built is null ? 0
        : READY;

    public bool IsDone { get; internal set; }

    internal bool IsImmediate { get; }

    internal Scene? Built { get; set; }
}
