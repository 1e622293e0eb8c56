namespace Tumbleroo.Gameplay.Match;

/// <summary>A list of statuses. An ended one stays, for replays, until its owner lets it go.</summary>
/// <param name="id">The player id, or -1 for the level.</param>
public sealed class ActiveStatusManager<T>(Func<StatusBuff, bool> shouldRemoveStatus, int id)
    where T : StatusBuff
{
    /// <summary>Where the running pass goes on. A removal moves it, so that no status is skipped.</summary>
    private int next;

    public event Action<StatusBuff>? OnStatusAdded;

    public event Action<StatusBuff>? OnStatusRemoved;

    public Func<StatusBuff, bool> ShouldRemoveStatus { get; } = shouldRemoveStatus;

    public int Id { get; } = id;

    /// <summary>In the order in which they were added.</summary>
    public List<T> ActiveStatus { get; } = [];

    /// <summary>From now on, terminating the status's interaction ends the status.</summary>
    public void AddStatus(T status)
    {
        ActiveStatus.Add(status);
        if (status.ApplyingInteraction is { } interaction)
            EndWith(interaction, status);
        OnStatusAdded?.Invoke(status);
    }

    public void RemoveStatusBuff(T status, int terminationTick)
    {
        status.TerminateInstantaneously(terminationTick);
        if (status.DestroyOnRewind && ActiveStatus.IndexOf(status) is >= 0 and var index)
            RemoveStatus(index);
    }

    public void RemoveStatus(int index)
    {
        var status = ActiveStatus[index];
        ActiveStatus.RemoveAt(index);
        if (index < next)
            next--;
        OnStatusRemoved?.Invoke(status);
    }

    /// <inheritdoc cref="StatusBuff.Rewind"/>
    public void Rewind()
    {
        for (var i = 0; i < ActiveStatus.Count; i++)
            ActiveStatus[i].Rewind();
    }

    /// <summary>Leaves out the statuses that are added meanwhile.</summary>
    public void UpdateBeforeDetection()
    {
        next = 0;
        for (var left = ActiveStatus.Count; left > 0 && next < ActiveStatus.Count; left--)
            ActiveStatus[next++].UpdateStatusBeforeDetection();
    }

    /// <summary>Includes the statuses that are added meanwhile.</summary>
    public void Update(float deltaTime)
    {
        for (next = 0; next < ActiveStatus.Count; )
            ActiveStatus[next++].Update(deltaTime);

        for (next = 0; next < ActiveStatus.Count; )
        {
            if (ShouldRemoveStatus(ActiveStatus[next++]))
                RemoveStatus(next - 1);
        }
    }

    /// <summary>
    /// Every end of the interaction dates the status's, the first and each that moves it: on a client the host's word of
    /// an end that the client had dated itself, or a replay that leaves a zone sooner than the run that dated the end.
    /// The withdrawal of a prediction is final, though the reset that withdraws it then ends the state it caused: a
    /// replay must not run through it beside the host's interaction, nor fade it out.
    /// </summary>
    private void EndWith(Interaction interaction, T status)
    {
        var endedAt = 0;
        interaction.OnInteractionTerminated += EndStatus;

        void EndStatus()
        {
            if (interaction.TerminationTick == endedAt)
                return;
            if (endedAt == Interaction.WITHDRAWN_TICK || endedAt != 0 && !ActiveStatus.Contains(status))
            {
                interaction.OnInteractionTerminated -= EndStatus;
                return;
            }
            endedAt = interaction.TerminationTick;
            RemoveStatusBuff(status, endedAt);
        }
    }
}
