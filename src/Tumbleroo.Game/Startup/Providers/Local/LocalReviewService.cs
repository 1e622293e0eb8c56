namespace Tumbleroo.Startup;

/// <summary>With no store to rate the game in, the prompt ends unseen, as a store's may.</summary>
public sealed class LocalReviewService : IReviewService
{
    public void RequestFlow(Action<object?, string?> done) => MainThread.Post(() => done(this, null));

    public void LaunchFlow(object reviewInfo, Action<string?> done) => MainThread.Post(() => done(null));
}
