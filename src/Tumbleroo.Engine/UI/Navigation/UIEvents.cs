namespace Tumbleroo.Engine.UI;

/// <summary>One bus of named events, for navigation and for plain listeners alike.</summary>
public static class UIEvents
{
    static UIEvents() => FrameLoop.Resetting += () => Sent = null;

    public static event Action<string>? Sent;

    /// <summary>Every listener hears it inside the call.</summary>
    public static void Send(string name) => Guard.Run(Sent, name);
}
