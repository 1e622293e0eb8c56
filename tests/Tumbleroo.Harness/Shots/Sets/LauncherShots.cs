/*
 * Photographs the launcher scene after a series of clicks, and a running race with its test mode
 * switched on. The launcher shots share After, which loads the scene and clicks through it by
 * target name, while TestMode starts a race of its own.
 */
using Tumbleroo.Testing;

namespace Tumbleroo.Harness.Shots;

public sealed class LauncherShots : IShotSet
{
    public IEnumerable<Shot> Shots =>
        [
            After("launcher"),
            After("launcher-picture", "Picture"),
            After("launcher-setup", "Offline", "Worlds/CITY"),
            After("launcher-racers", "Offline", "Racers", "CustomStats", "P. 1/AddPassive", "P. 1/FOG_IMMUNITY"),
            After("launcher-deck", "Offline", "Racers", "P. 1/EditDeck", "TestingCharacterSetup/TRAP"),
            After("launcher-hosting", "Host"),
            new("launcher-test-mode", TestMode),
        ];

    private static void TestMode(Studio studio)
    {
        var race = TestRace.Start(new RaceSetup());
        race.Seconds(4);
        SceneLoader.Find<TestModeManager>()!.SetEnableTestMode(true);
        // Moves respawn point 0 relative to where the racer stands after four seconds, 6 along X
        // and 4 up.
        PlayerRespawnPointsManager.Required.SetPlayerRespawnPointPosition(
            0,
            race.Player.Transform.Position + new Vector3(6, 4, 0)
        );
        // The wheel event is only queued here; the frames that follow let it be handled.
        Controls.Push(new InputEvent(InputKind.Wheel, Wheel: new Vector2(0, -4)));
        studio.Frames(2);
    }

    private static Shot After(string name, params string[] clicks) =>
        new(
            name,
            studio =>
            {
                // Clicks run in the given order, as later targets can depend on panels opened by
                // earlier ones. Without clicks the launcher is shown as loaded.
                studio.Load(MatchScenes.LAUNCHER);
                var driver = new UIDriver(() => studio.Frames());
                foreach (var target in clicks)
                    driver.Click(target);
                studio.Seconds(1);
            }
        );
}
