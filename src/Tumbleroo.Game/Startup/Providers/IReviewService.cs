namespace Tumbleroo.Startup;

/// <summary>A store's review prompt. It never tells whether the prompt was shown.</summary>
public interface IReviewService
{
    /// <param name="done">Told the handle to launch, or the name of the error.</param>
    void RequestFlow(Action<object?, string?> done);

    /// <param name="done">Told the name of the error, or null.</param>
    void LaunchFlow(object reviewInfo, Action<string?> done);
}
