namespace Tumbleroo.Engine.Assets;

/// <summary>Something asked of the <see cref="ContentSystem"/>. It is never done within the frame that asked.</summary>
public abstract class AssetRequest(string debugName)
{
    private readonly CancellationTokenSource cancellation = new();
    private bool releasesWhenDone;

    public string DebugName { get; } = debugName;

    public bool IsDone { get; private set; }

    public Exception? Error { get; private set; }

    public bool Succeeded => IsDone && Error is null;

    public bool IsReleased => cancellation.IsCancellationRequested;

    /// <summary>From 0 to 1. Finding what is needed counts for the first three quarters and the transfer for the last.</summary>
    public float Progress { get; private set; }

    /// <summary>For routines.</summary>
    public Wait Finished => Wait.Until(() => IsDone || IsReleased);

    internal CancellationToken Cancellation => cancellation.Token;

    /// <summary>Lets go of what was loaded. A request that is still under way stops and never calls back.</summary>
    public virtual void Release() => cancellation.Cancel();

    /// <summary>Releases, but lets a request that is still under way answer first.</summary>
    public void ReleaseWhenDone()
    {
        releasesWhenDone = true;
        if (IsDone)
            Release();
    }

    internal void ReportTransferred(float share) => Progress = 0.75f + share / 4;

    private protected void Finish(Exception? error, Action? announce)
    {
        (IsDone, Error, Progress) = (true, error, 1);
        if (error is null)
            Guard.Run(announce);
        else
            ContentSystem.Report(this, error);
        if (releasesWhenDone)
            Release();
    }
}
