namespace Tumbleroo.Engine.Assets;

public sealed class AssetRequest<T> : AssetRequest
{
    private Action<T>? succeeded;

    internal AssetRequest(string debugName)
        : base(debugName) { }

    /// <summary>The default value until it has succeeded, and again once it is released.</summary>
    public T? Result { get; private set; }

    public AssetRequest<T> OnSuccess(Action<T> callback)
    {
        succeeded += callback;
        return this;
    }

    public override void Release()
    {
        base.Release();
        (Result, succeeded) = (default, null);
    }

    /// <summary>Makes the result on the main thread on the next frame.</summary>
    internal AssetRequest<T> Answer(Func<T> make)
    {
        MainThread.Post(() => Complete(make));
        return this;
    }

    /// <summary>Does the work on another thread, then makes the result from it on the main thread.</summary>
    internal AssetRequest<T> Answer<TWork>(Func<Task<TWork>> work, Func<TWork, T> make)
    {
        MainThread.When(Task.Run(work), task => Complete(() => make(task.GetAwaiter().GetResult())));
        return this;
    }

    private void Complete(Func<T> make)
    {
        if (IsReleased)
            return;
        try
        {
            Result = make();
        }
        catch (Exception exception) when (exception is ContentException or IOException or UnauthorizedAccessException)
        {
            Finish(exception, announce: null);
            return;
        }
        Finish(error: null, () => succeeded?.Invoke(Result));
    }
}
