using System.IO;

namespace Tumbleroo.Harness.Races;

/// <summary>
/// Writes a line for every tick of a started race: the tick counted from the start, then every racer's position,
/// state and item. Two runs of one seed compare with diff.
/// </summary>
internal sealed class RaceTrace : IDisposable
{
    private readonly StreamWriter writer;

    public RaceTrace(FileInfo file)
    {
        writer = new StreamWriter(file.FullName);
        FrameLoop.Add(FramePhase.AfterFixedStep, Note);
    }

    public void Dispose()
    {
        FrameLoop.Remove(FramePhase.AfterFixedStep, Note);
        writer.Dispose();
    }

    private void Note()
    {
        if (
            GameController.Instance is not { CountdownStartedCounting: true, RaceFinished: false } match
            || !MatchNetwork.IsRunning
        )
            return;
        writer.Write(TickManager.ServerTickToMatchTick(MatchNetwork.ServerFrame));
        foreach (var racer in match.Racers.OfType<ControlledRunnerPlayer>())
        {
            var (at, state) = (racer.Transform.Position, racer.Character.StateManager.CurrentCharacterStateTitle);
            var item = racer.ItemManager.CurrentItemCollection?.CurrentItemType;
            writer.Write(FormattableString.Invariant($" | {racer.PlayerID} {at.X:R} {at.Y:R} {at.Z:R} {state} {item}"));
        }
        writer.WriteLine();
    }
}
