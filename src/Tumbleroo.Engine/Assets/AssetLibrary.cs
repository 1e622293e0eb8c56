namespace Tumbleroo.Engine.Assets;

/// <summary>The assets that are never downloaded, such as object templates and sound clips, by their content address.</summary>
public static class AssetLibrary
{
    private static readonly Dictionary<string, Lazy<object>> assets = [];

    static AssetLibrary() => FrameLoop.Resetting += assets.Clear;

    public static void Add(string key, ITemplate<ISceneNode> template) => Add(key, () => template);

    /// <param name="make">Called when the asset is first asked for.</param>
    public static void Add(string key, Func<object> make) => assets[key] = new Lazy<object>(make);

    public static T? Find<T>(string key)
        where T : class => assets.GetValueOrDefault(key)?.Value as T;
}
