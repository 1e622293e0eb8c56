namespace Tumbleroo.Harness.Shots;

/// <summary>
/// Watches the frames between a shot's set-up and its picture. A spinner asked for then was not asked for by the shot:
/// something the scene waits on went away with the set-up, such as services it did not keep, and the picture would
/// show the spinner fading in over the view.
/// </summary>
internal sealed class SpinnerWatch : IDisposable
{
    // What GlobalUIManager.ShowLoadingSpinner logs when it is called.
    private const string ASKED = "Showing loading spinner";

    public SpinnerWatch() => Log.Written += Note;

    public bool Asked { get; private set; }

    public void Dispose() => Log.Written -= Note;

    private void Note(LogEntry entry) => Asked |= entry.Message == ASKED;
}
