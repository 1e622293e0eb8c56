/*
 * Leads the host through world selection. OnCreate starts a wait for entries, which ends when each
 * connection has entered, when the timer runs out or when the single player is ready. EndEntryWait
 * replaces or removes absentees and then starts the vote, or goes to the selection after a pause.
 * OnFrame drives the countdown and the settings timeout. RestartServer gives the match up, and
 * isOver then keeps delayed actions and later disconnections from doing more.
 */
using System.Net;

namespace Tumbleroo.Gameplay.Server;

/// <summary>The host's side of the world vote: it waits for the players, counts their votes and starts the level.</summary>
public sealed partial class BetaWorldSelectionServerController : GlobalEventListener
{
    /// <summary>
    /// Seconds from OnCreate until the entry wait ends, whether or not the rest have entered.
    /// </summary>
    public float timeToCheckIfAnyPlayerConnected = 5;

    /// <summary>The length of the vote.</summary>
    public required float timeToConfirmWorldWhenVotationAllowed;
    public required float timeToConfirmWorldWhenNoVotationAllowed;
    public required float timeToConfirmWorldWhenNoVotationAllowedAndOnlyOneWorld;

    /// <summary>
    /// Remote connections without duplicates. The host's own player has no connection and is not
    /// listed, which is why single player needs separate checks.
    /// </summary>
    private readonly List<Connection> playersThatHaveEntered = [];
    private Routine? entryWait;
    private bool isWaitingForEntry;
    /// <summary>
    /// Copied from the resources after the test branches of OnCreate, which therefore run with
    /// voting off and get the matching start delay.
    /// </summary>
    private bool allowClientVotation;

    /// <summary>The level is on its way, or the match has been given up.</summary>
    private bool isOver;

    private static bool AnybodyIsLeft => MatchNetwork.Connections.Any(connection => connection.IsConnected);

    private static GlobalResources.LevelsByWorld[] Worlds => GlobalResources.Required.availableLevels;

    private bool AllowClientVotation =>
        allowClientVotation
        && !(ServerClientsConnectionController.IsTesting && ServerClientsConnectionController.didChooseAnyWorld);

    public override void OnEvent(EV_ClientEnteredWorldSelection evnt)
    {
        // The player of a single-player match enters on this peer, once its screen can take a tap.
        if (evnt.SourceConnection is null && GlobalResources.IsSinglePlayer)
            EndEntryWait();
        // A repeated entry must not be added again, since the length of the list is compared with
        // the number of connections.
        if (evnt.SourceConnection is not { } connection || playersThatHaveEntered.Contains(connection))
            return;
        playersThatHaveEntered.Add(connection);
        Log.Info($"CLIENT ENTERED: {Clock.Time}");
        // Someone who enters during the countdown needs its start time. The entry wait is already
        // over by then.
        if (countdownStarted)
            AnnounceCountdown(EV_WorldSelectionStartCountdown.Create(connection));
        else if (playersThatHaveEntered.Count >= MatchNetwork.Connections.Count)
            EndEntryWait();
    }

    public override void ConnectRequest(IPEndPoint endpoint, IToken? token) => MatchNetwork.Refuse(endpoint);

    /// <summary>Nobody waits for a player who has gone.</summary>
    public override void Disconnected(Connection connection)
    {
        if (isOver || PlayerObjectRegistry.GetPlayer(connection) is not { } player)
            return;
        DropPlayer(player);
        // Removed before the checks below, because a leaver who had not synced the settings would
        // otherwise keep AllPlayersHaveSyncedSettings false. The player who leaves may be the last
        // one the others were waiting for.
        playersThatHaveEntered.Remove(connection);

        if (!AnybodyIsLeft)
            RestartServer(
                isWaitingForEntry
                    ? MatchFinishStatus.WORLD_SELECTION_CLIENTS_DID_NOT_ENTER
                    : MatchFinishStatus.GAME_CLIENTS_DISCONNECTED
            );
        else if (waitingForPlayersToFinishSyncingSettings && AllPlayersHaveSyncedSettings)
            GoToLevelScene();
        else if (playersThatHaveEntered.Count >= MatchNetwork.Connections.Count)
            EndEntryWait();
    }

