namespace Tumbleroo.Engine.Assets;

/// <summary>The object templates that are asked for by a content address, such as a skin's model.</summary>
public static class AssetLibrary
{
    private static readonly Dictionary<string, ITemplate<ISceneNode>> templates = [];

    static AssetLibrary() => FrameLoop.Resetting += templates.Clear;

    public static void Add(string key, ITemplate<ISceneNode> template) => templates[key] = template;

    public static ITemplate<ISceneNode>? Find(string key) => templates.GetValueOrDefault(key);
}
