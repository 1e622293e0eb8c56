using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

public sealed class LauncherShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            After("launcher"),
            After("launcher-setup", "Offline"),
            After("launcher-racers", "Offline", "Racers", "CustomStats", "P. 1/AddPassive", "P. 1/FOG_IMMUNITY"),
            After("launcher-deck", "Offline", "Racers", "P. 1/EditDeck", "TestingCharacterSetup/TRAP"),
            After("launcher-hosting", "Host"),
        ];

    private static Shot After(string name, params string[] clicks) =>
        new(
            name,
            studio =>
            {
                studio.Load(MatchScenes.LAUNCHER);
                var driver = new UIDriver(() => studio.Frames());
                foreach (var target in clicks)
                    driver.Click(target);
                studio.Seconds(1);
            }
        );
}
