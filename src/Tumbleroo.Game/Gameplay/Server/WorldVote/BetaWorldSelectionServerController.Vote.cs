/*
 * Keeps the vote count and turns it into a world and a level. Votes of people arrive as events,
 * and those of bots are planned in advance and cast by RunCountdown, which OnFrame calls during
 * the vote. Both go through CountVote, which broadcasts the new totals. SelectWorldAndStartGame
 * makes the choice at the end of the countdown, or without one when there is no vote, and
 * schedules StartGame.
 */
namespace Tumbleroo.Gameplay.Server;

public sealed partial class BetaWorldSelectionServerController
{
    private const int NO_VOTE = -1;

    private readonly Dictionary<Connection, int> votesByPlayer = [];

    /// <summary>For each bot that has yet to vote, the time left on the countdown when it does.</summary>
    private readonly List<float> botVoteTimes = [];
    /// <summary>
    /// One total per available world. OnCreate sizes it before a selection can run.
    /// </summary>
    private int[] worldVotes = [];
    /// <summary>
    /// The last vote that came without a source connection, which has no key in votesByPlayer.
    /// </summary>
    private int offlineVote = NO_VOTE;
    private bool countdownStarted;
    private bool countdownFinished;
    private float countdownStartTime;

    public override void OnEvent(EV_WorldSelectionClientSelectWorld evnt)
    {
        var world = evnt.SelectedWorldIndex;
        // With 3 worlds, indices 0 to 2 pass. The check protects the array accesses below from an
        // index sent by a client.
        if (!AllowClientVotation || world < 0 || world >= worldVotes.Length)
            return;
        int earlier;
        if (evnt.SourceConnection is { } voter)
            (earlier, votesByPlayer[voter]) = (votesByPlayer.GetValueOrDefault(voter, NO_VOTE), world);
        else
            (earlier, offlineVote) = (offlineVote, world);
        // A voter has one vote, so a new choice takes back the old one. Moving from world 0 to 2
        // turns [2, 1, 0] into [1, 1, 0], and CountVote then makes it [1, 1, 1].
        if (earlier != NO_VOTE)
            worldVotes[earlier]--;
        CountVote(world);
    }

    /// <summary>
    /// With 8 seats and 3 people, 5 bots get a time. In a vote of 10 seconds the times lie between
    /// 1 and 9, which keeps bots out of the first and last second.
    /// </summary>
    private void PlanBotVotes()
    {
        var people = GlobalResources.IsSinglePlayer ? 1 : PlayerObjectRegistry.NumPlayersConnected;
        for (var seat = people; seat < GeneralSettings.Instance.raceNumPlayers; seat++)
            botVoteTimes.Add(Rng.Range(1, timeToConfirmWorldWhenVotationAllowed - 1));
    }

    private void StartCountdown()
    {
        (countdownStarted, countdownStartTime) = (true, MatchNetwork.ServerTime);
        AnnounceCountdown(EV_WorldSelectionStartCountdown.Create(GlobalTargets.Everyone));
    }

    /// <summary>
    /// Sends the original start time even to a late entrant, so that its countdown ends together
    /// with the others.
    /// </summary>
    private void AnnounceCountdown(EV_WorldSelectionStartCountdown evnt)
    {
        evnt.MapSelectionEnterTime = countdownStartTime;
        evnt.Send();
    }

    private void RunCountdown()
    {
        // For a vote of 10 that began at 100, 6 remain at 104. A bot planned for 7 votes now at
        // the latest, and one planned for 5 keeps waiting.
        var remaining = timeToConfirmWorldWhenVotationAllowed - (MatchNetwork.ServerTime - countdownStartTime);
        if (remaining <= 0)
        {
            Log.Info("COUNTDOWN FINISHED!!!!!!!");
            SelectWorldAndStartGame();
            return;
        }
        if (GlobalResources.IsDevTesting)
            return;
        // Runs backwards because RemoveAt shifts the later entries down, which would make a
        // forward loop skip one.
        for (var i = botVoteTimes.Count - 1; i >= 0; i--)
        {
            if (botVoteTimes[i] <= remaining)
                continue;
            botVoteTimes.RemoveAt(i);
            CountVote(Rng.Range(0, worldVotes.Length));
        }
    }

    private void CountVote(int world)
    {
        worldVotes[world]++;
        SendWorldVotesUpdatedEvent();
    }

    private void SendWorldVotesUpdatedEvent()
    {
        var evnt = EV_WorldSelectionVotesChanged.Create(GlobalTargets.Everyone);
        // The token gets a copy, so later votes do not alter what it holds.
        evnt.Data = new WorldSelectionVotesChangedToken { currentWorldVotes = [.. worldVotes] };
        evnt.Send();
    }

    /// <summary>
    /// Ties are broken at random: [2, 3, 3] gives 1 or 2, and no votes at all leaves every world
    /// possible. It needs at least one world, as Max throws on an empty array.
    /// </summary>
    private int MostVotedWorld()
    {
        var best = worldVotes.Max();
        return Rng.Pick([.. Enumerable.Range(0, worldVotes.Length).Where(world => worldVotes[world] == best)]);
    }

    private void SelectWorldAndStartGame()
    {
        countdownFinished = true;
        var (chosenWorld, chosenLevel) = (0, 0);
        if (ServerClientsConnectionController.IsTesting)
        {
            // The launcher counts from 1, and 0 leaves the choice open.
            chosenWorld = ServerClientsConnectionController.chosenWorldIndex;
            chosenLevel = ServerClientsConnectionController.chosenLevelIndex;
            Log.Info($"Chosen level index: {chosenLevel}");
        }
        // A launcher value of 3 means index 2. With 0, the votes decide the world and chance
        // decides the level.
        var worldIndex = chosenWorld != 0 ? chosenWorld - 1 : MostVotedWorld();
        var (world, levels) = (Worlds[worldIndex].world, Worlds[worldIndex].availableLevels);
        var levelIndex = chosenLevel != 0 ? chosenLevel - 1 : Rng.Range(0, levels.Length);
        Log.Info($"World index: {worldIndex}, Level index: {levelIndex}, World: {world}");
        // Stored before the delayed StartGame runs. The match controller later reports this world
        // and level to the back end.
        GlobalResources.Required.CurrentWorld = (int)world;
        GlobalResources.Required.CurrentLevel = levels[levelIndex];

        var evnt = EV_WorldSelectionConfirmWorld.Create(GlobalTargets.Everyone);
        evnt.Data = new WorldSelectionResultsToken
        {
            selectedWorldIndex = worldIndex,
            selectedLevelIndex = levelIndex,
            finalWorldVotes = [.. worldVotes],
        };
        evnt.Send();

        var delay = StartDelay(rollsLevel: levels.Length > 1);
        Log.Info($"TIME: {Clock.Time}");
        Log.Info($"GAME STARTING IN {delay}");
        CallAfter(delay, StartGame);
    }
}
