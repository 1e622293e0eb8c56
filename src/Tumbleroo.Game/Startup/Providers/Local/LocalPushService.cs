/*
 * Raises the stored identity's token whenever dependencies are checked, reports none missing, and
 * passes on the messages given to Deliver.
 */
namespace Tumbleroo.Startup;

/// <summary>Registers this machine, and delivers only what it is handed.</summary>
public sealed class LocalPushService : IPushService
{
    private readonly LocalIdentity identity = new("push");

    public event Action<string>? TokenReceived;
    public event Action<PushMessage>? MessageReceived;

    public void CheckDependencies(Action<string?> done)
    {
        // Posted, so that listeners get the token on the main thread, whichever thread asked.
        MainThread.Post(() => TokenReceived?.Invoke(identity.Token));
        done(null);
    }

    public void CreateChannel(string id, string name, string description, int importance) { }

    public void Deliver(PushMessage message) => MessageReceived?.Invoke(message);
}
