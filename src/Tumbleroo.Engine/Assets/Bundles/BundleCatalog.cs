using Newtonsoft.Json;

namespace Tumbleroo.Engine.Assets;

/// <summary>What a content server offers.</summary>
internal sealed record BundleCatalog(IReadOnlyList<Bundle> Bundles)
{
    public const string FILE_NAME = "catalog.json";

    /// <exception cref="ContentException">The text is no catalog.</exception>
    public static BundleCatalog Parse(string json)
    {
        try
        {
            var catalog = Json.ParseObject(json).ToObject<BundleCatalog>();
            return catalog?.Bundles?.All(IsSound) == true ? catalog : throw new JsonException("An entry is malformed.");
        }
        catch (JsonException exception)
        {
            throw new ContentException($"The content catalog was refused: {exception.Message}", exception);
        }
    }

    public string ToJson() => JsonConvert.SerializeObject(this, Formatting.Indented);

    public List<Bundle> Labelled(params string[] labels) =>
        [.. Bundles.Where(bundle => bundle.Labels.Any(labels.Contains))];

    /// <summary>The hash and the asset names become paths in the cache, so they must be nothing more than names.</summary>
    private static bool IsSound(Bundle? bundle) =>
        bundle is { Hash.Length: 64, Size: > 0, Labels: not null, Assets: not null }
        && bundle.Hash.All(char.IsAsciiHexDigitLower)
        && bundle.Assets.All(BundleCache.IsPlainFileName);
}
