using System.IO;
using Tumbleroo.Harness.Shots;
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Races;

/// <summary>Saves what the player sees every two seconds, each picture named for its frame.</summary>
internal sealed class RacePhotographer(DirectoryInfo folder) : IDisposable
{
    private const int FRAMES_BETWEEN_SHOTS = 2 * Clock.TICKS_PER_SECOND;

    private readonly Studio studio = new(1280, 720);
    private int frame;

    public void Follow(TestRace race)
    {
        folder.Create();
        race.Stepped += () =>
        {
            if (++frame % FRAMES_BETWEEN_SHOTS == 0)
                studio.Renderer.SavePng(System.IO.Path.Join(folder.FullName, $"race-{frame:00000}.png"));
        };
    }

    public void Dispose() => studio.Dispose();
}
