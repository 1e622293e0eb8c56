/*
 * Turns test mode on and off by keyboard and, while it is on, lets the user place and turn respawn
 * markers. SetEnableTestMode hands the camera from the follow rig to a TestModeCamera and back,
 * and shows or hides markers and overlay along with it. OnFrame then draws the volumes and reads
 * the input, and marker changes go to PlayerRespawnPointsManager.
 */
namespace Tumbleroo.Tools;

/// <summary>Control and Return in a level of a launcher run: frees the camera and shows what steers racers, bots and rockets.</summary>
public sealed partial class TestModeManager : Component
{
    private const int DIGIT_KEYS = 10;

    private Camera? theCamera;
    private int currentPlayerRespawnPointIndex;

    public bool testModeEnabled { get; private set; }

    public void SetEnableTestMode(bool enable)
    {
        // Refusing a repeated state keeps ShowStructure and HideStructure in pairs. Without a rig
        // nothing changes, so a later press can still succeed.
        if (enable == testModeEnabled || RunnerFollowPlayerCameraController.Instance is not { } rig)
            return;

        (testModeEnabled, theCamera) = (enable, rig.MainCamera);

        // Under the HUD, as the HUD goes: through the UI camera where it does.
        readout.Camera = rig.uiCamera;
        PlayerRespawnPointsManager.Required.ShowPlayerRespawnPoints(enable);
        // The rig rests while the free camera runs, so that the two do not steer at once.
        rig.Enabled = !enable;
        if (enable)
        {
            rig.With(new TestModeCamera());
            ShowStructure();
        }
        else
        {
            rig.Get<TestModeCamera>()?.DestroyComponent();
            HideStructure();
        }
    }

    public void ManageRespawnPoints()
    {
        for (var i = 0; i < Math.Min(DIGIT_KEYS, GeneralSettings.Instance.raceNumPlayers); i++)
        {
            // Digits count from 0 but markers are labelled from 1: key 3 selects index 3, the
            // marker P4.
            if (Controls.WasPressed(Key.Digit0 + i))
                currentPlayerRespawnPointIndex = i;
        }

        // Only the start of a touch places the marker, so dragging on pulls the camera alone.
        // Where PointOnTrack gives no point, the marker stays.
        if (Controls.TouchBegan && theCamera?.PointOnTrack(Controls.TouchOrigin) is { } point)
            MoveRespawnPoint(point);
        if (WasPressedWithControl(Key.Right))
            TurnRespawnPoint(toTheRight: true);
        if (WasPressedWithControl(Key.Left))
            TurnRespawnPoint(toTheRight: false);
    }

    // In a real match Escape would throw everybody's race away.
    protected override void OnCreate()
    {
        if (!GlobalResources.IsDevTesting)
            SceneObject.Destroy();
    }

    protected override void OnFrame()
    {
        if (testModeEnabled)
        {
            // Painted afresh each frame, which is why HideStructure has no volumes to remove.
            DrawVolumes();
            ManageRespawnPoints();
        }
        if (WasPressedWithControl(Key.Return))
            SetEnableTestMode(!testModeEnabled);
        // Works whether test mode is on or not.
        if (Controls.WasPressed(Key.Escape))
            LeaveMatch();
    }

    private static bool WasPressedWithControl(Key key) => Controls.WasHeld(Key.LeftControl) && Controls.WasPressed(key);

    private static void LeaveMatch()
    {
        // The host restarts the server, while a client leaves only for itself.
        if (MatchNetwork.IsHost)
            ServerGameController.Instance?.RestartServer(forced: true);
        else
            ClientGameController.Instance?.ExitRace();
    }

    private void MoveRespawnPoint(Vector3 position)
    {
        var points = PlayerRespawnPointsManager.Required;
        // A client has to ask the host, because setting the point here would change its own copy
        // and nobody else's.
        if (GlobalResources.IsWorkingAsClient)
            points.RequestSetPlayerRespawnPointPosition(currentPlayerRespawnPointIndex, position);
        else
            points.SetPlayerRespawnPointPosition(currentPlayerRespawnPointIndex, position);
    }

    private void TurnRespawnPoint(bool toTheRight)
    {
        var points = PlayerRespawnPointsManager.Required;
        if (GlobalResources.IsWorkingAsClient)
            points.RequestSetPlayerRespawnPointDirection(currentPlayerRespawnPointIndex, toTheRight);
        else
            points.SetPlayerRespawnPointDirection(currentPlayerRespawnPointIndex, toTheRight);
    }
}
