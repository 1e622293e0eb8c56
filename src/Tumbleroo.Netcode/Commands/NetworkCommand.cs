namespace Tumbleroo.Netcode;

/// <summary>One tick of a controlled entity: the controller's input, and the result of executing it.</summary>
public abstract class NetworkCommand
{
    private protected NetworkCommand(CommandInput input, PropertySet result)
    {
        (InputValues, ResultValues) = (input, result);
        input.Command = this;
    }

    /// <summary>The server frame that the controller made it for.</summary>
    public int ServerFrame { get; internal set; }

    /// <summary>False in a reset and in a replay.</summary>
    public bool IsFirstExecution { get; internal set; }

    internal CommandInput InputValues { get; }

    internal PropertySet ResultValues { get; }

    /// <summary>What is sent of it, as it was right after its first execution: a client's input, or a host's result.</summary>
    internal Packet Wire => field ??= new Packet();

    internal void Release()
    {
        InputValues.Clear();
        ResultValues.Clear();
        ReturnToPool();
    }

    private protected abstract void ReturnToPool();
}

/// <inheritdoc/>
public abstract class NetworkCommand<TSelf, TInput, TResult>() : NetworkCommand(new TInput(), new TResult())
    where TSelf : NetworkCommand<TSelf, TInput, TResult>, new()
    where TInput : CommandInput, new()
    where TResult : PropertySet, new()
{
    public TInput Input => (TInput)InputValues;

    /// <summary>Empty until an execution fills it; in a reset, the host's.</summary>
    public TResult Result => (TResult)ResultValues;

    /// <summary>The input of a new command, to fill and hand to <see cref="NetworkEntity.QueueInput"/>.</summary>
    public static TInput Create() => Pool<TSelf>.Instance.Take().Input;

    private protected sealed override void ReturnToPool() => Pool<TSelf>.Instance.Return((TSelf)this);
}
