namespace Tumbleroo.Engine.Assets;

/// <summary>
/// Assets by name and label. With a server's address, sprites come from its bundles, which are checked and cached;
/// without one, and for whatever it does not list, they come from the game's own files.
/// </summary>
public static class ContentSystem
{
    private static ContentServer? server;

    static ContentSystem() => FrameLoop.Resetting += () => (ServerUrl, ExceptionHook) = ("", null);

    /// <summary>Empty for no server.</summary>
    public static string ServerUrl
    {
        get;
        set => (field, server) = (value, value == field ? server : null);
    } = "";

    /// <summary>The one handler that hears of every failed request.</summary>
    public static Action<AssetRequest, Exception>? ExceptionHook { get; set; }

    private static ContentServer? Server => ServerUrl == "" ? null : server ??= new ContentServer(ServerUrl, Cache);

    private static BundleCache Cache => new(DataFolder.PathOf("content"));

    /// <summary>The server's bundles that carry any of the labels.</summary>
    public static AssetRequest<List<Bundle>> Locate(params string[] labels) =>
        FromCatalog($"locations of {string.Join(", ", labels)}", catalog => catalog.Labelled(labels));

    /// <summary>The bytes of the label's bundles that are not in the cache.</summary>
    public static AssetRequest<long> GetDownloadSize(string label) =>
        FromCatalog($"size of {label}", catalog => Cache.Lacking(catalog.Labelled(label)).Sum(bundle => bundle.Size));

    public static AssetRequest<List<Bundle>> Download(List<Bundle> bundles)
    {
        var request = new AssetRequest<List<Bundle>>("download");
        return Server is { } source
            ? request.Answer(() => source.Fetch(bundles, request), fetched => fetched)
            : request.Answer(() => bundles);
    }

    public static AssetRequest<int> ClearCached(List<Bundle> bundles) =>
        new AssetRequest<int>("cache removal").Answer(() => bundles.Count(Cache.Remove));

    /// <summary>The sprite of that name in the bundles that carry the label.</summary>
    public static AssetRequest<Sprite> LoadSprite(string name, string label) =>
        FromBundles(
            name,
            catalog => catalog.Labelled(label).FindAll(bundle => bundle.Assets.Contains(name)),
            bundles =>
                bundles is [var bundle, ..]
                    ? BundledSprites.Get(Cache, bundle, name)
                    : Sprites.Find(name) ?? throw Unknown("sprite", name)
        );

    /// <summary>Every sprite that carries the label.</summary>
    public static AssetRequest<List<Sprite>> LoadSprites(string label) =>
        FromBundles<List<Sprite>>(
            label,
            catalog => catalog.Labelled(label),
            bundles =>
                [
                    .. bundles
                        .SelectMany(bundle => bundle.Assets, (bundle, name) => BundledSprites.Get(Cache, bundle, name))
                        .Concat(Sprites.Labelled(label))
                        .DistinctBy(sprite => sprite.Name),
                ]
        );

    /// <summary>A template of the <see cref="AssetLibrary"/>.</summary>
    public static AssetRequest<ITemplate<ISceneNode>> LoadTemplate(string key) =>
        new AssetRequest<ITemplate<ISceneNode>>(key).Answer(() =>
            AssetLibrary.Find(key) ?? throw Unknown("template", key)
        );

    /// <summary>A clip of the <see cref="SoundBank"/>.</summary>
    public static AssetRequest<AudioClip> LoadClip(string name) =>
        new AssetRequest<AudioClip>(name).Answer(() => SoundBank.Get(name) ?? throw Unknown("sound", name));

    internal static void Report(AssetRequest request, Exception error)
    {
        Log.Error($"The content request \"{request.DebugName}\" failed: {error.Message}");
        Guard.Run(() => ExceptionHook?.Invoke(request, error));
    }

    private static AssetRequest<T> FromCatalog<T>(string debugName, Func<BundleCatalog, T> make)
    {
        var request = new AssetRequest<T>(debugName);
        return Server is { } source ? request.Answer(source.GetCatalog, make) : request.Answer(() => make(new([])));
    }

    private static AssetRequest<T> FromBundles<T>(
        string debugName,
        Func<BundleCatalog, List<Bundle>> choose,
        Func<List<Bundle>, T> make
    )
    {
        var request = new AssetRequest<T>(debugName);
        if (Server is not { } source)
            return request.Answer(() => make([]));
        return request.Answer(async () => await source.Fetch(choose(await source.GetCatalog()), request), make);
    }

    private static ContentException Unknown(string kind, string name)
    {
        Log.Missing(kind, name);
        return new ContentException($"There is no {kind} named \"{name}\".");
    }
}