    protected override void OnCreate()
    {
        if (!MatchNetwork.IsHost)
            return;
        // With no worlds there is nothing to choose from, and going on would fail in
        // MostVotedWorld. A multiplayer match is given up.
        if (Worlds.Length == 0)
        {
            if (!GlobalResources.IsSinglePlayer)
                RestartServer(MatchFinishStatus.WORLD_SELECTION_CLIENTS_DID_NOT_ENTER);
            return;
        }

        worldVotes = new int[Worlds.Length];
        // Both test branches choose at once, without waiting for entries or planning votes by
        // bots.
        if (GlobalResources.IsSinglePlayer && GlobalResources.IsDevTesting)
        {
            SelectWorldAndStartGame();
            return;
        }

        if (DedicatedServerLauncher.Instance is { TestingWithNoPlayers: true })
        {
            Log.Info("Starting test");
            SelectWorldAndStartGame();
            return;
        }

        allowClientVotation = GlobalResources.Required.ClientVotationAllowed;
        Log.Info("Waiting for players to enter the World Selection Screen");
        // Must be set for EndEntryWait to have an effect, so it comes before the timer that calls
        // it.
        isWaitingForEntry = true;
        entryWait = CallAfter(timeToCheckIfAnyPlayerConnected, EndEntryWait);
        PlanBotVotes();
    }

    protected override void OnStart()
    {
        if (MatchNetwork.IsHost)
            return;
        Enabled = false;
        DestroyComponent();
    }

    protected override void OnFrame()
    {
        if (isOver)
            return;
        if (AllowClientVotation && countdownStarted && !countdownFinished)
            RunCountdown();
        if (waitingForPlayersToFinishSyncingSettings)
            CheckSettingsTimeout();
    }

    /// <summary>
    /// A dedicated server drops the record and fills the empty seat later, in GoToLevelScene.
    /// Another host keeps the record and turns it into a bot, so the seat stays taken.
    /// </summary>
    private static void DropPlayer(PlayerObject player)
    {
        player.connection?.Disconnect();
        if (NetworkStaticData.isDedicatedServer)
            PlayerObjectRegistry.AllPlayers.Remove(player);
        else
            player.data.isBot = true;
    }

    private void RestartServer(MatchFinishStatus status)
    {
        Log.Info("MATCH ENDED IN MAP SELECTION");
        // Set before the connections are closed, so that the resulting Disconnected calls return
        // early and do not restart again.
        isOver = true;
        foreach (var connection in MatchNetwork.Connections)
            connection.Disconnect();
        PlayerObjectRegistry.ResetRegistry();
        if (DedicatedServerLauncher.Instance is { } launcher)
            launcher.Abandon(status);
        else
            SceneLoader.Load(MatchScenes.LAUNCHER);
    }

    /// <summary>The timer and the last entry both lead here, and only the first of them counts.</summary>
    private void EndEntryWait()
    {
        if (!isWaitingForEntry)
            return;
        isWaitingForEntry = false;
        entryWait?.Stop();
        // An empty list is normal in single player, whose player has no connection. In multiplayer
        // it means that nobody came.
        if (playersThatHaveEntered.Count == 0 && !GlobalResources.IsSinglePlayer)
        {
            RestartServer(MatchFinishStatus.WORLD_SELECTION_CLIENTS_DID_NOT_ENTER);
            return;
        }

        // Loops over a copy, because DropPlayer may remove entries from AllPlayers. Players
        // without a connection are left as they are.
        foreach (var player in PlayerObjectRegistry.AllPlayers.ToArray())
        {
            if (player.connection is null || playersThatHaveEntered.Contains(player.connection))
                continue;
            Log.Info($"Player did not enter, will be replaced with a bot: {player.data.playerName}");
            DropPlayer(player);
        }

        if (AllowClientVotation)
            StartCountdown();
        else if (Worlds.Length < 2)
            CallAfter(timeToConfirmWorldWhenNoVotationAllowedAndOnlyOneWorld, SelectWorldAndStartGame);
        else
            CallAfter(timeToConfirmWorldWhenNoVotationAllowed, SelectWorldAndStartGame);
    }

    /// <summary>
    /// Checks isOver after the wait and not before it, so an action planned earlier is dropped if
    /// the match is given up in the meantime. The returned routine lets the caller cancel it
    /// sooner.
    /// </summary>
    private Routine CallAfter(float seconds, Action action)
    {
        return StartRoutine(Steps());

        IEnumerator<Wait> Steps()
        {
            yield return Wait.Seconds(seconds);
            if (!isOver)
                action();
        }
    }
}
