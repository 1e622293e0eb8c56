namespace Tumbleroo.Netcode;

public sealed partial class NetworkEntity
{
    private Prediction? prediction;
    private NetworkCommand? queued;
    private bool isTakingInput;

    /// <summary>This peer makes the entity's commands.</summary>
    public bool HasControl { get; private set; }

    /// <summary>On the host, the client that makes the entity's commands.</summary>
    public Connection? Controller => Remote?.Controller;

    /// <summary>True on the peer that has control, and on the host while a client has.</summary>
    public bool IsControlled => HasControl || Remote is not null;

    internal RemoteControl? Remote { get; private set; }

    internal Prediction? Prediction => prediction;

    /// <summary>The host makes the commands from now on, also in place of a client.</summary>
    public void TakeControl()
    {
        SetController(null);
        SetControl(true);
    }

    public void AssignControl(Connection connection)
    {
        SetController(connection.IsConnected ? connection : null);
        SetControl(false);
    }

    /// <summary>Leaves the entity with no controller. The layer does this itself when a controller disconnects.</summary>
    public void RevokeControl()
    {
        SetController(null);
        SetControl(false);
    }

    /// <summary>Queues this tick's command, from <see cref="EntityBehaviour.OnControllerTick"/>.</summary>
    /// <returns>False at any other time, and for a second command in one tick.</returns>
    public bool QueueInput(CommandInput input)
    {
        if (!isTakingInput || queued is not null)
        {
            input.Command.Release();
            return false;
        }
        queued = input.Command;
        return true;
    }

    internal void SetControl(bool hasControl)
    {
        if (HasControl == hasControl)
            return;
        HasControl = hasControl;
        prediction = hasControl && !IsOwner ? new Prediction(this) : null;
        State.Pose?.Smoothing?.Finish();
        if (!IsOwner)
            State.ForgetHistory();
        if (hasControl)
            Behaviours.TellEvenIfDisabled(static behaviour => behaviour.OnControlGained());
        else
            Behaviours.TellEvenIfDisabled(static behaviour => behaviour.OnControlLost());
    }

    internal void Tick()
    {
        if (IsOwner)
            Behaviours.Tell(static behaviour => behaviour.OnOwnerTick());
        Remote?.Tick();
        prediction?.Correct();
        if (HasControl)
            RunOwnCommand();
        if (prediction is not null)
            State.Pose?.Smoothing?.Step();
        State.FollowTriggers();
    }

    /// <returns>False if no behaviour was enabled to run it.</returns>
    internal bool Execute(NetworkCommand command, bool isFirst, bool resetState)
    {
        command.IsFirstExecution = isFirst;
        return Behaviours.Tell(
            (command, resetState),
            static (behaviour, call) => behaviour.OnCommand(call.command, call.resetState)
        );
    }

    private void RunOwnCommand()
    {
        isTakingInput = true;
        Behaviours.Tell(static behaviour => behaviour.OnControllerTick());
        isTakingInput = false;
        if (queued is not { } command)
            return;

        queued = null;
        command.ServerFrame = Peer.ServerFrame;
        command.InputValues.Clamp();
        Execute(command, isFirst: true, resetState: false);
        if (prediction is not null)
            prediction.Remember(command);
        else
            command.Release();
    }

    private void SetController(Connection? connection)
    {
        if (!IsAttached || !IsOwner)
            throw new NetworkException($"Only the owner of an attached entity decides who controls {this}");
        if (Controller == connection)
            return;

        if (Controller is { SeesEntities: true } former)
            former.Outbox.Add(MessageKind.Control, this);
        Remote = connection is null ? null : new RemoteControl(this, connection);
        if (connection is { SeesEntities: true })
            connection.Outbox.Add(MessageKind.Control, this);

        // Both of them are now due the properties that their old role kept from them.
        State.MarkAllChanged(Peer.ServerFrame + 1);
    }
}
