using System.IO;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Races;

/// <summary>
/// Writes a line a tick: the server's frame, then every racer's position, state and item, so that two runs of one
/// seed can be compared with diff.
/// </summary>
internal sealed class RaceTrace(FileInfo file) : IDisposable
{
    private readonly StreamWriter writer = new(file.FullName);

    public void Follow(TestRace race) =>
        race.Stepped += () =>
            writer.WriteLine(
                $"{MatchNetwork.ServerFrame} "
                    + string.Join(
                        " | ",
                        race.Racers.Select(racer =>
                            FormattableString.Invariant(
                                $"{racer.Transform.Position.X:R},{racer.Transform.Position.Y:R},{racer.Transform.Position.Z:R} {racer.Character.StateManager.CurrentCharacterStateTitle} {racer.ItemManager.CurrentItemCollection?.CurrentItemType}"
                            )
                        )
                    )
            );

    public void Dispose() => writer.Dispose();
}
