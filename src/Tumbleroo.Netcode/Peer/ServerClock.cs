namespace Tumbleroo.Netcode;

/// <summary>The host's frame count, and a client's two readings of it: now, and the past that it can show.</summary>
internal sealed class ServerClock
{
    /// <summary>Enough for two updates in a row to be lost without a remote entity stopping.</summary>
    private const int SHOWN_DELAY = 3 * UpdateExchange.INTERVAL + 1;

    private const float TOLERATED_DRIFT = 1.5f;
    private const int LARGEST_DRIFT = 2 * Clock.TICKS_PER_SECOND;
    private const int LARGEST_ARRIVAL_ERROR = 15;

    private bool hasObserved;
    private float drift;
    private double arrivingFrame;

    public int Frame { get; private set; }

    /// <summary>Fixed steps since the start. Unlike <see cref="Frame"/> it is never corrected.</summary>
    public int Steps { get; private set; }

    public double ShownFrame => arrivingFrame - SHOWN_DELAY;

    /// <summary>Drift is worked off by a tick more or less, so that every frame still gets exactly one command.</summary>
    /// <returns>The number of ticks to run in this fixed step.</returns>
    public int BeginStep()
    {
        Steps++;
        arrivingFrame++;
        var extra = MathF.Abs(drift) > TOLERATED_DRIFT ? MathF.Sign(drift) : 0;
        drift -= extra;
        return 1 + extra;
    }

    public void Advance() => Frame++;

    public void Set(int frame) => (Frame, arrivingFrame, drift) = (frame, frame, 0);

    /// <summary>Takes in the frame at which an update left the host.</summary>
    public void Observe(int frame, float roundTripTicks)
    {
        var error = (float)((double)frame - Frame) + roundTripTicks / 2;

        // The welcome that set the clock may have been resent a few times; an update never is.
        var isFirst = !hasObserved;
        hasObserved = true;
        if (MathF.Abs(error) > LARGEST_DRIFT || (isFirst && frame > Frame))
            Set(frame);
        else
            drift = float.Lerp(drift, error, 0.1f);

        var arrivalError = frame - arrivingFrame;
        arrivingFrame += Math.Abs(arrivalError) > LARGEST_ARRIVAL_ERROR ? arrivalError : arrivalError * 0.05;
    }
}
