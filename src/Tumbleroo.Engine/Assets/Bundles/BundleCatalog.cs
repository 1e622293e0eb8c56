using System.Diagnostics.CodeAnalysis;
using Newtonsoft.Json;

namespace Tumbleroo.Engine.Assets;

/// <summary>What a content server offers.</summary>
internal sealed record BundleCatalog(IReadOnlyList<Bundle> Bundles)
{
    public const string FILE_NAME = "catalog.json";

    /// <summary>Why the serializer finds the catalog's members in a program trimmed and compiled ahead.</summary>
    private const string KEPT =
        "The records' constructors and properties are kept, and the one list type made for them, of a class, is "
        + "one that the code itself uses.";

    /// <exception cref="ContentException">The text is no catalog.</exception>
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors, typeof(BundleCatalog))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicConstructors, typeof(Bundle))]
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KEPT)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KEPT)]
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

    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicProperties, typeof(BundleCatalog))]
    [DynamicDependency(DynamicallyAccessedMemberTypes.PublicProperties, typeof(Bundle))]
    [UnconditionalSuppressMessage("Trimming", "IL2026", Justification = KEPT)]
    [UnconditionalSuppressMessage("AOT", "IL3050", Justification = KEPT)]
    public string ToJson() => JsonConvert.SerializeObject(this, Formatting.Indented);

    public List<Bundle> Labelled(params string[] labels) =>
        [.. Bundles.Where(bundle => bundle.Labels.Any(labels.Contains))];

    /// <summary>The hash and the asset names become paths in the cache, so they must be nothing more than names.</summary>
    private static bool IsSound(Bundle? bundle) =>
        bundle is { Hash.Length: 64, Size: > 0, Labels: not null, Assets: not null }
        && bundle.Hash.All(char.IsAsciiHexDigitLower)
        && bundle.Assets.All(BundleCache.IsPlainFileName);
}
