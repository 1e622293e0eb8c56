namespace Tumbleroo.Startup;

/// <summary>The game's own adverts, which need no preparing.</summary>
public sealed class LocalAdNetwork : IAdNetwork
{
    public void Initialize(Action<IReadOnlyDictionary<string, bool>> done) =>
        done(new Dictionary<string, bool> { [nameof(LocalRewardedAd)] = true });
}
