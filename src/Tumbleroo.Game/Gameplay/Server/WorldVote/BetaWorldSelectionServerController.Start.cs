/*
 * Takes the match from the confirmed choice to the level scene. StartDelay sets how long the
 * clients get to present the result, after which StartGame begins loading and checks who has
 * received the game settings. If somebody is missing, the wait ends through
 * OnPlayerSyncedGameSettings or through CheckSettingsTimeout, which OnFrame runs while the waiting
 * flag is set. These paths meet in GoToLevelScene, which marks the selection as over.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed partial class BetaWorldSelectionServerController
{
    // How long the clients take to present the choice, in each of its forms.
    public required float extraTimeToStartGameIfVotationAllowed;
    public required float extraTimeToStartGameIfNoVotationAllowed;
    public required float extraTimeToStartGameIfNoVotationAllowedAndOnlyOneWorldAndRollTime;
    public required float extraTimeToStartGameIfNoVotationAllowedAndOnlyOneWorldAndNoRollTime;
    public required float extraLevelRollTime;

    private string levelToLoad = "";
    /// <summary>
    /// Null in single player, which is how GoToLevelScene knows that it has no background load to
    /// activate.
    /// </summary>
    private SceneLoad? levelLoad;
    private bool waitingForPlayersToFinishSyncingSettings;
    private float settingsWaitStart;

    private static List<Connection> SyncedConnections =>
        ClientReceivedGameSettingsListener.Instance?.ConnectionsThatReceivedGameSettings ?? [];

    /// <summary>
    /// True for an empty list, so a match without remote entrants does not wait. Without a listener
    /// nobody counts as synced, and one entrant is enough to make it false.
    /// </summary>
    private bool AllPlayersHaveSyncedSettings => playersThatHaveEntered.TrueForAll(SyncedConnections.Contains);

    private static string Describe(PlayerObject player) =>
        $"{player.data.playerName} ({PlayerObjectRegistry.GetPlayerId(player)})";

    /// <summary>
    /// If voting is allowed with an extra time of 3 and a roll time of 2, a world with several
    /// levels gives 5 and a world with one level gives 3. The roll adds nothing in the last case,
    /// where there is one world and no roll.
    /// </summary>
    private float StartDelay(bool rollsLevel)
    {
        if (GlobalResources.IsSinglePlayer && GlobalResources.IsDevTesting)
            return 0;
        var roll = rollsLevel ? extraLevelRollTime : 0;
        if (AllowClientVotation)
            return extraTimeToStartGameIfVotationAllowed + roll;
        if (Worlds.Length >= 2)
            return extraTimeToStartGameIfNoVotationAllowed + roll;
        return rollsLevel
            ? extraTimeToStartGameIfNoVotationAllowedAndOnlyOneWorldAndRollTime + roll
            : extraTimeToStartGameIfNoVotationAllowedAndOnlyOneWorldAndNoRollTime;
    }

    private void StartGame()
    {
        levelToLoad = MatchScenes.CurrentLevel;
        // Loading starts before the settings check to use the waiting time. Activation is held
        // back so that the host does not enter the level ahead of the players.
        if (!GlobalResources.IsSinglePlayer)
            levelLoad = SceneLoader.LoadInBackground(levelToLoad, allowActivation: false);
        if (AllPlayersHaveSyncedSettings)
        {
            GoToLevelScene();
            return;
        }
        (waitingForPlayersToFinishSyncingSettings, settingsWaitStart) = (true, Clock.Time);
        ClientReceivedGameSettingsListener.Instance?.OnPlayerSyncedGameSettings += OnPlayerSyncedGameSettings;
        Log.Info("Waiting for players to finish syncing Game Settings");
    }

    private void OnPlayerSyncedGameSettings(Connection connection)
    {
        // Notices may still come after the wait has ended, and acting on them would start the
        // level again.
        if (!waitingForPlayersToFinishSyncingSettings)
            return;
        Log.Info(
            PlayerObjectRegistry.GetPlayer(connection) is { } player
                ? $"Player {Describe(player)} finished syncing Game Settings"
                : "Unknown player finished syncing Game Settings"
        );
        if (!AllPlayersHaveSyncedSettings)
            return;
        Log.Info("All players finished syncing game settings");
        GoToLevelScene();
    }

    private void CheckSettingsTimeout()
    {
        // Reaching the limit exactly still counts as in time. With a limit of 10, a wait of 10
        // goes on and one of 10.1 ends.
        if (Clock.Time - settingsWaitStart <= GeneralSettings.Instance.extraTimeToWaitForGameSettingsSync)
            return;
        Log.Info(
            "Finished extra time for waiting for players to sync Game Settings, disconnecting players that failed to do so"
        );
        foreach (var connection in playersThatHaveEntered.Except(SyncedConnections))
        {
            if (PlayerObjectRegistry.GetPlayer(connection) is not { } player)
                continue;
            Log.Info($"Disconnecting player for not syncing Game Settings on time: {Describe(player)}");
            DropPlayer(player);
        }
        if (AnybodyIsLeft)
            GoToLevelScene();
        else
            RestartServer(MatchFinishStatus.WORLD_SELECTION_CLIENTS_DID_NOT_ENTER);
    }

    /// <summary>In single player it is the local screen that loads the level.</summary>
    private void GoToLevelScene()
    {
        (waitingForPlayersToFinishSyncingSettings, isOver) = (false, true);
        // Sent after isOver is set, so disconnections and frames from here on no longer act on the
        // selection.
        var evnt = EV_StartGame.Create(GlobalTargets.Everyone);
        evnt.Level = levelToLoad;
        evnt.Send();
        if (levelLoad is null)
            return;

        ClientReceivedGameSettingsListener.StopListening();
        // The seats are filled before activation, so the bots are registered by the time the level
        // comes up.
        DedicatedServerLauncher.Instance?.FillSeatsWithBots();
        Log.Info($"MOVING TO LEVEL: {levelToLoad}");
        levelLoad.AllowActivation = true;
    }
}
