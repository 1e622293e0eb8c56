namespace Tumbleroo.Engine.UI;

/// <summary>
/// Escape. It goes to the frontmost popup if there is one; else to the handlers, newest first, until one says that
/// it has dealt with it; else to the navigator.
/// </summary>
public static class BackButton
{
    private static readonly List<Func<bool>> handlers = [];

    static BackButton()
    {
        UIInput.Start();
        FrameLoop.Resetting += Reset;
    }

    public static event Func<bool> Pressed
    {
        add => handlers.Add(value);
        remove => handlers.Remove(value);
    }

    /// <summary>The game's own switch.</summary>
    public static bool Enabled { get; set; } = true;

    /// <summary>A second switch, independent of the first, for whatever blocks all input for a while.</summary>
    public static bool Unblocked { get; set; } = true;

    /// <returns>Whether anything dealt with it.</returns>
    public static bool Press() =>
        Enabled
        && Unblocked
        && (Popups.TakeBack() || Enumerable.Reverse(handlers).Any(handler => handler()) || Navigator.TakeBack());

    private static void Reset()
    {
        handlers.Clear();
        (Enabled, Unblocked) = (true, true);
    }
}
