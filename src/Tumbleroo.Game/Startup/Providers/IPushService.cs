namespace Tumbleroo.Startup;

/// <summary>A push messaging service. Its events come on the main thread.</summary>
public interface IPushService
{
    event Action<string>? TokenReceived;
    event Action<PushMessage>? MessageReceived;

    /// <param name="done">Told what is missing, or null; on any thread.</param>
    void CheckDependencies(Action<string?> done);

    /// <summary>Does nothing on a system that does not sort notifications into channels.</summary>
    void CreateChannel(string id, string name, string description, int importance);
}
