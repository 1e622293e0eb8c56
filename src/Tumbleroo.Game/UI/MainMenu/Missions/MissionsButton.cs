/*
 * Shows or hides the lobby's missions button by the player's level and counts the missions waiting
 * for a claim, afresh on each enabling and each level update.
 */
namespace Tumbleroo.UI.MainMenu.Missions;

/// <summary>The lobby's way to the missions, counting those that wait for their claim.</summary>
public sealed class MissionsButton : Component
{
    public bool disableIfNoLevelForMissions = true;
    public required ISceneNode missionsButton;
    public required ISceneNode notificationDot;
    public required Label notificationCounter;

    private PlayerLevelManager? boundLevels;

    public void SetupButton()
    {
        if (ClientManager.Instance is not { } client)
            return;
        // Below the minimum level the button is hidden and nothing is counted, unless
        // disableIfNoLevelForMissions is off.
        if (ClientManager.PlayerLevelManager.PlayerLevel < client.Missions.minLevel && disableIfNoLevelForMissions)
        {
            missionsButton.SceneObject.Active = false;
            return;
        }
        missionsButton.SceneObject.Active = true;
        var waiting = client.PlayerMissions.Values.Count(mission => mission.IsWaitingForClaim);
        notificationCounter.SetNumber(waiting);
        notificationDot.SceneObject.Active = waiting > 0;
    }

    public void OnPlayerLevelUpdate() => SetupButton();

    protected override void OnCreate()
    {
        // Kept so that OnDestroy unsubscribes from the very manager subscribed to here, even if
        // the static property has changed since.
        boundLevels = ClientManager.PlayerLevelManager;
        boundLevels.OnPlayerLevelUpdated += OnPlayerLevelUpdate;
    }

    protected override void OnEnable() => SetupButton();

    protected override void OnDestroy() => boundLevels?.OnPlayerLevelUpdated -= OnPlayerLevelUpdate;
}
